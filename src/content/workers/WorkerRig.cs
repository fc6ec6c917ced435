/*
 * Builds a worker's bones and the models drawn on them. The constructor hangs head, arms and legs
 * from the torso, and the torso from Root, so moving the torso carries the whole body; WorkerClips
 * then poses the bones by local position and angle. AddRagdoll is a separate step on the finished
 * bones, which still figures do without. Each model is drawn round its bone's joint, and
 * HIP_HEIGHT ties the hips, the boots and the bobbing of the clips together.
 */
namespace TownWorks.Content;

/// <summary>A jointed worker, two units tall with a big head: six bones that an animator poses and a ragdoll lets fall.</summary>
internal sealed class WorkerRig
{
    public const float HIP_HEIGHT = 0.52f;

    private const float HEAD_RADIUS = 0.38f;
    private const float LIMB_LENGTH = 0.5f;

    public WorkerRig(Outfit outfit, Color skin)
    {
        Torso = Bone(Root, "Torso", new(0, HIP_HEIGHT, 0), TorsoModel(outfit));
        Head = Bone(Torso, "Head", new(0, 0.6f, 0), HeadModel(outfit, skin));
        LeftArm = Bone(Torso, "LeftArm", new(-0.39f, 0.5f, 0), ArmModel(outfit, skin));
        RightArm = Bone(Torso, "RightArm", new(0.39f, 0.5f, 0), ArmModel(outfit, skin));
        LeftLeg = Bone(Torso, "LeftLeg", new(-0.15f, 0, 0), LegModel(outfit));
        RightLeg = Bone(Torso, "RightLeg", new(0.15f, 0, 0), LegModel(outfit));
        (LeftArm.LocalEulerAngles, RightArm.LocalEulerAngles) = (new(0, 0, -10), new(0, 0, 10));
        // Hangs from Root and not from the torso, so the goose doesn't bob or lean with the
        // worker. WorkerClips moves it with tracks of its own.
        Goose = outfit.HasGoose ? Root.AddModel(GooseModel, new(0.85f, 0, 0.15f)) : null;
    }

    public SceneObject Root { get; } = new("Bones");

    public SceneObject Torso { get; }

    public SceneObject Head { get; }

    public SceneObject LeftArm { get; }

    public SceneObject RightArm { get; }

    public SceneObject LeftLeg { get; }

    public SceneObject RightLeg { get; }

    public SceneObject? Goose { get; }

    private static Model GooseModel { get; } = new(m =>
    {
        m.MirrorX().At(0.09f, 0, 0).Cylinder(0.025f, 0.25f, Palette.Orange, 5)
            .At(0, 0, 0.06f).Box(0.13f, 0.03f, 0.2f, Palette.Orange);
        m.Up(0.42f).Scale(0.85f, 0.8f, 1.25f).Sphere(0.28f, Palette.White, 10);
        m.At(0, 0.45f, -0.22f).Pitch(-55).Cone(0.14f, 0.3f, Palette.White, sides: 8);
        m.Rod(new(0, 0.5f, 0.2f), new(0, 0.98f, 0.28f), 0.075f, Palette.White);
        // Kept so that beak and eyes are placed from the middle of the head. The pitch of 95
        // points the beak forwards and slightly down.
        var head = m.At(0, 1.02f, 0.3f).Sphere(0.13f, Palette.White, 8);
        head.Pitch(95).Scale(1, 1, 0.6f).Cone(0.09f, 0.3f, Palette.Orange, 0.03f, 6);
        head.MirrorX().At(0.1f, 0.04f, 0.06f).Sphere(0.028f, Palette.Ink, 5);
    });

