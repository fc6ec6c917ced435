/*
 * Puts a playable cement site together, with scenery, shuttering, ground for the fluid, crane,
 * steamroller, areas to fill and spots to roll. Crane and steamroller come first, because the
 * pour's hum, the roll markers and the environment hold references to them. Pouring and rolling
 * each have their own set of spots, both taken from FoundationPlan.SpotsOf. The height constants
 * work together: floor, slabs, spots and dots are all placed relative to the ground at zero.
 */
namespace TownWorks.Content;

/// <summary>Puts a cement environment together round a foundation: camera, fluid, pump, spots and steamroller.</summary>
public static class CementSite
{
    private const float CAMERA_DISTANCE = 37;
    private const float CAMERA_PITCH = 38;
    private const float OPENING_FIELD_OF_VIEW = 46;

    private const float NOZZLE_HEIGHT = 2.6f;
    private const float HOOK_SENSITIVITY = 0.36f;

    // Slow enough, runny enough and far enough from the boards that a heap rises no higher than they do before the spots round
    // it are covered and the player moves on.
    private const float POUR_SPEED = 2.5f;
    private const float STIFFNESS = 0.07f;
    /// <summary>
    /// Taken off both ends of the foundation, so one 9 long lets the hook travel over 6.6.
    /// </summary>
    private const float HOOK_MARGIN = 1.2f;

    // A little more than the largest foundation holds up to the tops of its boards, so that a careless pour ends within a minute.
    private const int PARTICLES = 3600;

    // A spot lies under the floor, which narrows its reach: cement must all but cover it. Its dot is drawn over everything, so
    // that the boards never hide it; it goes once cement reaches it.
    private const float SPOT_DEPTH = 0.35f;

    /// <summary>
    /// Just above the ground, so that finished slabs do not flicker against it; even their joints,
    /// 0.01 lower, stay above zero.
    /// </summary>
    private const float SLAB_TOP = 0.02f;
    private const float ROLLER_START_X = -8;
    /// <summary>
    /// Locks all rotation as well as height, so that contacts cannot tip or spin the roller.
    /// </summary>
    private const AxisLocks UPRIGHT = AxisLocks.POSITION_Y | AxisLocks.ROTATION;

    private static readonly BulldozerControlSettings s_rollerSettings = new() { m_maxSpeed = 3.6f, m_turnSpeed = 170 };
    private static readonly (float X, float Z, float Yaw)[] s_workers =
        [(3.8f, 5.2f, 200), (7.4f, -3.2f, -70), (7.8f, 2.5f, 260)];
    private static readonly Material s_markerOnTop = new() { Lit = false, OnTop = true };
    /// <summary>
    /// The white disc lies 0.01 above the green one, so that the two do not share a plane.
    /// </summary>
    private static readonly Model s_dot = new(m => m.Disc(0.25f, Palette.Go).Up(0.01f).Disc(0.11f, Palette.White));

    public static CementPourEnvironment Build(FoundationPlan plan, TownTheme theme, Model furniture, Color paint)
    {
        var site = new SceneObject("Cement site");
        site.AddChild(CementScenery.Build(plan, theme, furniture));
        Shuttering.AddTo(site, plan);
        // Reaches 2.5 beyond the foundation on all four sides. The fluid solver and the ground
        // blocks share it, so the fluid has ground under it as far as it is simulated.
        var region = new Bounds(FoundationPlan.Centre, (plan.Size + new Vector3(5)) with { Y = 2 });
        AddGround(site, plan, region);

        var crane = AddCrane(site, plan, paint);
        var steamroller = AddSteamroller(site, plan);
        foreach (var area in plan.Areas)
            AddArea(site, area);
        AddRollArea(site, plan, steamroller);
        foreach (var (x, z, yaw) in s_workers)
            site.AddWorker(FoundationPlan.Centre + new Vector3(x, 0, z), yaw);

        site.With(new FluidSolver { Region = region, Stiffness = STIFFNESS }, new FluidColliderChecker());
        // The hum reads the emitter's speed through the function whenever it asks, so it follows
        // the pour without being told.
        site.With(
            new Hum(StageSounds.Pour, effort: () => crane.m_fluidEmitter.Speed),
            new ProgressSounds(pause: 0.07f, StageSounds.Steps));
        return site.Add(new CementPourEnvironment
        {
            m_renderer = site.Add(new FluidParticleRenderer { Color = Palette.Cement.Shaded(0.1f) }),
            m_emitter = crane.m_fluidEmitter,
            m_fluidCameraSettings = new FluidRenderingSettings(),
            m_camCam = AddCamera(site),
            m_cementCrane = crane,
            m_steamroller = steamroller,
        });
    }

