namespace TownWorks.Content;

/// <summary>Makes a playable map of each <see cref="CityPlan"/>.</summary>
public static class Cities
{
    private const float CAMERA_YAW = 45f;
    private const float CAMERA_PITCH = 46f;
    private const float CAMERA_DISTANCE = 195f;

    // The lens aims this far above the point that it frames, to leave room for the pop-ups over it.
    private const float HEADROOM = 12f;

    // No arrow points to a chest, so the first to wake is the one beside the jobs that are on offer by then.
    private const int SITE_AT_FIRST_CHEST = 6;

    // The map keeps up with the pointer at 60 frames a second.
    private static readonly Vector2 s_dragSpeed = new(4150, 5750);

    public static Template<MiniMapMiniGame> MiniGame { get; } = new(() => new MiniMapMiniGame
    {
        m_environment = [.. CityPlan.All.Select(plan => new Template<CityMap>(() => Build(plan)))],
    });

    private static CityMap Build(CityPlan plan)
    {
        var squares =
            from row in Enumerable.Range(0, CityPlan.SIDE)
            from column in Enumerable.Range(0, CityPlan.SIDE)
            select (Block: plan[column, row], Middle: CityPlan.Middle(column, row));

        var city = new SceneObject("City").With(CityScenery.Build(plan), CameraRig());
        BuildingSlot[] slots =
        [
            .. from square in squares
               where square.Block.SiteIndex != null
               orderby square.Block.SiteIndex
               select BuildingSlots.Build(city.AddGroup("Site", square.Middle), plan, square.Block.SiteIndex!.Value),
        ];
        CityMapChest[] chests =
        [
            .. from square in squares
               where square.Block.HasChest
               orderby Vector3.Distance(square.Middle, slots[SITE_AT_FIRST_CHEST].Owner.Position)
               select Chests.OnMap(city.AddGroup("Chest", square.Middle)),
        ];

        city.With(
            new CityChestController { m_chests = chests },
            new LightingOverride { SunDirection = new(0.66f, -0.74f, 0.16f), FogStart = 230, FogEnd = 700, ShadowReach = 140 });
        return city.Add(new CityMap { m_slots = slots, m_rvIndicatorColour = Palette.Video });
    }

    private static SceneObject CameraRig()
    {
        var rig = new SceneObject("Drag camera") { LocalEulerAngles = new(0, CAMERA_YAW, 0) };
        var lens = rig.AddChild("Camera");
        lens.LocalEulerAngles = new Vector3(CAMERA_PITCH, 0, 0);
        var drag = rig.Add(new DragCamera
        {
            m_cam = lens.Add(new VirtualCamera { FieldOfView = 35 }),
            m_cameraTarget = rig.AddChild("Target"),
            m_lerpAnim = Curve.Smooth((0, 0), (1, 1)),
            m_dragSpeed = s_dragSpeed,
        });

        // The target stops where it frames the middle of an outer block.
        drag.m_cam.FollowOffset = Vector3.Up * HEADROOM - drag.m_offset - lens.Forward * CAMERA_DISTANCE;
        drag.m_minX = drag.m_minZ = CityPlan.Middle(0, 0).X + drag.m_offset.X;
        drag.m_maxX = drag.m_maxZ = CityPlan.Middle(CityPlan.SIDE - 1, 0).X + drag.m_offset.X;
        return rig;
    }
}
