/*
 * Places a camera and a control desk on a swivel under the crane, and exposes the camera, the
 * stick and the button's animator for the rig to wire into its controller. Controls are given as
 * screen points: Sight turns a point into a direction from the camera, and AddControl finds where
 * that direction meets the tilted desk. The desk must therefore have its final position, tilt and
 * scale before either control is added. Camera, desk and controls form one hierarchy, so the
 * layout holds while the cab turns.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// The driver's view: the camera, and the desk with its joystick and button along the bottom of the screen. The desk is laid out
/// by screen position, and modelled in units of about a hundred pixels.
/// </summary>
public sealed class CraneCab
{
    private const float FIELD_OF_VIEW = 55;
    private const float SWIVEL_SHARE = 0.3f;
    private const float DESK_DISTANCE = 3;
    private const float DESK_TILT = -24;
    private const float STICK_HEIGHT = 1.75f;
    private const float BUTTON_TRAVEL = 0.26f;

    // Both from the mast's foot. The seat is above the jib and to its right, so the jib leads into the picture without hiding the
    // work.
    private static readonly Vector3 s_eye = new(5.5f, 23.5f, -2);
    private static readonly Vector3 s_focus = new(0, 1.6f, 27.5f);

    /// <summary>
    /// Screen positions in pixels. They must stay above JoystickOnScreen and ButtonOnScreen, since
    /// static initialisers run in textual order and would otherwise read zero vectors.
    /// </summary>
    private static readonly Vector2 s_stickFoot = new(330, 290);
    private static readonly Vector2 s_buttonFoot = new(790, 290);

    private readonly SceneObject m_desk;

    internal CraneCab(SceneObject crane, SceneObject jib)
    {
        var swivel = crane.AddChild("Cab").With(new CabSwivel { m_jib = jib, m_share = SWIVEL_SHARE });
        var eye = swivel.AddChild("Cab camera", s_eye);
        // Both points are in the swivel's space, so their difference can serve directly as the
        // local view direction.
        eye.LocalRotation = Quaternion.LookRotation(s_focus - s_eye);
        Camera = eye.Add(new VirtualCamera { FieldOfView = FIELD_OF_VIEW });

        m_desk = eye.AddChild("Desk").AddToolLooks(MiniGameCategories.CRANE,
            Desk(Machine, rim: Machine.Paler(0.2f)).ToObject(castsShadow: false),
            Desk(DeluxeCrane.Paint, rim: Coin).ToObject(castsShadow: false));
        // Puts the desk's origin in the middle of the screen's width, level with the controls'
        // feet and at depth 3.
        m_desk.LocalPosition = Sight(s_stickFoot with { X = Display.Center.X }) * DESK_DISTANCE;
        // Negative, so the far edge rises and the top faces the camera.
        m_desk.LocalEulerAngles = new Vector3(DESK_TILT, 0, 0);
        // The width that 100 pixels cover at the desk's depth becomes one model unit. On a screen
        // 1080 high that is 100 / 540 * tan(27.5°) * 3, about 0.29.
        m_desk.LocalScale = new Vector3(Sight(Display.Center + new Vector2(100, 0)).X * DESK_DISTANCE);

        Joystick = AddJoystick();
        ButtonAnimator = AddButton();
    }

    /// <summary>The middle of the joystick as the player sees it.</summary>
    public static Vector2 JoystickOnScreen { get; } = s_stickFoot + new Vector2(0, 70);

    public static Vector2 ButtonOnScreen { get; } = s_buttonFoot + new Vector2(0, 25);

    internal VirtualCamera Camera { get; }

    internal SceneObject Joystick { get; }

    internal UIAnimator ButtonAnimator { get; }

    private static Model Desk(Color paint, Color rim) => Model.For((paint, rim), m =>
    {
        // Outline points are shifted by -1 in z, so the far edge lies at 2.55, where the rim beams
        // below follow it. The inset panel's top is at y = 0, the plane on which AddControl stands
        // the controls.
        m.At(0, -1.1f, -1).Slab(1, paint, (-7.5f, -4), (7.5f, -4), (7.5f, 2.2f), (4.9f, 3.55f), (-4.9f, 3.55f), (-7.5f, 2.2f));
        m.Beam(new(-4.95f, 0, 2.5f), new(4.95f, 0, 2.5f), 0.42f, rim, 0.15f)
            .MirrorX().Beam(new(4.8f, 0, 2.54f), new(7.5f, 0, 1.15f), 0.42f, rim, 0.15f);
        m.At(0, -0.5f, -0.9f).Box(9.7f, 0.5f, 5.7f, Trim.Paler(0.08f), 0.22f);
        m.MirrorX().At(4.4f, 0, 1.5f).Cylinder(0.13f, 0.06f, Steel, 8);
        m.At(0.35f, 0, 1.3f).Cylinder(0.24f, 0.05f, Trim, 10).Dome(0.17f, Go, 10);
        m.At(0.35f, 0, 0.65f).Cylinder(0.24f, 0.05f, Trim, 10).Dome(0.17f, Amber, 10);
        m.At(0.35f, 0.01f, -0.8f).Row(4, z: 0.28f).Patch(0.7f, 0.12f, Trim.Shaded(0.9f).Darker(0.3f));
    });

    private static Model StickBase => field ??= new(m =>
    {
        m.Cylinder(1.5f, 0.12f, Steel.Shaded(0.25f), 24, 0.05f);
        m.Up(0.13f).Ring(4).At(0, 0, 1.02f).Slab(0.01f, White, (-0.3f, 0), (0.3f, 0), (0, 0.34f));
        m.Up(0.12f).Cylinder(0.82f, 0.16f, Trim, 16, 0.06f).Up(0.16f).Cylinder(0.6f, 0.16f, Trim.Paler(0.1f), 16, 0.06f);
    });

    private static Model Stick => field ??= new(m =>
    {
        // Modelled from its foot upwards, so that turning the object tips the stick about its
        // base.
        m.Up(0.2f).Sphere(0.42f, Trim, 12).Cylinder(0.17f, STICK_HEIGHT - 0.4f, Pavement, 10);
        m.Up(STICK_HEIGHT).Sphere(0.66f, Red, 20);
    });

    private static Model ButtonBase => field ??= new(m =>
    {
        m.Cylinder(1.45f, 0.14f, Machine, 32, 0.05f).Up(0.14f).Cylinder(1.12f, 0.1f, Trim, 24);
        m.Up(0.15f).Ring(8)
            .Face(Trim, Vector3.Up, new(0, 0, 1.1f), new(0.16f, 0, 1.39f), new(0.68f, 0, 1.22f), new(0.42f, 0, 1.02f));
    });

    private static Model Halo => field ??= new(m =>
        m.Up(0.02f).Cylinder(1.72f, 0.16f, White, 32).Cylinder(1.56f, 0.19f, Go.Paler(0.25f), 32));

    /// <summary>Wears a horseshoe magnet.</summary>
    private static Model Button => field ??= new(m =>
    {
        // Lifted 0.01 above the cap, so that the white sign does not sink into it.
        var top = m.Cylinder(1.02f, 0.62f, Go, 24, 0.14f).Up(0.63f);
        (float, float) OnBow(int step, float radius) =>
            (radius * MathF.Cos(step * MathF.PI / 8), 0.05f + radius * MathF.Sin(step * MathF.PI / 8));
        var bow = Enumerable.Range(0, 9);
        // One closed outline: nine points over the outer bow from right to left, then the inner
        // bow reversed to come back. Without the reversal the outline would cross itself. Step 4
        // is the crown, at (0, 0.55) outside and (0, 0.25) inside.
        top.Slab(0.02f, White, [(0.5f, -0.22f), .. bow.Select(i => OnBow(i, 0.5f)), (-0.5f, -0.22f), (-0.2f, -0.22f),
            .. bow.Reverse().Select(i => OnBow(i, 0.2f)), (0.2f, -0.22f)]);
        top.MirrorX().At(0.35f, 0, -0.42f).Box(0.3f, 0.02f, 0.24f, White);
    });

    private static Material Plastic => field ??= new Material { Gloss = 0.6f, ReceivesShadow = false };

    /// <summary>The point at depth 1 in the camera's space that shows at a place on the screen.</summary>
    private static Vector3 Sight(Vector2 onScreen) =>
        new((onScreen - Display.Center) / Display.Center.Y * MathF.Tan(FIELD_OF_VIEW / 2 * Maths.DEG_TO_RAD), 1);

    private static SceneObject Part(Model model, string name) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = model.Mesh, Material = Plastic, CastsShadow = false });

    private SceneObject AddControl(Model housing, Vector2 onScreen, string tag, BoxCollider touchable)
    {
        // The ray starts at the camera, whose space is the desk's parent space. It has to meet the
        // desk's plane: a miss has no value, and this would throw.
        var place = new Ray(Vector3.Zero, Sight(onScreen)).Meet(m_desk.LocalPosition, m_desk.LocalRotation * Vector3.Up)!.Value;
        var control = m_desk.AddChild(housing.ToObject(tag, castsShadow: false));
        // Goes through world space into the desk's own, which undoes its tilt and scale.
        control.LocalPosition = m_desk.InverseTransformPoint(m_desk.Parent!.TransformPoint(place));
        control.Tag = tag;
        touchable.IsTrigger = true;
        return control.With(touchable);
    }

    private SceneObject AddJoystick()
    {
        // The touch box sits on the housing, so it stays put while the stick tips. It ends 2.4
        // units right of the foot; the button's begins 2.8 units from there, as the feet are 460
        // pixels or 4.6 units apart, so the two do not overlap.
        var housing = AddControl(StickBase, s_stickFoot, CraneController.JOYSTICK_TAG,
            new BoxCollider { Center = new(-0.4f, 0.5f, 0.6f), Size = new(5.6f, 1, 6) });

        // The controller tips the stick about its z axis to push the hook out, so that axis lies across the desk.
        return housing.AddGroup("Gimbal", yaw: -90).AddChild(Part(Stick, "Stick"));
    }

    private static SceneObject AddHalo(SceneObject housing)
    {
        // Starts hidden; DropSignal is handed it in AddButton. The pulse ends at the scale it
        // began with, so the loop has no jump.
        var halo = housing.AddChild(new SceneObject("Halo") { ActiveSelf = false });
        return halo.With(
            new MeshRenderer { Mesh = Halo.Mesh, Material = new Material { Lit = false }, CastsShadow = false },
            new Animator(new Clip("Pulse", 0.5f) { Loops = true }.Scale(halo, (0, 1), (0.25f, 1.14f), (0.5f, 1))));
    }

    private UIAnimator AddButton()
    {
        var housing = AddControl(ButtonBase, s_buttonFoot, CraneController.RELEASE_BUTTON_TAG,
            new BoxCollider { Center = new(0.3f, 0.4f, 0), Size = new(4.2f, 0.8f, 4.2f) });
        var button = housing.AddChild(Part(Button, "Button"));
        housing.Add(new DropSignal(AddHalo(housing)));
        var (up, down) = (Vector3.Zero, Vector3.Down * BUTTON_TRAVEL);
        // Both presses start fully down and click at once. The release clip holds until 0.12,
        // rises by 0.3 and goes on to Idle, while the hold-down clip has no way back up and leaves
        // the button pressed until another clip moves it.
        var animator = button.Add(new Animator(
            new Clip("Idle"),
            new Clip(CraneController.ANIM_ANIM_RELEASEBUTTON, 0.3f) { Next = "Idle" }
                .Move(button, (0, down), (0.12f, down), (0.3f, up)).Event(0, Click),
            new Clip(CraneController.ANIM_RELEASEHOLDDOWN, 0.1f).Move(button, (0, down), (0.1f, down)).Event(0, Click)));
        return button.Add(UIAnimator.Over(animator));

        static void Click() => Corvane.PlayOneShotSFX(CraneSounds.Button);
    }
}
