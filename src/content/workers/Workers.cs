namespace TownWorks.Content;

/// <summary>Worker templates, and the markers that put workers on a site.</summary>
public static class Workers
{
    private const string BODY_LAYER = "Builder";
    private const string SENSE_LAYER = "BuilderSense";
    private const string RAGDOLL_LAYER = "Ragdoll";
    private const float SENSE_RADIUS = 2.2f;

    private static readonly Color[] s_skins = [Color.Hex(0xFFD2AE), Color.Hex(0xDDA273), Color.Hex(0x9C6544)];

    /// <summary>One template for each tone of skin.</summary>
    public static Template<Builder>[] Wearing(Outfit outfit) =>
        [.. s_skins.Select(skin => new Template<Builder>(() => Build(outfit, skin)))];

    /// <summary>A worker who waves at the viewer.</summary>
    public static ModelPicture Portrait(Outfit outfit, int side = 384) =>
        new(() => Waving(outfit), side, side) { Yaw = 165, Pitch = 8 };

    /// <summary>A still figure, for pictures.</summary>
    public static SceneObject Waving(Outfit outfit)
    {
        var rig = new WorkerRig(outfit, s_skins[0]);
        rig.RightArm.LocalEulerAngles = new Vector3(0, 0, 115);
        rig.Head.LocalEulerAngles = new Vector3(-4, 0, 5);
        return rig.Root;
    }

    /// <summary>
    /// Marks a place for a worker in the equipped cosmetic. Given points of an escape, in the same space as the place,
    /// the worker walks along them when a house is in danger.
    /// </summary>
    public static BuilderSpawner AddWorker(this SceneObject site, Vector3 at, float yaw = 180, params Vector3[] escape)
    {
        var marker = site.AddChild("Worker spawn", at);
        marker.LocalEulerAngles = new Vector3(0, yaw, 0);
        return marker.Add(new BuilderSpawner
        {
            m_spline = escape.Length == 0 ? null : site.AddChild("Worker path").Add(new SplinePath([at, .. escape])),
        });
    }

    /// <summary>
    /// Workers are never in the way: only loads touch them, they only notice vehicles, and they fall only on the ground.
    /// </summary>
    public static void SetUpLayers()
    {
        MeetOnly(BODY_LAYER, "Hookable", "HookableShadow");
        MeetOnly(SENSE_LAYER, "Bulldozer");
        MeetOnly(RAGDOLL_LAYER, "Default", "Floor");

        static void MeetOnly(string layer, params ReadOnlySpan<string> others)
        {
            var met = LayerMask.Of(others);
            for (int other = 0; other < Layers.COUNT; other++)
                Physics.IgnoreLayerCollision(Layers.Index(layer), other, !met.Contains(other));
        }
    }

    private static Builder Build(Outfit outfit, Color skin)
    {
        var rig = new WorkerRig(outfit, skin);
        rig.AddRagdoll(Layers.Index(RAGDOLL_LAYER));

        var clips = new WorkerClips(rig);
        var animator = new Animator(outfit.HasGoose ? clips.ForGoose() : clips.ForBuilder());
        var sense = new SceneObject("Sense") { Tag = "DangerCheck", Layer = Layers.Index(SENSE_LAYER) }
            .With(new SphereCollider { Radius = SENSE_RADIUS, IsTrigger = true });
        var worker = new SceneObject("Worker") { Tag = "Builder", Layer = Layers.Index(BODY_LAYER) }
            .With(rig.Root, sense)
            .With(
                new CapsuleCollider { Radius = 0.4f, Height = 1.9f, Center = new(0, 0.95f, 0) },
                new Body { IsKinematic = true, SensesKinematic = true },
                new PathFollower(),
                animator,
                UIAnimator.Over(animator));

        var builder = outfit.HasGoose ? new Goose { m_ragdollsParent = rig.Root } : new Builder { m_ragdollsParent = rig.Root };
        builder.m_baseMovementSpeed = 3.5f;
        builder.m_baseRotationSpeed = 9;
        builder.m_lookAtBaseRotationSpeed = 2;
        builder.m_accelTimer = 0.4f;
        builder.m_accelCurve = Curve.Smooth((0, 0), (1, 1));
        return worker.Add(builder);
    }
}
