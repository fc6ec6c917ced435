namespace TownWorks.Content;

/// <summary>
/// Marks where a carried load must go, with a ring and a bobbing arrow. Over a load that waits it shows nothing of its own:
/// there the screen's target arrow points at it.
/// </summary>
public static class TargetMarker
{
    private const float BOB_SECONDS = 0.9f;
    private const float BOB_HEIGHT = 0.6f;

    public static Template Template { get; } = new(() =>
    {
        var marker = new SceneObject("Target marker");
        var ring = marker.Add(new Projector { Shape = ProjectorShape.RING, Color = Palette.Go, OrthographicSize = 1.3f });
        var arrow = marker.AddChild("Arrow").Add(new MeshRenderer { Mesh = Arrow.Mesh, Material = Bright, CastsShadow = false });
        var bob = new Clip("Bob", BOB_SECONDS) { Loops = true }
            .Move(arrow.Owner, time => Vector3.Up * (BOB_HEIGHT * MathF.Sin(time / BOB_SECONDS * MathF.PI) - BOB_HEIGHT))
            .Each(_ => (arrow.Enabled, arrow.Owner.Rotation) = (ring.Enabled, Camera.Main.Owner.Rotation));
        return marker.With(new Animator(bob), new OffAtDrop(ring), new Upright());
    });

    private static Material Bright => field ??= new Material { Lit = false };

    /// <summary>Stands on its tip and faces the cab.</summary>
    private static Model Arrow => field ??= new(m =>
    {
        m.Yaw(90).Extrude(0.2f, Palette.Ink, Outline(0.13f));
        m.Yaw(90).Extrude(0.3f, Palette.Coin, Outline(0));

        static (float, float)[] Outline(float rim) =>
        [
            (0, -1.4f * rim), (0.85f + 2.3f * rim, 0.95f + rim), (0.36f + rim, 0.95f + rim), (0.36f + rim, 1.8f + rim),
            (-0.36f - rim, 1.8f + rim), (-0.36f - rim, 0.95f + rim), (-0.85f - 2.3f * rim, 0.95f + rim),
        ];
    });

    /// <summary>
    /// Keeps the marker standing straight up over the load that it rides, where it was put: a marked load may roll over after
    /// it was marked, and the marker would otherwise turn with it and end up lying beside it, over something else.
    /// </summary>
    private sealed class Upright : Component
    {
        private SceneObject? m_load;
        private Vector3 m_rise;
        private Vector3 m_leftAt;

        protected override void LateUpdate()
        {
            if (Owner.Parent is not { } load)
            {
                (m_load, Owner.Rotation) = (null, Quaternion.Identity);
                return;
            }

            // Put anew by whoever marks the loads.
            if (load != m_load || Owner.LocalPosition != m_leftAt)
                (m_load, m_rise) = (load, Owner.Position - load.Position);
            (Owner.Position, Owner.Rotation) = (load.Position + m_rise, Quaternion.Identity);
            m_leftAt = Owner.LocalPosition;
        }
    }

    /// <summary>After the last load nothing else would put the marker away.</summary>
    private sealed class OffAtDrop(Projector ring) : Component
    {
        protected override void OnEnable() => GameplayEvents.DropObjectEvent += OnDrop;

        protected override void OnDisable() => GameplayEvents.DropObjectEvent -= OnDrop;

        private void OnDrop(HookableObject? load) => ring.Enabled = false;
    }
}
