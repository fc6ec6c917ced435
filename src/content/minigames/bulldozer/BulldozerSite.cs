namespace TownWorks.Content;

/// <summary>
/// What all bulldozer environments have: a fenced plot that nothing leaves, a camera, the bulldozer's start and workers.
/// </summary>
public static class BulldozerSite
{
    private const float CAMERA_DISTANCE = 60;
    private const float CAMERA_PITCH = 44;
    private const float FIELD_OF_VIEW = 36;
    private const float LOOK_AHEAD = 3;
    private const float PAN_SHARE = 0.5f;

    private const float WALL_THICKNESS = 6;
    private const float WALL_HEIGHT = 30;

    /// <summary>A new dormant site, with the bulldozer at its near end, facing in.</summary>
    public static SceneObject Build(SiteSurround plot, BulldozerMovement.ToolShapes tool)
    {
        var site = new SceneObject("Bulldozer site");
        site.AddChild(plot.Build());
        site.AddDustyGround();
        AddWalls(site, plot.Width, plot.Depth);

        float start = 5.5f - plot.Depth / 2;
        site.AddChild("Bulldozer spawn", Vector3.Forward * start).Add(new BulldozerSpawn { m_toolShape = tool });
        site.AddWorker(new Vector3(-5.5f, 0, start - 1), 90);
        site.AddWorker(new Vector3(6, 0, start + 1), 270);
        site.AddWorker(new Vector3(plot.Width / 2 - 2.5f, 0, plot.Depth / 2 - 2.5f));
        return site;
    }

    /// <summary>It stays where it is and pans after the bulldozer, from so far that up the screen is always about +z.</summary>
    public static VirtualCamera AddCamera(SceneObject site) => site.AddCamera(
        new VirtualCamera { FieldOfView = FIELD_OF_VIEW, LookAtOffset = Vector3.Forward * LOOK_AHEAD, LookAtShare = PAN_SHARE },
        focus: Vector3.Zero, CAMERA_PITCH, yaw: 0, CAMERA_DISTANCE);

    private static void AddWalls(SceneObject site, float width, float depth)
    {
        var inside = new Vector3(width - 0.3f, 0, depth - 0.3f);
        var outside = inside + new Vector3(2 * WALL_THICKNESS, WALL_HEIGHT, 2 * WALL_THICKNESS);
        var middle = (inside + outside) / 4;
        foreach (int side in (int[])[-1, 1])
        {
            site.AddChild("Wall", Vector3.Right * (side * middle.X))
                .Add(new BoxCollider { Size = outside with { X = WALL_THICKNESS } });
            site.AddChild("Wall", Vector3.Forward * (side * middle.Z))
                .Add(new BoxCollider { Size = outside with { Z = WALL_THICKNESS } });
        }
    }
}