    /// <summary>
    /// Looks along +x, the way the steamroller sets out, at a point 1.2 beyond the foundation's
    /// centre.
    /// </summary>
    private static VirtualCamera AddCamera(SceneObject site) => site.AddCamera(
        new VirtualCamera { FieldOfView = OPENING_FIELD_OF_VIEW },
        FoundationPlan.Centre + Vector3.Right * 1.2f, CAMERA_PITCH, yaw: 90, CAMERA_DISTANCE);

    /// <summary>The pit's floor, and solid ground wherever the plan has none dug out.</summary>
    private static void AddGround(SceneObject site, FoundationPlan plan, Bounds region)
    {
        var pit = new Bounds(FoundationPlan.Centre, plan.Size);
        // The floor lies under the whole region; the four blocks after it frame the pit up to
        // ground level and overlap at the corners.
        Block(region, -FoundationPlan.DEPTH);
        Block(Bounds.FromMinMax(region.Min, region.Max with { X = pit.Min.X }));
        Block(Bounds.FromMinMax(region.Min, region.Max with { Z = pit.Min.Z }));
        Block(Bounds.FromMinMax(region.Min with { X = pit.Max.X }, region.Max));
        Block(Bounds.FromMinMax(region.Min with { Z = pit.Max.Z }, region.Max));
        foreach (var square in plan.SolidSquares)
            Block(new Bounds(square, new Vector3(FoundationPlan.SQUARE)));

        // Only the area's X and Z count: each block is 1 thick and hangs down from top, hence the
        // centre half a unit lower.
        void Block(Bounds area, float top = 0) => site.AddChild("Ground", area.Center with { Y = top - 0.5f })
            .With(new BoxCollider { Size = area.Size with { Y = 1 } }, new FluidCollider());
    }

    private static CementCrane AddCrane(SceneObject site, FoundationPlan plan, Color paint)
    {
        var above = FoundationPlan.Centre + Vector3.Up * NOZZLE_HEIGHT;
        var crane = site.AddChild("Pour crane").With(new OffsetControl { m_factor = HOOK_SENSITIVITY });
        // Must exist before the pump is built, since the hose, the boom's tip and the aiming ring
        // are added to it.
        var hook = crane.AddChild("Hook", above);
        crane.AddChild(CementPump.Build(hook, paint, parkedAt: FoundationPlan.Centre + Vector3.Right * 11.5f));

        // The limits are centred on the hook's starting place, so it begins in the middle of its
        // range.
        var reach = (plan.Size - new Vector3(2 * HOOK_MARGIN)) with { Y = 1 };
        return crane.Add(new CementCrane
        {
            m_hook = hook,
            m_fluidEmitter = hook.Add(new FluidEmitter(PARTICLES)),
            m_pourSpeed = POUR_SPEED,
            m_movementLimits = crane.AddChild("Limits", above).Add(new BoxCollider { Size = reach, IsTrigger = true }),
        });
    }

