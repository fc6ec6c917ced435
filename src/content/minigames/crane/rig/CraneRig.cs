namespace TownWorks.Content;

/// <summary>
/// The playable tower crane that every crane game shares. It stands before the site, whose middle is the origin, and its hook
/// reaches a sector of about 18 by 20 m round that middle, all of it in view from the cab.
/// </summary>
public static class CraneRig
{
    /// <summary>The height that hooks hang from.</summary>
    public const float RAIL_HEIGHT = 18.2f;

    public const float MAX_SLEW = 20;
    public const float MIN_REACH = 18;
    public const float MAX_REACH = 38;

    private const float MAST_HEIGHT = RAIL_HEIGHT - TowerCrane.RAIL_HEIGHT;
    private const float JIB_LENGTH = MAX_REACH + 1.5f;
    private const float STICK_TILT = 24;

    public static Vector3 MastFoot { get; } = new(0, 0, -28);

    /// <summary>The point on the ground under the hook at this slew and reach.</summary>
    public static Vector3 PointAt(float slew, float reach) => MastFoot + Quaternion.Euler(0, slew, 0) * Vector3.Forward * reach;

    /// <summary>Builds the crane with its cab. The site must not be turned: the crane's limits are world angles.</summary>
    /// <param name="start">Where over the ground the hook hangs at first.</param>
    /// <param name="hooks">Each hangs from its own origin and gets a trolley. The first is the one in use.</param>
    public static CraneController AddCrane(this SceneObject site, Vector3 start, params HookerController[] hooks)
    {
        var crane = site.AddGroup("Crane", MastFoot);
        var arm = (start - MastFoot).Flat;
        var jib = crane.AddGroup("Jib", Vector3.Up * MAST_HEIGHT, Vector3.SignedAngle(Vector3.Forward, arm, Vector3.Up));

        // The crane's own shadow would lie across the work and hide the hook's spot.
        jib.AddToolLooks(MiniGameCategories.CRANE,
            TowerCrane.Top(JIB_LENGTH, Palette.Machine).ToObject("Top", castsShadow: false),
            DeluxeCrane.Top(JIB_LENGTH).ToObject("Deluxe top", castsShadow: false));
        foreach (var hook in hooks)
        {
            jib.AddChild(hook.Owner).LocalPosition = new Vector3(0, TowerCrane.RAIL_HEIGHT, arm.Length());
            hook.Owner.LocalEulerAngles = -jib.LocalEulerAngles;
            hook.Owner.AddChild(TowerCrane.Trolley.ToObject("Trolley", castsShadow: false));
        }

        var cab = new CraneCab(crane, jib);
        return jib.Add(new CraneController
        {
            m_hooker = hooks[0],
            m_camCam = cab.Camera,
            m_joystick = cab.Joystick,
            m_releaseAnimator = cab.ButtonAnimator,
            m_craneMinAngle = MAX_SLEW,
            m_craneMaxAngle = -MAX_SLEW,
            m_hookMaxAngle = MAX_SLEW,
            m_hookMinAngle = -MAX_SLEW,
            m_hookMaxBackward = MIN_REACH,
            m_hookMaxForward = MAX_REACH,
            m_hookDistanceToCheck = 2.6f,
            m_joystickBaseMovementSpeed = 700,
            m_joystickMinAngleX = -STICK_TILT,
            m_joystickMaxAngleX = STICK_TILT,
            m_joystickMinAngleZ = -STICK_TILT,
            m_joystickMaxAngleZ = STICK_TILT,
        });
    }

    /// <summary>
    /// Solid ground whose top is at y = 0; by default under everything that the hook can reach or a load can roll to.
    /// </summary>
    public static SceneObject AddFloor(this SceneObject site, Rect? area = null)
    {
        const float THICKNESS = 6;
        var plan = area ?? new Rect(-60, -60, 120, 120);
        var floor = site.AddChild("Floor", new Vector3(plan.Center.X, -THICKNESS / 2, plan.Center.Y));
        floor.Layer = Layers.Index(CraneLayers.FLOOR);
        return floor.With(new BoxCollider { Size = new Vector3(plan.Width, THICKNESS, plan.Height) });
    }
}
