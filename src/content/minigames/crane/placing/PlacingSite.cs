namespace TownWorks.Content;

/// <summary>
/// Lays out a roof, bridge or house stage. What is built stands on <see cref="Plot"/>, which is turned so that the cab sees two
/// of its sides; what waits to be lifted is placed as the cab sees it, x to the right and z away.
/// </summary>
internal sealed class PlacingSite
{
    /// <summary>A load whose middle lands this far outside the hook's reach cannot be fetched back.</summary>
    private const float LOST_BEYOND = 1.8f;

    /// <summary>How far past its reach the magnet's rim is sure to touch, also where two straight guards meet.</summary>
    private const float RIM = 0.45f;

    /// <summary>Seen through the load that hangs in front of it: its colour tells when a drop would go home.</summary>
    private static readonly Material s_ghost = new() { Transparent = true, Glow = Palette.White.WithAlpha(0.12f), OnTop = true };
    /// <summary>Seen through a load that hangs in front of its place, so that the two can be lined up.</summary>
    private static readonly Material s_mark = new() { Lit = false, Transparent = true, OnTop = true };

    private readonly SceneObject m_site;
    private readonly List<HookableObject> m_loads = [];
    private readonly HashSet<Vector3> m_takenSpots = [];

    public PlacingSite(string name, Vector3 plotCenter, float plotYaw)
    {
        m_site = new SceneObject(name);
        Plot = m_site.AddGroup("Plot", plotCenter, plotYaw);
    }

    public SceneObject Plot { get; }

    /// <summary>How far off a drop may be.</summary>
    public float Tolerance { get; init; } = 2;

    /// <summary>
    /// How high over open ground a load is carried. Low, where loads go down to the ground: the higher a load is carried, the
    /// further in front of its place it is when it looks to be over it.
    /// </summary>
    public float LowestCarry { get; init; } = 2;

    /// <summary>Must stand out from what lies behind the loads' places.</summary>
    public Color GhostColor { get; init; } = Palette.Blue;

    /// <summary>
    /// Adds the next load of the order. Each appears when its turn comes, so there is never a doubt which is meant.
    /// </summary>
    /// <param name="waitsAt">On the ground, as the cab sees it.</param>
    /// <param name="place">On the plot.</param>
    public void Lift(Load load, Vector3 waitsAt, Vector3 place, float placeYaw = 0)
    {
        var hookable = load.Build();
        var part = Plot.AddChild(hookable.Owner);
        (part.LocalPosition, part.LocalEulerAngles) = (place, new Vector3(0, placeYaw, 0));
        part.ActiveSelf = m_loads.Count == 0;
        if (!part.ActiveSelf)
            PopsIn(part.Children[0]);
        if (m_takenSpots.Add(waitsAt))
            m_site.AddGround(LayDownMat, waitsAt).LocalRotation = Plot.LocalRotation;

        var start = waitsAt - Vector3.Up * load.Bounds.Min.Y;
        hookable.m_startPositionPivot = m_site.AddGroup("Start", start, Plot.LocalEulerAngles.Y);
        hookable.m_placedThreshold = Tolerance;
        hookable.m_snapAndLockOnPlaced = true;
        hookable.m_placingMark = AddGhost(load, hookable, place, placeYaw);
        m_loads.Add(hookable);
    }

    /// <summary>The builders' pick-up. The magnet takes it as gladly as anything else, and it wrecks any wall it meets.</summary>
    public void ParkTruck(Vector3 at, float yaw, Color paint)
    {
        var truck = BuildingParts.PickUpTruck(paint).Build();
        m_site.AddChild(truck.Owner).SetPose(at, Quaternion.Euler(0, yaw, 0));
        truck.m_hookableType = HookableObject.HookableType.Truck;
        truck.m_failOnRotate = false;
        (truck.m_useHinge, truck.m_limitMin, truck.m_limitMax) = (true, -6, 6);
        truck.m_indicator = null;
    }

    /// <summary>Workers, as the cab sees them. They run outwards when the house is in danger.</summary>
    public void AddCrew(params Vector3[] places)
    {
        foreach (var place in places)
            m_site.AddWorker(place, escape: place + (place - Plot.LocalPosition).Flat.Normalized * 1.6f);
    }

    /// <summary>Loses the stage when a load of the order enters the volume. Call it after the last <see cref="Lift"/>.</summary>
    public BoxCollider LoseIn(SceneObject volume, Vector3 size) =>
        volume.With(new ResetStageVolume { m_resetObjects = [.. m_loads] })
            .Add(new BoxCollider { Size = size, IsTrigger = true });

