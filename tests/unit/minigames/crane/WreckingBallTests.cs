/*
 * Tests the wrecking stage from the first press, which lifts the ball and unlocks the joystick, to
 * the win by pieces knocked away. Tests of the controls play the first site through OnSite, which
 * also saves whether the rewarded tool is unlocked. The tests of buildings detach chunks by hand
 * instead of swinging the ball, so the result depends on how the building holds together and not
 * on aim. IsWithin picks the chunks a hanging ball could touch, and the player must lift the ball
 * before that can be worked out.
 */
namespace TownWorks.Tests;

public sealed class WreckingBallTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstPressLiftsThePlayersBallAndUnlocksTheJoystick(bool isRewarded) => OnSite(isRewarded, (player, site) =>
    {
        var config = site.Owner.Require<WreckingBallConfig>();
        // The saved unlock decides which tool the crane carries, and the ball of the other one
        // must be inactive.
        var (hook, other) = isRewarded ? (config.m_toolRV, config.m_toolDefault) : (config.m_toolDefault, config.m_toolRV);
        var (hookAt, ballAt) = (hook.Owner.Position, hook.m_wreckingBall.Position);
        Assert.Same(hook, CraneVerbs.Crane.Hooker);
        Assert.False(other.m_wreckingBall.IsActive);

        // Before the first press the joystick is locked, so neither hook nor ball may move.
        PushRight(player);
        Near.Equal(hookAt, hook.Owner.Position);
        Near.Equal(ballAt, hook.m_wreckingBall.Position);

        player.LiftTheBall();
        // This press comes after the lift and must not start another.
        player.PressCraneButton();
        // The long wait lets the swing die down, since the checks below need the ball hanging
        // almost straight under the hook.
        player.Wait(20);
        Near.Equal(hookAt + Vector3.Up * hook.m_activationHeightOffset, hook.Owner.Position, 0.01f);
        Near.Equal(hookAt.XZ, hook.m_wreckingBall.Position.XZ, 0.2f);
        Assert.True(hook.m_wreckingBall.Position.Y > ballAt.Y + 0.5f);
        // At rest the drag has settled at the X end of its limits.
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

        // Pushing the stick too early must not move the tutorial on from the button.
        PushRight(player);
        Assert.Equal((true, false, false), Shown());
        player.LiftTheBall();
        player.WaitFrames(3);
        Assert.Equal((false, true, false), Shown());
        PushRight(player);
        Assert.Equal((false, false, true), Shown());
        // The last hint goes away by itself within two seconds, and the tutorial ends with it.
        player.Wait(2);
        Assert.Equal((false, false, false), Shown());
        Assert.False(FTUEManager.Instance.isShowingFTUE);
    });

    [Fact]
    public void SixTenthsOfThePiecesWinWithOneBurstOfConfetti() => OnSite(isRewarded: false, (player, _) =>
    {
        var (pieces, progress) = (Scene.FindAll<DestructibleObjectPiece>(), 0f);
        GameplayEvents.MinigameProgressChangedEvent += reported => progress = reported;
        // One confetti effect may hold several emitters, so distinct parents are counted. An
        // emitter without a parent gives null and does not match.
        int Bursts() => Scene.FindAll<ParticleEmitter>().Select(emitter => emitter.Owner.Parent).Distinct()
            .Count(effect => effect?.Name == "Confetti");

        pieces[..(pieces.Count / 2)].ForEach(DestructibleObjectManager.Instance.OnHit);
        Assert.Equal(0.85f, progress, 0.01f);
        Assert.Equal(0, Bursts());

        // Half and an eighth make 0.625, just past six tenths. The first slice is taken from the
        // front and this one from the back, so no piece is hit twice.
        pieces[^(pieces.Count / 8)..].ForEach(DestructibleObjectManager.Instance.OnHit);
        Assert.Equal(1, Bursts());
        player.Until("the win", () => !GameManager.Instance.GetInputEnabled(), seconds: 2.1f);
    });

    /// <summary>
    /// Each site's one building is marked, stands whole until the ball comes, and is won by knocking away the pieces that the
    /// hanging ball can touch: what it cannot reach either comes down with them or is not needed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void KnockingAwayWhatTheBallReachesWinsEverySite(int variant) => InStage.Of<WreckingBallEnvironment>(
        MiniGameTypes.CRANE_WRECKING, variant, (player, site) =>
    {
        var building = Assert.Single(Scene.FindAll<DestructibleObject>()).Owner;
        var (chunks, bounds) = (building.GetAllInChildren<FracturedChunk>(), RenderUtils.GetRenderableBounds(building));
        var marker = site.Owner.Find("Condemned marker")!;
        var first = marker.Position;
        // Replacing the height with that of the building's centre makes Contains test the
        // footprint alone; being above the roof is checked separately.
        Assert.True(bounds.Contains(first with { Y = bounds.Center.Y }) && first.Y > bounds.Max.Y, $"The marker is at {first}.");
        Assert.DoesNotContain(chunks, chunk => chunk.IsDetached);

        player.LiftTheBall();
        var hook = (WreckingHooker)CraneVerbs.Crane.Hooker;
        var (ball, joint) = (hook.m_wreckingBall, hook.Owner.GetInChildren<PendulumJoint>()!);
        // Taking 0.1 off the radius leaves out chunks that the ball would barely graze.
        float radius = ball.Require<SphereCollider>().Radius - 0.1f;
        // Height of the ball's middle when it hangs straight down: the joint's height less the
        // rope and the distance from shackle to middle. A joint at 12, a rope of 6 and 1.5 to the
        // shackle give 4.5.
        float lowest = joint.Owner.Position.Y - joint.Length!.Value - Vector3.Distance(ball.Position, ball.Find("Shackle")!.Position);
        var reached = chunks.FindAll(chunk => IsWithin(chunk.Owner.Require<Collider>(), lowest, radius));
        Assert.NotEmpty(reached);
        for (int i = 0; i < reached.Count; i++)
        {
            reached[i].Detach();
            // Lays the chunks out far from the building, ten to a row and 2 apart, so that they
            // cannot prop it up. Chunk 13 goes to x 46, z 42.
            reached[i].Owner.Position = new Vector3(40 + i % 10 * 2, 1, 40 + i / 10 * 2);
        }

        player.Until("the win", () => !GameManager.Instance.GetInputEnabled(), seconds: 10);
        // The marker has to come down by more than a storey from where it first hung.
        Assert.True(marker.Position.Y < first.Y - Joinery.STOREY, "The marker stays up where the building stood.");
    });

    /// <summary>
    /// Without the corner bay's column, the roof's sheet over that bay is carried at its outer end only, by the corner post, and
    /// comes down too; without the corner post, it stays, carried along its middle by the bay's wall.
    /// </summary>
    /// <param name="column">Bays from the front's middle: the corner post is the second.</param>
    [Theory]
    [InlineData(-1, 3, 6, true)]
    [InlineData(-2, 1, 2, false)]
    public void AWallColumnComesDownWhenItsFootIsKnockedAway(int column, int footChunks, int columnChunks, bool sheetFalls) =>
        InStage.Of<WreckingBallEnvironment>(MiniGameTypes.CRANE_WRECKING, variant: 1, (player, _) =>
        {
            var building = Assert.Single(Scene.FindAll<DestructibleObject>()).Owner;
            // Groups the front chunks by bay and level, in the building's own space so that its
            // pose does not matter. A chunk at x -1.9 bays and two storeys up gets the key (-2,
            // 1).
            var front = building.GetAllInChildren<FracturedChunk>().ToLookup(chunk =>
            {
                var at = building.InverseTransformPoint(chunk.Owner.Position);
                int level = at.Y < Joinery.STOREY ? 0 : at.Y < 3 * Joinery.STOREY ? 1 : 2;
                // Chunks behind the front share a key that is not looked up, which keeps them out
                // of the counts.
                return at.Z < -1.5f ? (MathF.Round(at.X / BuildingPlan.BAY), level) : (float.NaN, -1);
            });
            var (foot, above) = (front[(column, 0)].ToList(), front[(column, 1)].ToList());
            // The neighbour is one bay nearer the middle and must stay up. The sheet is the one
            // top-level chunk at bay -1, whichever column is knocked away.
            var (beside, sheet) = (front[(column + 1, 1)].ToList(), Assert.Single(front[(-1, 2)]));
            // Checks the grouping first, so a changed building plan fails here and not in the
            // assertions about falling.
            Assert.Equal((footChunks, columnChunks), (foot.Count, above.Count));

            foreach (var chunk in foot)
            {
                chunk.Detach();
                // Detached chunks are moved aside too, so that they do not remain under the
                // column.
                chunk.Owner.Position += Vector3.Back * 4;
            }

            player.WaitFrames(5);
            Assert.All(above, chunk => Assert.True(chunk.IsDetached, $"{chunk.Owner} hangs over the gap."));
            Assert.DoesNotContain(beside, chunk => chunk.IsDetached);
            Assert.Equal(sheetFalls, sheet.IsDetached);
        });

    [Fact]
    public void TheBallStaysWithinTheFenceWhereverTheJibTurns() => OnSite(isRewarded: false, (player, _) =>
    {
        // The fence round every wrecking site, and a hair for the ball's give.
        const float HALF_WIDTH = 12.1f, HALF_DEPTH = 11.6f;
        player.LiftTheBall();
        player.Wait(1);
        var ball = ((WreckingHooker)CraneVerbs.Crane.Hooker).m_wreckingBall;
        float radius = ball.Require<SphereCollider>().Radius;
        foreach (var way in new Vector2[] { new(1, 1), new(-1, 1), new(1, -1), new(-1, -1) })
        {
            for (int frame = 0; frame < 8 * FrameLoop.FRAMES_PER_SECOND; frame++)
            {
                // The stick is pushed anew and the ball checked in each frame, because a swing
                // could carry it over the fence between the ends of the turn.
                player.PushStick(way);
                var at = ball.Position;
                // The fence is centred on the origin. Adding the radius tests the ball's outer
                // edge and not its middle.
                Assert.True(MathF.Abs(at.X) + radius < HALF_WIDTH && MathF.Abs(at.Z) + radius < HALF_DEPTH, $"The ball is at {at}.");
            }

            player.Release();
        }
    });

    /// <summary>Whether a ball whose middle hangs at that height under a hook within the crane's reach can touch it.</summary>
    private static bool IsWithin(Collider collider, float height, float radius)
    {
        // The ball is imagined right above or below the chunk's own position, at the height where
        // it hangs, and the arm is the level line from the mast to the chunk.
        var (at, arm) = (collider.Owner.Position with { Y = height }, (collider.Owner.Position - CraneRig.MastFoot).Flat);
        float slew = Vector3.SignedAngle(Vector3.Forward, arm, Vector3.Up);
        // The crane must be able to turn and reach that far, and the nearest point of the collider
        // must lie within the radius. With a radius of 1, a chunk whose top is 1.5 below the
        // ball's middle is out of reach.
        return MathF.Abs(slew) <= CraneRig.MAX_SLEW && arm.Length() is >= CraneRig.MIN_REACH and <= CraneRig.MAX_REACH
            && Vector3.Distance(collider.ClosestPoint(at), at) <= radius;
    }

    private static void OnSite(bool isRewarded, Action<ScriptedPlayer, WreckingBallEnvironment> test) =>
        InStage.Of(MiniGameTypes.CRANE_WRECKING, variant: 0, test,
            save => save.SetBool(BucketGameplay.TOOL_UNLOCKED, nameof(MiniGameCategories.WRECKING_BALL), isRewarded));

    private static void PushRight(ScriptedPlayer player)
    {
        // The stick is pushed once for each of 30 frames and then let go, so the next push starts
        // from rest.
        for (int frame = 0; frame < 30; frame++)
            player.PushStick(Vector2.UnitX);
        player.Release();
    }
}
