/*
 * Builds the two wrecking hooks through one routine that takes the ball's look and the colours of
 * its ghost and rope. Meshes and materials are made once and shared, while each call to Default or
 * Rewarded gives new scene objects. The ball is placed for a hook that hangs LIFT below the rail,
 * so whoever sets up the site must lower the hook by that much. The cradle must stand at
 * RestOffset from the ground under the hook, or the ball starts beside it.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The two wrecking tools, for a <see cref="CraneRig"/>. They differ only in looks.</summary>
public static class WreckingBalls
{
    /// <summary>How far below the rail the hook starts, and so how far it lifts the ball.</summary>
    internal const float LIFT = 1.3f;

    private const float RADIUS = 1.35f;
    /// <summary>
    /// Height of the ball's middle: its underside is 0.35 above the ground, down inside the tyre,
    /// whose rim is 0.62 high.
    /// </summary>
    private const float RESTING_HEIGHT = RADIUS + 0.35f;
    private const float MASS = 22;

    /// <summary>
    /// Measured from the ball's middle. The joint's anchor and the rope's end both use it, so that
    /// the rope is drawn to where the joint holds.
    /// </summary>
    private static readonly Vector3 s_shackle = Vector3.Up * (RADIUS + 0.55f);
    private static readonly Material s_polished = new() { Gloss = 0.8f };
    /// <summary>
    /// Shared by both tools, so each ghost gets its own colour through the renderer's Tint and not
    /// here.
    /// </summary>
    private static readonly Material s_seenThroughWalls = new() { Gloss = 0.8f, OnTop = true, Color = White.WithAlpha(0.33f) };

    /// <summary>From the ground under the hook to the resting ball. To one side, so that it starts with a swing.</summary>
    internal static Vector3 RestOffset { get; } = new(2.4f, 0, 0);

    public static ModelPicture Picture { get; } = new(
        () => Shiny(new Model(m => m.Roll(18).Put(Golden).Up(RADIUS + 0.7f).Cylinder(0.12f, 1.1f, Amber, 8)), "Ball"), 512, 512);

    /// <summary>The tyre that the ball rests on.</summary>
    internal static Model Cradle => field ??= new(m =>
    {
        m.Lathe(Trim, 16, (0.7f, 0), (1.25f, 0), (1.45f, 0.2f), (1.45f, 0.45f), (1.25f, 0.62f), (0.9f, 0.62f), (0.7f, 0));
        m.Up(0.03f).Disc(1.9f, Pavement, 16);
    });

    private static Model Iron => field ??= new(m =>
    {
        // Must be even, or the first and last blocks, which are neighbours, would get the same
        // colour.
        const int STRIPES = 16;
        Shackle(m.Sphere(RADIUS, Trim.Paler(0.12f), 24), Steel);
        for (int i = 0; i < STRIPES; i++)
            m.Yaw(360f * i / STRIPES).At(0, 0, RADIUS - 0.08f).CentredBox(0.56f, 0.5f, 0.24f, i % 2 == 0 ? Machine : Trim);
    });

    private static Model Golden => field ??= new(m =>
    {
        Shackle(m.Sphere(RADIUS, Coin, 24), Video).Up(-0.22f).Cylinder(RADIUS + 0.04f, 0.44f, Video, 24);
        // Eight spikes round the equator and five each above and below. The upper five are turned
        // by 36 degrees, half their spacing of 72, to stand between the lower ones.
        foreach (var spikes in new[] { m.Ring(8).Pitch(90), m.Yaw(36).Ring(5).Pitch(45), m.Ring(5).Pitch(135) })
            spikes.Up(RADIUS - 0.06f).Cone(0.27f, 0.62f, White, sides: 8);
    });

    private static Model Ghost => field ??= new(m => m.Sphere(RADIUS, White, 24));

    internal static WreckingHooker Default() => Build(Iron, ghost: Trim, rope: Trim);

    internal static WreckingHooker Rewarded() => Build(Golden, ghost: Coin, rope: Video.Shaded());

    /// <summary>
    /// Returns the shaper it was given, so the caller goes on from the ball's middle and not from
    /// the ring.
    /// </summary>
    private static Shaper Shackle(Shaper m, Color color)
    {
        m.Up(RADIUS - 0.14f).Cone(0.55f, 0.32f, color, 0.36f).At(0, 0.52f, -0.1f).Pitch(90).Pipe(0.36f, 0.18f, 0.2f, color, 10);
        return m;
    }

    private static SceneObject Shiny(Model model, string name) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = model.Mesh, Material = s_polished });

    /// <param name="ghost">How the ball shows through whatever hides it.</param>
    private static WreckingHooker Build(Model look, Color ghost, Color rope)
    {
        var hook = new SceneObject("Wrecking hook");
        var ball = hook.AddChild(Shiny(look, "Ball"));
        // LIFT and the rail's height cancel out once the hook is lowered: 1.7 + 1.3 - rail, under
        // a hook at rail - 1.3, leaves the middle 1.7 above the ground.
        ball.LocalPosition = RestOffset with { Y = RESTING_HEIGHT + LIFT - CraneRig.RAIL_HEIGHT };
        ball.Layer = Layers.Index(DestructionLayers.BULLDOZER);
        ball.With(
            new Body { Mass = MASS, AngularDrag = 6, Friction = 0.1f },
            new SphereCollider { Radius = RADIUS },
            new BallImpacts());
        ball.AddChild("Ghost")
            .Add(new MeshRenderer { Mesh = Ghost.Mesh, Material = s_seenThroughWalls, Tint = ghost, CastsShadow = false });
        // The near clip starts the shadow at the ball's surface, so that it does not darken the
        // ball itself.
        ball.AddChild("Shadow")
            .Add(new Projector { Color = Ink.WithAlpha(0.45f), OrthographicSize = RADIUS * 1.1f, NearClip = RADIUS });

        var shackle = ball.AddChild("Shackle", s_shackle);
        hook.AddChild("Pulley").With(
            new Body { IsKinematic = true },
            new PendulumJoint { ConnectedAnchor = s_shackle },
            new Rope { End = shackle, Thickness = 0.2f, MostSlack = 2, Tint = rope, CastsShadow = false },
            new RopeCursor());

        return hook.With(Hum.OfMotion(StageSounds.Winch, hook, fullSpeed: 7)).Add(new WreckingHooker
        {
            m_wreckingBall = ball,
            m_ropeLength = CraneRig.RAIL_HEIGHT - LIFT,
            m_activationHeightOffset = LIFT,
            m_activationDuration = 0.6f,
            m_ropeUpdateEase = CVEase.Type.OUT_QUAD,
            m_gravityFactor = 4,
            m_dragDistFactor = 0.2f,
            m_dragMinMaxLimit = new Vector2(0.5f, 0.2f),
        });
    }
}
