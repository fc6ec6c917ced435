/*
 * Plays the cement stage from its start with a scripted finger and checks the pour, the boards,
 * the steamroller and the ways the stage can end. Playing puts the player into the stage, and each
 * test then finds the crane, emitter or roller in the live scene. The usual course is pour, wait
 * for the roller to become playable, roll, win; the later tests cut that course short at different
 * points. Wins are read from the stage index of the cement type.
 */
namespace TownWorks.Tests;

public sealed class CementTests
{
    [Fact]
    public void PouringNeedsAHeldFingerAndTheHookStaysOverTheFoundation() => Playing(player =>
    {
        var crane = Scene.Find<CementCrane>()!;
        // A press of 0.2 s without movement is too short to start the pour, and the second after
        // it shows that nothing starts late either.
        player.Drag(Display.Center, Display.Center, seconds: 0.2f);
        player.Wait(1);
        Assert.Equal(0, crane.m_fluidEmitter.ActiveCount);

        // Up and to the right on the screen is +x and -z.
        player.Press(Display.Center);
        // The finger goes far enough for the hook to reach both limits, so its position must equal
        // the corner of the bounds.
        player.MoveTo(Display.Center + new Vector2(400, 400));
        player.Wait(1);
        var limits = crane.m_movementLimits.Bounds;
        Near.Equal(new Vector2(limits.Max.X, limits.Min.Z), crane.Hook.Position.XZ);
        // Without this check the next one would also pass with both speeds at zero.
        Assert.True(crane.m_pourSpeed > 0);
        Assert.Equal(crane.m_pourSpeed, crane.m_fluidEmitter.Speed);
        Assert.True(Scene.Find<Steamroller>()!.Owner.Position.X < 0);

        player.Release();
        // No time passes between the release and this check: the flow must stop at once, although
        // cement already poured may still be about.
        Assert.Equal(0, crane.m_fluidEmitter.Speed);
    });

    /// <summary>
    /// The boards hold in what a steady pour against them puts there, and once the cement has set they are out of the way of the
    /// steamroller, which has to drive over them onto the slab.
    /// </summary>
    [Fact]
    public void TheBoardsHoldTheCementAndAreStruckBeforeTheSteamrollerComes() => Playing(player =>
    {
        // The triggers mark the foundation, so their outermost positions plus the margin give the
        // pit. The margin of 5 in height leaves the check to the sides.
        var spots = Scene.FindAll<CementTrigger>().Select(spot => spot.Owner.Position).ToList();
        // Up to the middle of the boards: the fluid's grid is coarser than they are thick.
        var margin = new Vector3(FoundationPlan.SQUARE / 4 + 0.3f, 5, FoundationPlan.SQUARE / 4 + 0.3f);
        var pit = Bounds.FromMinMax(spots.Aggregate(Vector3.Min) - margin, spots.Aggregate(Vector3.Max) + margin);
        var emitter = Scene.Find<FluidEmitter>()!;

        player.Press(Display.Center);
        player.MoveTo(Display.Center + new Vector2(400, 400));
        player.Wait(6);
        player.Release();
        player.Wait(2);
        // Guards against an empty result: with hardly any cement poured, the loop below would
        // prove nothing.
        Assert.True(emitter.ActiveCount > emitter.Capacity / 12);
        foreach (var particle in emitter.Particles)
            Assert.True(pit.Contains(particle.Position), $"cement at {particle.Position}, outside {pit}");

        player.Pour();
        var roller = Scene.Find<Steamroller>()!;
        player.Until("the steamroller", () => roller.IsPlayable);
        // Counts as in the way what is solid, running, more than 0.05 high and over the pit. The
        // roller's own colliders are left out, since it may already stand there.
        var inTheWay = Scene.FindAll<Collider>().Where(block => block.IsRunning && !block.IsTrigger && block.Bounds.Max.Y > 0.05f
            && block.Bounds.Intersects(pit) && !block.Owner.IsWithin(roller.Owner));
        Assert.Empty(inTheWay);
    });

    [Fact]
    public void CementPouredAllInOneCornerStillLeadsToAnEnd() => Playing(player =>
    {
        List<float> progress = [];
        GameplayEvents.MinigameProgressChangedEvent += progress.Add;
        var emitter = Scene.Find<FluidEmitter>()!;
        // The stage lowers the longest time step while its fluid runs. The last assertion of this
        // test checks that 0.1 is back once the stage is won.
        Assert.Equal(0.04f, Time.MaxDelta);

        player.Pour(onlyAt: new Vector3(0, 0, 20));
        // The pour ends by using up the cement, not by covering the foundation. It still brings
        // half of the progress, reported in tenths.
        Assert.Equal(emitter.Capacity, emitter.ActiveCount);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f], progress);

        player.Roll();
        UntilWon(player, seconds: 2);
        // Equal to its own sorted copy, so progress never went back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((0.1f, 0.03f, null), (Time.MaxDelta, Time.MaxParticleDelta, Scene.Find<FluidRenderer>()));
    });

    [Fact]
    public void WithNoCementLeftAboveTheSlabTheGameEndsOnceWithoutRolling() => Playing(player =>
    {
        player.Pour();
        var (roller, emitter) = (Scene.Find<Steamroller>()!, Scene.Find<FluidEmitter>()!);
        player.Until("the steamroller", () => roller.IsPlayable);
        // Three seconds of doing nothing must not end the game while cement still stands above the
        // slab.
        player.Wait(3);
        Assert.True(GameManager.Instance.GetInputEnabled());

        // Counts down because Remove changes the list: the indices still to be visited lie below
        // the removed one and keep their particles.
        for (int i = emitter.ActiveCount - 1; i >= 0; i--)
        {
            if (emitter.Particles[i].Position.Y > 0)
                emitter.Remove(i);
        }

        UntilWon(player, seconds: 2.2f);
        // The loop spared the particles at or below zero, so the ending itself has to clear those.
        Assert.Equal(0, emitter.ActiveCount);
    });

    [Fact]
    public void ASiteThatSkipsTheSteamrollerEndsAfterThePour() => Playing(player =>
    {
        var environment = Scene.Find<CementPourEnvironment>()!;
        // Odd as it reads, true is the value with which the roller stays away: the stage ends
        // after the pour and the roller is still at negative x.
        environment.m_steamrollerActive = true;
        player.Pour();
        // Brackets the delay: input is still enabled at 3.3 s, and the win must come within the
        // next 0.3 s.
        player.Wait(3.3f);
        Assert.True(GameManager.Instance.GetInputEnabled());
        UntilWon(player, seconds: 0.3f);
        Assert.True(environment.Solver.CollisionConstraints);
        Assert.True(environment.m_steamroller.Owner.Position.X < 0);
    });

    /// <summary>
    /// The seconds are an upper limit, so a win that comes sooner passes too.
    /// </summary>
    private static void UntilWon(ScriptedPlayer player, float seconds) =>
        player.Until("the win", () => MiniGameManager.Instance.GetMiniGameIndex(MiniGameTypes.CEMENT) == 1, seconds);

    private static void Playing(Action<ScriptedPlayer> test) => InStage.AtStart(MiniGameTypes.CEMENT, test);
}
