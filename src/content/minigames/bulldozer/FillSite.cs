namespace TownWorks.Content;

/// <summary>
/// Puts a hole-filling site together. The ground is solid over the hole too: a brick only goes down into a free cell, so none is
/// ever lost.
/// </summary>
public static class FillSite
{
    private const float JOINT = 0.04f;
    private const float ARROW_HEIGHT = 0.5f;

    private static readonly Vector3 s_brickSize = HolePlan.Cell - new Vector3(JOINT, 0, JOINT);

    private static readonly Model s_brickModel = new(m =>
        m.CentredBox(s_brickSize.X, s_brickSize.Y, s_brickSize.Z, Color.White, 0.06f));

    private static readonly Template s_brick = new(() =>
        new SceneObject("Brick") { Tag = BulldozerFillingHole.BRICK_TAG, Layer = Layers.Index(CraneLayers.PIECE_WALL) }.With(
            new MeshRenderer { Mesh = s_brickModel.Mesh },
            new BoxCollider { Size = s_brickSize },
            new Body { Mass = 0.6f, Friction = 0.7f, Drag = 0.8f, AngularDrag = 1.5f }));

    private static readonly Color[] s_firings =
        [Palette.Brick, Palette.Brick.Paler(0.12f), Palette.Brick.Shaded(0.1f), Palette.Brick];

    /// <param name="spare">Bricks beyond those that the hole takes.</param>
    /// <param name="stacks">The middle of each stack.</param>
    public static BulldozerFillEnvironment Build(SiteSurround plot, HolePlan plan, int spare, params (float X, float Z)[] stacks)
    {
        var site = BulldozerSite.Build(plot with { Opening = plan.Opening }, BulldozerMovement.ToolShapes.Scoop);
        site.AddGround(plan.Surround(plot.Theme.Plot));
        var pit = site.AddGround(plan.Pit).With([.. plan.NewTriggers()]);
        var hole = pit.Add(new BulldozerFillingHole
        {
            m_cellSize = HolePlan.Cell,
            m_lockedOffset = Vector3.Down * (s_brickSize.Y / 2),
            m_extraBricks = spare,
            m_brickQuarries = [.. stacks.Select(stack => AddQuarry(site, new Vector3(stack.X, 0, stack.Z)))],
        });
        hole.UpdateAvailableCells();
        hole.FillQuarries();

        var random = new Random(plot.Seed);
        foreach (var brick in hole.BricksLeft)
            brick.Require<MeshRenderer>().Tint = random.Pick(s_firings);

        return site.With(new ProgressSounds(pause: 0.07f, StageSounds.Steps)).Add(new BulldozerFillEnvironment
        {
            m_camCam = BulldozerSite.AddCamera(site),
            m_target = pit,
            m_targetOffset = plan.Middle + Vector3.Up * ARROW_HEIGHT,
        });
    }

    /// <summary>Stacks are three bricks wide and deep, which is what the scoop takes.</summary>
    private static BulldozerBrickQuarry AddQuarry(SceneObject site, Vector3 middle) => site
        .AddChild("Stack", middle - HolePlan.Cell.Flat)
        .Add(new BulldozerBrickQuarry { m_brickPrefab = s_brick, m_padding = new Vector3(JOINT, 0, JOINT) });
}
