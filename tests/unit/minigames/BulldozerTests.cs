/*
 * Covers the bulldozer games from single parts up to whole stages. The hole tests use a hand-built
 * trench of unit cells and a plain brick template, so expected positions can be worked out on
 * paper. The stage test plays through a scripted player, and the remaining ones let physics run on
 * a built plot or on the game's own fill sites. Bricks settle and rubble flies over simulated
 * time, so results are read after a stretch of stepping.
 */
namespace TownWorks.Tests;

public sealed class BulldozerTests
{
    /// <summary>
    /// The mesh is a full brick, 1 by 0.5 by 1, which matches the spacing the stacks are checked
    /// for. The collider is a mere 0.1 wide, so bricks in neighbouring cells do not touch, and
    /// without gravity a brick that finds no cell stays where it was dropped.
    /// </summary>
    private static readonly Template s_brick = new(() => new SceneObject { Tag = BulldozerFillingHole.BRICK_TAG }.With(
        new MeshRenderer { Mesh = new Model(m => m.CentredBox(1, 0.5f, 1, Color.White)).Mesh },
        new BoxCollider { Size = new Vector3(0.1f) },
        new Body { UseGravity = false }));

    [Fact]
    public void TheStacksShareTheBricksOutInCubes() => InFresh.Engine(_ =>
    {
        var hole = Trench(cells: 100);
        hole.m_brickQuarries = [.. Enumerable.Range(0, 3)
            .Select(_ => new SceneObject().Add(new BulldozerBrickQuarry { m_brickPrefab = s_brick }))];
        // The hole has not been added to the scene, so the test lays out its cells and then fills
        // the stacks by hand.
        hole.UpdateAvailableCells();
        hole.FillQuarries();
        // For 100 cells the stacks hold 132 bricks together, 32 more than the hole can take.
        Assert.Equal(3 * 44, hole.BricksLeft.Count);

        var bricks = hole.m_brickQuarries[0].InstantiateBricks(50);
        // The match must be exact, so bricks left under this stack by FillQuarries would fail it:
        // a new call replaces the old stack.
        Assert.Equal(bricks, hole.m_brickQuarries[0].Owner.GetAllInChildren<Body>().Select(body => body.Owner));
        // Fifty bricks stand in layers of 4 by 4. Brick 4 starts the second row, at z = 1. The
        // last has index 49 = 3 × 16 + 1, so it is second in the fourth layer, at height 0.25 + 3
        // × 0.5 = 1.75.
        Near.Equal(new Vector3(0, 0.25f, 1), bricks[4].LocalPosition);
        Near.Equal(new Vector3(1, 1.75f, 0), bricks[^1].LocalPosition);
    });

    [Fact]
    public void BricksSlideToTheNearestFreeCellWithinReach() => InFresh.Game(run =>
    {
        // The trigger box runs from -0.2 to 9.2 along x, so it takes in the centres of cells 0 to
        // 9.
        var hole = Trench(cells: 10);
        Scene.Add(hole.Owner);
        float reported = 0;
        GameplayEvents.MinigameProgressChangedEvent += progress => reported = progress;

        // Each brick is dropped at 3 and takes the nearest free cell. Of two equally near, the
        // lower x wins: 2 before 4, 1 before 5, 0 before 6.
        foreach (int cell in new[] { 3, 2, 4, 1, 5, 0, 6 })
            Near.Equal(new Vector3(cell, -0.2f, 0), Drop(3).Position);
        // Cells 0 and 6 were three away and were reached, but cell 7 is four away, so this brick
        // stays loose and does not count as filled.
        Assert.False(Drop(3).Require<Body>().IsKinematic, "The next free cell is four away.");
        Assert.False(hole.IsHighlighted);

        // Lands in cell 9 as the eighth filled of ten, hence 0.8. The highlight comes on between
        // 0.7 and 0.8.
        Drop(9);
        Assert.Equal(0.8f, reported);
        Assert.True(hole.IsHighlighted);

        SceneObject Drop(float x)
        {
            var brick = s_brick.Instantiate(Vector3.Right * x, Quaternion.Identity);
            // Gives the slide time to finish, so callers can compare the resting position.
            run.StepSeconds(0.7f);
            return brick;
        }
    });