    /// <param name="clearance">The empty magnet's resting height. A load is carried low, just over what lies below it.</param>
    public SceneObject Finish(float clearance, Vector3 hookStart)
    {
        var magnet = Magnet.Build(clearance);
        magnet.Owner.Add(new CarryWinch { m_magnet = magnet, m_lowestCarry = LowestCarry });
        m_site.AddCrane(hookStart, magnet);
        GuardTheReach();
        return m_site.With(new CraneEnvironment
        {
            m_hookableOrderList = m_loads,
            m_indicatorPrefab = TargetMarker.Template,
            m_levelStartDelay = 0.5f,
        });
    }

    private static Model LayDownMat =>
        field ??= new(m => m.Up(0.02f).Row(5, 0.9f).Box(0.72f, 0.04f, 3.4f, Color.Lerp(Palette.Timber, Palette.Soil, 0.45f)));

    private static void PopsIn(SceneObject model) =>
        model.Add(new Animator(new Clip("Appear", 0.4f).Scale(model, (0, 0.1f), (0.25f, 1.12f), (0.4f, 1))));

    private static Model Corners(Bounds bounds) => Model.For(bounds, m =>
    {
        const float LINE = 0.16f;
        float arm = MathF.Min(1, MathF.Min(bounds.Extents.X, bounds.Extents.Z) + 0.2f);
        var corner = m.Up(0.08f).MirrorX().MirrorZ().At(bounds.Extents.X + 0.3f, 0, bounds.Extents.Z + 0.3f);
        corner.At((LINE - arm) / 2, 0, 0).Patch(arm, LINE, Palette.White);
        corner.At(0, 0, (LINE - arm) / 2).Patch(LINE, arm, Palette.White);
    });

    /// <summary>Returns the corner marks, which show only while the load is under way.</summary>
    private SceneObject AddGhost(Load load, HookableObject hookable, Vector3 place, float yaw)
    {
        var ghost = Plot.AddGroup($"Ghost of {load.Name}", place, yaw);
        ghost.Add(new LoadGhost
        {
            m_load = hookable,
            m_renderer = ghost.Add(new MeshRenderer { Mesh = load.Model.WhiteMesh, Material = s_ghost, CastsShadow = false }),
            m_waiting = GhostColor.WithAlpha(0.5f),
            m_carried = GhostColor.WithAlpha(0.6f),
            m_aligned = Palette.Go.WithAlpha(0.8f),
        });
        return ghost.AddChild(new SceneObject("Corners") { ActiveSelf = false })
            .With(new MeshRenderer { Mesh = Corners(load.Bounds).Mesh, Material = s_mark, CastsShadow = false });
    }

    /// <summary>
    /// Rings the hook's sector with low reset volumes. They see only a load's middle, so one that merely juts out is safe.
    /// </summary>
    private void GuardTheReach()
    {
        const float DEPTH = 30, HEIGHT = 3, SIDE = CraneRig.MAX_SLEW;

        // A thin wall that lies along the edge is out of touch much sooner than a roof.
        float thinnest = m_loads.Select(BoundsOf).Min(bounds => MathF.Min(bounds.Extents.X, bounds.Extents.Z));
        float beyond = MathF.Min(LOST_BEYOND, RIM + thinnest) + DEPTH / 2;

        List<BoxCollider> volumes = [];
        foreach (float slew in (float[])[-SIDE * 2 / 3, 0, SIDE * 2 / 3])
        {
            Guard(CraneRig.PointAt(slew, CraneRig.MAX_REACH + beyond), slew);
            Guard(CraneRig.PointAt(slew, CraneRig.MIN_REACH - beyond), slew);
        }

        foreach (int side in (int[])[-1, 1])
        {
            var outwards = Quaternion.Euler(0, side * SIDE, 0) * Vector3.Right * side;
            Guard(CraneRig.PointAt(side * SIDE, (CraneRig.MIN_REACH + CraneRig.MAX_REACH) / 2) + outwards * beyond, side * SIDE);
        }

        foreach (var load in m_loads)
        {
            foreach (var block in load.Owner.GetAllInChildren<Collider>())
                volumes.ForEach(volume => Physics.IgnoreCollision(volume, block));

            load.Owner.AddChild("Middle", BoundsOf(load).Center).Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        }

        static Bounds BoundsOf(HookableObject load) => load.Owner.GetInChildren<MeshRenderer>()!.Mesh!.Bounds;

        void Guard(Vector3 center, float yaw) =>
            volumes.Add(LoseIn(m_site.AddGroup("Out of reach", center, yaw), new Vector3(DEPTH, 2 * HEIGHT, DEPTH)));
    }
}