    private static void AddArea(SceneObject site, IGrouping<char, Vector3> squares)
    {
        // The area's origin is set so that a fill at local height FILLED_HEIGHT has its slabs at
        // SLAB_TOP. It starts FoundationPlan.DEPTH + 0.1 lower, which puts the slabs 0.08 under
        // the pit's floor, out of sight until the fill rises.
        var area = site.AddChild($"Area {squares.Key}", Vector3.Up * (SLAB_TOP - CementArea.FILLED_HEIGHT));
        var fill = area.AddChild("Cement", Vector3.Up * (CementArea.FILLED_HEIGHT - FoundationPlan.DEPTH - 0.1f));
        foreach (var square in squares)
            fill.AddChild(CementScenery.Slab.ToObject(castsShadow: false)).LocalPosition = square;
        area.Add(new CementArea { m_cementFill = fill });

        foreach (var place in squares.SelectMany(FoundationPlan.SpotsOf))
        {
            var spot = area.AddChild("Spot")
                .With(new SphereCollider { IsTrigger = true }, new FluidCollider(), new CementTrigger());
            // Set as a world position, because the area itself is shifted in height. The spot ends
            // 0.35 under the floor, and its dot, 0.38 higher, lies 0.03 above the floor.
            spot.Position = place + Vector3.Down * (FoundationPlan.DEPTH + SPOT_DEPTH);
            AddMarker(spot, SPOT_DEPTH + 0.03f, s_markerOnTop);
        }
    }

    private static Steamroller AddSteamroller(SceneObject site, FoundationPlan plan)
    {
        var far = FoundationPlan.Centre + plan.Size / 2;
        // Z runs from 1 inside one edge to 1 inside the other, which holds as long as the
        // foundation is centred on z = 0: an edge at 4.5 gives -3.5 to 3.5. X starts at 1 and
        // stops 0.4 short of the far edge.
        var reach = Bounds.FromMinMax(new Vector3(1, -1, 1 - far.Z), far + new Vector3(-0.4f, 1, -1));
        var limits = site.AddChild("Steamroller limits", reach.Center)
            .Add(new BoxCollider { Size = reach.Size, IsTrigger = true });

        var roller = site.AddChild("Steamroller", Vector3.Right * ROLLER_START_X);
        roller.EulerAngles = new Vector3(0, 90, 0);
        // The collider starts disabled. The movement's target rotation repeats the yaw of 90 set
        // above; if they differed, the roller would begin with a heading that is not its target.
        roller.With(
            new Body { Mass = 14, Drag = 8, UseGravity = false, Locks = UPRIGHT, CenterOfMass = Vector3.Zero },
            new BoxCollider { Center = new Vector3(0, 1, 0.15f), Size = new Vector3(3.1f, 1.6f, 4), Enabled = false },
            new ToolSwapper { m_category = MiniGameCategories.CEMENT_FILLER, m_parent = roller },
            Hum.OfMotion(StageSounds.Engine, roller, s_rollerSettings.MaxSpeed),
            new Controller(),
            new SteamRollerMovement { m_controlSettings = s_rollerSettings, m_targetRotation = 90 });
        return roller.Add(new Steamroller { m_movementLimits = limits });
    }

    /// <summary>
    /// Needs the finished steamroller, which each marker refers to.
    /// </summary>
    private static void AddRollArea(SceneObject site, FoundationPlan plan, Steamroller steamroller)
    {
        var area = site.AddChild("Roll area").With(new SteamrollArea());
        foreach (var place in plan.Squares.SelectMany(FoundationPlan.SpotsOf))
        {
            var spot = area.AddChild("Spot", place + Vector3.Up * 0.4f)
                .With(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            var marker = AddMarker(spot, 0, s_markerOnTop);
            // Starts at no size, so the dot cannot be seen until something scales it up; those of
            // the pour spots show from the start.
            marker.LocalScale = Vector3.Zero;
            marker.Add(new RollMarker { m_steamroller = steamroller, m_spot = spot.Add<SteamrollerTrigger>() });
        }
    }

    /// <summary>
    /// Returns the marker, not the spot, so that the caller can go on to shrink it or add to it.
    /// </summary>
    private static SceneObject AddMarker(SceneObject spot, float height, Material material) =>
        spot.AddChild("Marker", Vector3.Up * height)
            .With(new MeshRenderer { Mesh = s_dot.Mesh, Material = material, CastsShadow = false });
}
