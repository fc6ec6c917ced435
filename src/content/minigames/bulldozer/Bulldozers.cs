/*
 * Assembles the bulldozer that the player drives, in two liveries that differ in bodywork, paint
 * and exhausts. Default and Rewarded both run Assemble, which puts a hull of colliders on the
 * vehicle, hangs wheels, bodywork, tracks, blade and scoop on it, and hands those parts to
 * BulldozerMovement. The same hull also makes the kinematic collision body that the movement
 * receives as a template. The layer rules in SetUpLayers must be in force before these objects
 * meet others, since vehicle and collision body rely on them to ignore one another.
 */
using static TownWorks.Content.Palette;
using static TownWorks.Game.DestructionLayers;

namespace TownWorks.Content;

/// <summary>The bulldozer games' tool: the yellow workhorse, and the hot rod that a video unlocks. They drive alike.</summary>
public static class Bulldozers
{
    private const float MASS = 30;
    private const float DRAG = 6;
    private const float TOOL_WIDTH = 3.7f;
    private const float SCOOP_DEPTH = 1.5f;
    private const float TRACK_X = 1.12f;

    // It hovers at a fixed height, and its colliders clear the ground.
    private const float CLEARANCE = 0.06f;
    /// <summary>
    /// The height of a box from Upright unless the caller gives another: the back of the tool and
    /// the scoop's sides use it, the chassis does not.
    /// </summary>
    private const float TOOL_HEIGHT = 1.9f;

