using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The lifting magnet on its cable, for a <see cref="CraneRig"/>.</summary>
public static class Magnet
{
    private const float RADIUS = 0.95f;
    private const float HEIGHT = 1.5f;

    /// <summary>
    /// The cable is paid out until the collider's unscaled box would touch. With the head scaled up, the real box arrives a
    /// little sooner, so the magnet always makes contact, and also catches a load that it only brushes.
    /// </summary>
    private const float HEAD_SCALE = 1.18f;

    private static Model Head => field ??= new(m =>
    {
        var foot = m.Up(-HEIGHT + 0.08f);
        foot.Cylinder(RADIUS - 0.06f, 0.2f, Pavement, 16).Up(0.2f).Cylinder(RADIUS, 0.42f, Red, 16, 0.1f)
            .Up(0.42f).Cylinder(0.55f, 0.12f, White, 12).Up(0.12f).Cylinder(0.3f, 0.1f, Trim, 8);
        m.Ring(3).Strut(new(0, -0.85f, 0.68f), new(0, -0.1f, 0), 0.1f, Trim);
        m.Up(-0.08f).Sphere(0.22f, Machine, 8);
    });

    /// <param name="clearance">The height above the ground at which the magnet's face rests.</param>
    public static MagnetHooker Build(float clearance)
    {
        var hook = new SceneObject("Magnet");
        var sway = hook.AddChild("Sway");
        var cable = sway.AddChild(TowerCrane.Cable.ToObject("Cable", castsShadow: false));
        cable.LocalScale = new Vector3(1.5f, CraneRig.RAIL_HEIGHT - clearance - HEIGHT, 1.5f);

        var end = sway.AddChild("Cable end").With(new CableEnd { m_cable = cable });
        end.AddToolLooks(MiniGameCategories.CRANE,
            Head.ToObject("Model", castsShadow: false), DeluxeCrane.Horseshoe.ToObject("Horseshoe", castsShadow: false));
        end.AddChild("Spot", Vector3.Down * HEIGHT).With(Load.PlumbLine(Vector3.Zero))
            .Add(new Projector { Shape = ProjectorShape.RING, Color = Blue, OrthographicSize = RADIUS + 0.15f });

        var head = end.AddGroup("Head", Vector3.Down * (HEIGHT / 2), scale: HEAD_SCALE);
        (head.Tag, head.Layer) = (CraneTags.HOOK, Layers.Index(CraneLayers.HOOK));
        head.With(new Body { IsKinematic = true }, new BoxCollider { Size = new Vector3(1.7f, HEIGHT, 1.7f) / HEAD_SCALE });

        var animator = new Animator(
            new Clip("Idle"), Sway(HookerController.ANIM_HOOKPIVOTLEFT, -3), Sway(HookerController.ANIM_HOOKPIVOTRIGHT, 3));
        return hook.With(animator, UIAnimator.Over(animator), new CraneSounds())
            .With(Hum.OfMotion(StageSounds.Winch, head, fullSpeed: 7))
            .Add(new MagnetHooker { m_hook = head, m_hookPivot = cable, m_endPoint = end, m_pickupUpDuration = 0.9f });

        Clip Sway(string name, float roll) =>
            new Clip(name, 0.9f) { Next = "Idle" }.Turn(sway, (0, default), (0.3f, new(0, 0, roll)), (0.9f, default));
    }
}