    [Theory]
    [InlineData(MiniGameTypes.BULLDOZER_DESTROY, false)]
    [InlineData(MiniGameTypes.BULLDOZER_FILL, true)]
    public void TheSecondOfAKindStartsCleanAndKeepsItsArrow(MiniGameTypes type, bool isRewarded) => InFresh.Engine(run =>
    {
        var player = run.WithStages([type, type])
            .WithSave(save => save.SetBool(BucketGameplay.TOOL_UNLOCKED, nameof(MiniGameCategories.BULLDOZER), isRewarded))
                .Boot().Player;
        player.UntilStagesAreServed();
        player.ReachMap();
        player.TakeJob();
        player.PlayAttempt(type, toWin: true);
        player.UntilUndisturbed("the second game", GameManager.Instance.GetInputEnabled);
        player.Wait(1);

        // A missing target yields null, which fails the assertion just as an inactive arrow does.
        Assert.True(CustomOnScreenIndicators.GetTargetData(0)?.indicator.IsActive);
        Assert.Equal(0, DestructibleObjectManager.Instance.PercentDelta());
        // A vehicle left over from the first game would make Single fail, and a camera still
        // following the old one would fail Same.
        Assert.Same(Assert.Single(Scene.FindAll<BulldozerMovement>()).Owner, CameraManager.Instance.m_bullDozerCam!.LookAt);
        Assert.Single(Scene.FindAll<Body>(), body => body.Owner.Layer == Layers.Index(DestructionLayers.BULLDOZER_COLLIDER));
    });

    [Fact]
    public void NothingFlungFromThePlotGetsPastItsFence() => InFresh.Game(run =>
    {
        var plot = new SiteSurround(22, 30);
        Scene.Add(BulldozerSite.Build(plot, BulldozerMovement.ToolShapes.Blade));
        // Sixteen pieces at 22.5° steps cover the full circle, corners included. At 30 units a
        // second, three seconds would carry them some 90 units unhindered, against half sizes of
        // 11 and 15.
        var flung = Enumerable.Range(0, 16).Select(i => Scene.Add(new SceneObject("Rubble") { LocalPosition = Vector3.Up }.With(
            new BoxCollider { Size = new Vector3(0.5f) },
            new Body { Velocity = Quaternion.Euler(0, i * 22.5f, 0) * new Vector3(0, 6, 30) }))).ToList();
        run.StepSeconds(3);

        Assert.All(flung, rubble => Assert.True(
            Math.Abs(rubble.Position.X) < plot.Width / 2 && Math.Abs(rubble.Position.Z) < plot.Depth / 2, $"{rubble.Position}"));
    });

    [Fact]
    public void EveryHoleStartsEmptyBesideStacksThatStandStill() => InFresh.Game(run =>
    {
        foreach (var (site, variant) in BulldozerGame.MiniGame.Prototype.m_environmentBulldozerFill.Select((site, i) => (site, i)))
        {
            var root = site.Instantiate();
            var hole = root.GetInChildren<BulldozerFillingHole>()!;
            // Positions are noted before time runs, because stacks that overlap are pushed apart
            // by the physics in the steps that follow.
            var bricks = hole.BricksLeft.Select(brick => (brick, brick.Position)).ToList();
            run.StepSeconds(2);

            Assert.True(hole.Progress == 0, $"Variant {variant} starts with a brick in its hole.");
            Assert.All(bricks, start => Assert.True(Vector3.Distance(start.brick.Position, start.Position) < 0.1f,
                $"Variant {variant}: a brick moved from {start.Position} to {start.brick.Position}: its stack overlaps another."));
            // Must go before the next variant is placed, or the two sites would stand inside each
            // other.
            root.Destroy();
        }
    });

    /// <summary>A row of unit cells along x from the origin.</summary>
    private static BulldozerFillingHole Trench(int cells) => new SceneObject("Hole")
        .With(new BoxCollider { Center = Vector3.Right * (cells - 1) / 2, Size = new(cells - 0.6f, 1, 0.4f), IsTrigger = true })
        .Add(new BulldozerFillingHole { m_cellSize = Vector3.One });
}