    // It pivots ahead of its middle, which keeps the tool from lashing out in a turn.
    private static readonly Vector3 s_chassis = new(0, 0, -0.6f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below s_chassis, or
    /// it would be worked out from a zero offset.
    /// </summary>
    private static readonly Vector3 s_toolMount = s_chassis + Bulldozer.ToolMount;

    private static readonly BulldozerControlSettings s_blade = new()
    {
        m_speed = 1250,
        m_hitSpeed = 620,
        m_speedIncreaseMultiplier = 900,
        m_maxSpeed = 6.5f,
        m_turnSpeed = 190,
    };

    /// <summary>
    /// Slower and lazier in turns than the blade. It sets no m_hitSpeed, which therefore keeps its
    /// default.
    /// </summary>
    private static readonly BulldozerControlSettings s_scoop = new()
    {
        m_speed = 1200,
        m_speedIncreaseMultiplier = 900,
        m_maxSpeed = 6,
        m_turnSpeed = 165,
    };

    private static readonly Material s_flat = new() { Lit = false, Color = White.WithAlpha(0.85f) };

    /// <summary>
    /// The second point notches the back edge, which turns the triangle into an arrowhead, four
    /// units ahead of the vehicle's pivot.
    /// </summary>
    private static readonly Model s_heading = new(m => m.At(0, 0.04f, 4)
        .Slab(0.01f, White, (-0.75f, 0), (0, 0.35f), (0.75f, 0), (0, 1.05f)));

    private static readonly Model s_workhorse = new(m => m.Put(Bulldozer.Body(Machine)).Put(Bulldozer.Arms(Machine)));

    private static readonly Model s_hotRod = new(m =>
    {
        m.Put(Bulldozer.Body(Red)).Put(Bulldozer.Arms(Coin));
        m.At(0, 3.09f, -0.7f).Row(2, 0.42f).Box(0.24f, 0.015f, 1.52f, White);
        m.At(0, 2, 0.9f).Row(2, 0.42f).Box(0.24f, 0.015f, 1.55f, White);
        m.At(-0.1f, 2, 1.3f).Box(0.75f, 0.32f, 0.6f, Pavement, 0.06f)
            .At(0, 0.18f, 0.3f).Row(3, 0.22f).Pitch(90).Cylinder(0.09f, 0.1f, Trim, 6);
        m.At(0, 3.1f, -0.05f).Box(1.6f, 0.1f, 0.2f, Trim).Up(0.22f).Row(4, 0.42f).Pitch(90).Cylinder(0.17f, 0.16f, Lamp, 8);
        // The pipe's mouth is 2.1 + 0.31 = 2.41 along a line tilted by 12 degrees, so it lies at y
        // = 1.2 + 2.36 and z = -1.3 - 0.5. Rewarded lets its smoke out there, at 3.55 and -1.8:
        // move the pipes and those numbers must follow.
        m.MirrorX().At(1.1f, 1.2f, -1.3f).Pitch(-12).Cylinder(0.2f, 1.2f, Coin, 8).Cylinder(0.13f, 2.2f, Pavement, 8)
            .Up(2.1f).Cone(0.13f, 0.3f, Coin, topRadius: 0.24f, sides: 8).Up(0.31f).Disc(0.18f, Trim, 8);
        m.MirrorX().At(0.85f, 2.75f, -0.25f).Roll(-70).Cone(0.17f, 0.5f, Cream, topRadius: 0.12f, sides: 6)
            .Up(0.45f).Roll(45).Cone(0.12f, 0.55f, Cream, sides: 6);
    });

    /// <summary>
    /// For the picture only. The blade goes to the plain ToolMount, because this model is not
    /// shifted back by s_chassis as the one in play is.
    /// </summary>
    private static readonly Model s_showpiece = new(m =>
        m.Put(s_hotRod).Put(Bulldozer.Tracks).At(Bulldozer.ToolMount).Put(Bulldozer.Blade(Coin)));

    /// <summary>
    /// Its tool reaches 0.6 ahead of the mount and the vehicle's only 0.3, so the front of this
    /// body runs ahead of the vehicle's own hull.
    /// </summary>
    private static readonly Template s_collisionBody = new(() =>
        WithHull(new SceneObject("Bulldozer collision body") { Layer = Layers.Index(BULLDOZER_COLLIDER) }, toolDepth: 0.6f)
            .With(new Body { IsKinematic = true }));

    public static Template Default { get; } = new(() => Assemble(s_workhorse, Machine, new Vector3(0.42f, 3.2f, 1)));

    public static Template Rewarded { get; } =
        new(() => Assemble(s_hotRod, Coin, new(1.1f, 3.55f, -1.8f), new(-1.1f, 3.55f, -1.8f)));

    public static ModelPicture Picture { get; } = new(() => s_showpiece.ToObject(), 512, 512) { Yaw = 230 };

    /// <summary>
    /// Takes the collision body's layer out of contact with all layers, its own included, so that
    /// it pushes nothing by itself.
    /// </summary>
    public static void SetUpLayers()
    {
        for (int other = 0; other < Layers.COUNT; other++)
            Physics.IgnoreLayerCollision(Layers.Index(BULLDOZER_COLLIDER), other);
        Physics.IgnoreLayerCollision(BULLDOZER_NO_COLLIDER, DestructibleObject.OBJECT_NAME);
        Physics.IgnoreLayerCollision(BULLDOZER_NO_COLLIDER, BULLDOZER);
        Physics.IgnoreLayerCollision(BULLDOZER, BULLDOZER);
    }

    /// <summary>
    /// The exhausts are given in the bodywork's own coordinates, and toolPaint colours both the
    /// blade and the scoop.
    /// </summary>
    private static SceneObject Assemble(Model bodywork, Color toolPaint, params Vector3[] exhausts)
    {
        // The tool's box runs from 0.2 behind the mount to toolDepth ahead of it: with 0.3 it is
        // 0.5 deep and centred 0.05 ahead.
        var vehicle = WithHull(new SceneObject("Bulldozer") { Layer = Layers.Index(BULLDOZER) }, toolDepth: 0.3f);
        var chassis = vehicle.AddModel(Bulldozer.TrackWheels, s_chassis);
        // A child of its own, so that the engine's shake moves the bodywork and the smoke but
        // leaves wheels, tracks and tools still.
        var body = chassis.AddModel(bodywork);
        foreach (var pipe in exhausts)
            body.AddChild("Exhaust", pipe).With(Smoke());

        var arrow = vehicle.AddGround(s_heading);
        arrow.Require<MeshRenderer>().Material = s_flat;
        // Physics can only slide it over the ground: height and rotation are locked, so a knock
        // neither lifts nor spins it. The shake makes eight whole waves in the clip, so the loop
        // closes without a jump. The hum is scaled to the blade's top speed with either tool.
        return vehicle.With(
            new Body
            {
                Mass = MASS,
                Drag = DRAG,
                Friction = 0,
                UseGravity = false,
                Locks = AxisLocks.POSITION_Y | AxisLocks.ROTATION,
                CenterOfMass = Vector3.Zero,
            },
            new Animator(new Clip("Running", 1) { Loops = true }
                .Move(body, time => Vector3.Up * MathF.Sin(time * MathF.Tau * 8) * 0.018f)),
            Hum.OfMotion(StageSounds.Engine, vehicle, s_blade.MaxSpeed),
            new Controller(),
            new BulldozerMovement
            {
                m_controlSettings = [s_blade, s_scoop],
                m_colliderModel = s_collisionBody,
                m_leftRenderer = chassis.AddTrack(-TRACK_X),
                m_rightRenderer = chassis.AddTrack(TRACK_X),
                m_blade = vehicle.AddModel(Bulldozer.Blade(toolPaint, TOOL_WIDTH), s_toolMount),
                m_scoop = AddScoop(vehicle, toolPaint),
                m_arrow = arrow,
                ToolShape = BulldozerMovement.ToolShapes.Blade,
            });
    }

    /// <summary>
    /// The chassis, a cab so round that rubble slides off it, and the back of the tool. All are on the body's own object, whose
    /// layer changes in play.
    /// </summary>
    private static SceneObject WithHull(SceneObject body, float toolDepth) => body.With(
        Upright(s_chassis + Vector3.Forward * 0.25f, 3, 4.2f, height: 1.2f),
        new SphereCollider { Center = s_chassis + new Vector3(0, 1.95f, -0.2f), Radius = 1.45f },
        Upright(s_toolMount.Flat + Vector3.Forward * (toolDepth / 2 - 0.1f), TOOL_WIDTH + 0.2f, toolDepth + 0.2f));

    /// <summary>
    /// Takes a point on the ground and lifts the box by the clearance: at the default height it
    /// spans 0.06 to 1.96, at the chassis's 1.2 it spans 0.06 to 1.26.
    /// </summary>
    private static BoxCollider Upright(Vector3 foot, float width, float depth, float height = TOOL_HEIGHT) =>
        new() { Center = foot + Vector3.Up * (CLEARANCE + height / 2), Size = new Vector3(width, height, depth) };

    private static SceneObject AddScoop(SceneObject vehicle, Color paint)
    {
        var scoop = vehicle.AddModel(Bulldozer.Scoop(paint, TOOL_WIDTH), s_toolMount);
        scoop.Layer = vehicle.Layer;
        // The walls stand 1.85 to either side and are 0.2 thick, which leaves 3.5 between them for
        // bricks.
        foreach (int side in (int[])[-1, 1])
            scoop.Add(Upright(new Vector3(side * TOOL_WIDTH / 2, 0, SCOOP_DEPTH / 2), 0.2f, SCOOP_DEPTH));

        // The trigger is 3.1 wide, so it stays 0.2 clear of both walls, and runs from 0.3 to 1.8
        // ahead of the mount, 0.3 beyond the walls' front ends.
        scoop.AddChild("Collector", new Vector3(0, 0.7f, SCOOP_DEPTH / 2 + 0.3f)).With(
            new BoxCollider { Size = new Vector3(TOOL_WIDTH - 0.6f, 1.6f, SCOOP_DEPTH), IsTrigger = true },
            new BulldozerBricksCollector { m_collectForce = 40 });
        return scoop;
    }

    /// <summary>
    /// Makes a new emitter per call, as each exhaust needs its own. At 9 puffs a second that last
    /// up to 0.9 seconds, about 8 hang over a pipe.
    /// </summary>
    private static ParticleEmitter Smoke() => new()
    {
        Mesh = Effects.Puff.Mesh,
        Colors = [White, Pavement],
        Rate = 9,
        Lifetime = (0.6f, 0.9f),
        Speed = (1.8f, 2.6f),
        Size = (0.3f, 0.55f),
        Spread = 12,
        Drag = 1,
    };
}
