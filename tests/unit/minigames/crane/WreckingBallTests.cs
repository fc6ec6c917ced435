namespace TownWorks.Tests;

public sealed class WreckingBallTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstPressLiftsThePlayersBallAndUnlocksTheJoystick(bool isRewarded) => OnSite(isRewarded, (player, site) =>
    {
        var config = site.Owner.Require<WreckingBallConfig>();
        var (hook, other) = isRewarded ? (config.m_toolRV, config.m_toolDefault) : (config.m_toolDefault, config.m_toolRV);
        var (hookAt, ballAt) = (hook.Owner.Position, hook.m_wreckingBall.Position);
        Assert.Same(hook, CraneVerbs.Crane.Hooker);
        Assert.False(other.m_wreckingBall.IsActive);

        PushRight(player);
        Near.Equal(hookAt, hook.Owner.Position);
        Near.Equal(ballAt, hook.m_wreckingBall.Position);

        player.LiftTheBall();
        player.PressCraneButton();
        player.Wait(20);
        Near.Equal(hookAt + Vector3.Up * hook.m_activationHeightOffset, hook.Owner.Position, 0.01f);
        Near.Equal(hookAt.XZ, hook.m_wreckingBall.Position.XZ, 0.2f);
        Assert.True(hook.m_wreckingBall.Position.Y > ballAt.Y + 0.5f);
        Assert.Equal(hook.m_dragMinMaxLimit.X, hook.m_wreckingBall.Require<Body>().Drag, 0.02f);

        PushRight(player);
        Assert.True(hook.Owner.Position.X > hookAt.X + 2);
    });

    [Fact]
    public void TheTutorialLeadsFromTheButtonToTheJoystickAndEnds() => OnSite(isRewarded: false, (player, _) =>
    {
        var hints = Scene.Find<FTUEScreen>()!;
        (bool Button, bool Joystick, bool Eight) Shown() =>
            (hints.m_buttonObjects[0].IsActive, hints.m_joystickObjects[0].IsActive, hints.m_infinityControlsPanel.IsActive);

        PushRight(player);
        Assert.Equal((true, false, false), Shown());
        player.LiftTheBall();
        player.WaitFrames(3);
        Assert.Equal((false, true, false), Shown());
        PushRight(player);
        Assert.Equal((false, false, true), Shown());
        player.Wait(2);
        Assert.Equal((false, false, false), Shown());
        Assert.False(FTUEManager.Instance.isShowingFTUE);
    });

    [Fact]
    public void SixTenthsOfThePiecesWinWithOneBurstOfConfetti() => OnSite(isRewarded: false, (player, _) =>
    {
        var (pieces, progress) = (Scene.FindAll<DestructibleObjectPiece>(), 0f);
        GameplayEvents.MinigameProgressChangedEvent += reported => progress = reported;
        int Bursts() => Scene.FindAll<ParticleEmitter>().Select(emitter => emitter.Owner.Parent).Distinct()
            .Count(effect => effect?.Name == "Confetti");

        pieces[..(pieces.Count / 2)].ForEach(DestructibleObjectManager.Instance.OnHit);
        Assert.Equal(0.85f, progress, 0.01f);
        Assert.Equal(0, Bursts());

        pieces[^(pieces.Count / 8)..].ForEach(DestructibleObjectManager.Instance.OnHit);
        Assert.Equal(1, Bursts());
        player.Until("the win", () => !GameManager.Instance.GetInputEnabled(), seconds: 2.1f);
    });

    private static void OnSite(bool isRewarded, Action<ScriptedPlayer, WreckingBallEnvironment> test) =>
        InStage.Of(MiniGameTypes.CRANE_WRECKING, variant: 0, test,
            save => save.SetBool(BucketGameplay.TOOL_UNLOCKED, nameof(MiniGameCategories.WRECKING_BALL), isRewarded));

    private static void PushRight(ScriptedPlayer player)
    {
        for (int frame = 0; frame < 30; frame++)
            player.PushStick(Vector2.UnitX);
        player.Release();
    }
}