    /// <summary>Gives every bone a body, a collider and a hinge, all switched off until the worker falls.</summary>
    public void AddRagdoll(int layer)
    {
        // The torso goes first, because every hinge made by Hang connects to its body.
        var torso = Limp(Torso, new BoxCollider { Size = new(0.6f, 0.6f, 0.42f), Center = new(0, 0.3f, 0) });
        Hang(Head, new SphereCollider { Radius = HEAD_RADIUS, Center = new(0, HEAD_RADIUS, 0) }, Vector3.Right, 30);
        // Arms hinge about z and can swing out sideways by 90 degrees, while head and legs hinge
        // about x and swing forwards and back.
        foreach (var arm in (SceneObject[])[LeftArm, RightArm])
            Hang(arm, Limb(), Vector3.Forward, 90);
        foreach (var leg in (SceneObject[])[LeftLeg, RightLeg])
            Hang(leg, Limb(), Vector3.Right, 50);

        // Nobody should be left standing: the weight sits behind the heels.
        torso.CenterOfMass = new Vector3(0, 0.4f, -0.6f);

        // A limb hangs down from its joint, so the capsule's middle lies half a length, 0.25,
        // below it.
        static Collider Limb() =>
            new CapsuleCollider { Radius = 0.11f, Height = LIMB_LENGTH, Center = new(0, -LIMB_LENGTH / 2, 0) };

        Body Limp(SceneObject bone, Collider collider)
        {
            bone.Layer = layer;
            bone.Add(collider).Enabled = false;
            return bone.Add(new Body { Enabled = false, IsKinematic = true, AngularDrag = 1 });
        }

        void Hang(SceneObject bone, Collider collider, Vector3 axis, float swing)
        {
            Limp(bone, collider);
            bone.Add(new HingeJoint { Enabled = false, ConnectedBody = torso, Axis = axis, Limits = (-swing, swing) });
        }
    }

    private static SceneObject Bone(SceneObject parent, string name, Vector3 joint, Model model)
    {
        var bone = parent.AddModel(model, joint);
        bone.Name = name;
        return bone;
    }

    private static Model TorsoModel(Outfit outfit) => Model.For(outfit, m =>
    {
        m.Up(-0.06f).Box(0.58f, 0.2f, 0.4f, outfit.Trousers, 0.07f);
        m.Up(0.08f).Box(0.61f, 0.54f, 0.41f, outfit.Shirt, 0.1f);
        outfit.Clothing?.Invoke(m);
    });

    private static Model HeadModel(Outfit outfit, Color skin) => Model.For((outfit, skin), m =>
    {
        // Lifts the drawing from the neck joint to the middle of the head, 0.34 up. The missing
        // 0.04 sinks the skull into the collar, so that a nod opens no gap.
        var head = m.Up(HEAD_RADIUS - 0.04f);
        outfit.Headgear(head);
        // Comes after the headgear, which is the whole head in this case and must still be drawn.
        if (!outfit.ShowsFace)
            return;

        head.Sphere(HEAD_RADIUS, skin);
        head.MirrorX().At(0.14f, 0.01f, 0.335f).Scale(1, 1.45f, 0.6f).Sphere(0.046f, Palette.Ink, 6);
        head.MirrorX().At(0.37f, -0.03f, 0).Sphere(0.075f, skin, 6);
        head.At(0, -0.06f, 0.37f).Sphere(0.06f, Color.Lerp(skin, Palette.Red, 0.25f), 6);
        head.At(0, -0.16f, 0.315f).Pitch(205).Scale(1, 0.7f, 0.35f).Dome(0.1f, Palette.Red.Shaded(0.5f), 8);
    });

    private static Model ArmModel(Outfit outfit, Color skin) => Model.For((outfit, skin), m =>
    {
        // The sleeve is 0.42 tall from 0.34 below the joint, so it reaches 0.08 above it and
        // covers the shoulder as the arm turns.
        m.Up(-0.34f).Box(0.18f, 0.42f, 0.2f, outfit.Shirt, 0.06f);
        m.Up(-0.42f).Sphere(0.115f, outfit.Hands ?? skin, 6);
    });

    private static Model LegModel(Outfit outfit) => Model.For(outfit, m =>
    {
        m.Up(-0.38f).Box(0.22f, 0.4f, 0.24f, outfit.Trousers);
        // Puts the soles level with Root's origin while the torso is at HIP_HEIGHT. Changing one
        // without the other would sink or float the worker.
        m.At(0, -HIP_HEIGHT, 0.05f).Box(0.25f, 0.17f, 0.38f, outfit.Boots, 0.06f);
    });
}
