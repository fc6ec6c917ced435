/*
 * Moves the crane, the hook and the joystick model for one frame from m_input, which the pointer
 * code fills. Drive keeps a fixed order: touches and settings first, then the slew, whose clamped
 * share the hook's counter-swing reuses, then the looks below the hook at its new place.
 * ResetJoyStick clears the input and eases the stick upright over later frames.
 */
namespace TownWorks.Game;

// What the held joystick moves.
public sealed partial class CraneController
{
    private const float SIGHT_LENGTH = 100;

    private static readonly LayerMask s_loads = LayerMask.Of(HOOK_LAYER);
    private static readonly LayerMask s_floor = LayerMask.Of(CraneLayers.FLOOR);

    private HookableObject? m_lastHookableObject;
    private DeliveryTruck? m_lastSelectedTruck;
    private Routine? m_stopJoystick;

    /// <summary>The share of the requested turn that the yaw limits let through.</summary>
    private float m_clampPercentage;

    private float RequestedTurn => m_craneBaseMovementSpeed * Time.Delta * m_input.X;

    public void ResetJoyStick()
    {
        m_input = Vector3.Zero;
        // Two return routines at once would both write the stick's angles.
        m_stopJoystick?.Stop();
        m_stopJoystick = StartRoutine(JoystickStop());
    }

    /// <summary>
    /// The angle is made signed before clamping: 350 counts as -10, and turning it by another -10
    /// within -17 to 17 stops at -17.
    /// </summary>
    private static float Turned(float angle, float by, float min, float max) =>
        Maths.Clamp(Maths.SignedAngle(angle) + by, min, max);

    private void Drive()
    {
        // May find the release button pressed; the input is then zero, and the steps below add no
        // motion.
        RaycastObjects();
        if (m_useScriptableData)
            ReadSettingsAsset();
        CraneMovement();
        MoveHook();
        SwingHook();
        TiltJoystick();
        CheckAboveHookable();
        CheckAboveTruck();
    }

    private void ReadSettingsAsset()
    {
        var settings = CraneSettings.Instance;
        (m_craneMinAngle, m_craneMaxAngle) = (settings.craneMinAngle, settings.craneMaxAngle);
        m_hookMovementMultiplier = settings.hookMovementMultiplier;
    }

    private void CraneMovement()
    {
        var angles = Owner.EulerAngles;
        float yaw = Maths.SignedAngle(angles.Y);
        float requested = yaw + RequestedTurn;
        float clamped = Maths.Clamp(requested, m_craneMaxAngle, m_craneMinAngle);
        // At yaw 19 with 4 degrees requested and an upper bound of 20, one degree gets through and
        // the share is 0.25. Testing for no requested turn also keeps the division from zero.
        m_clampPercentage = Maths.Approximately(clamped, yaw) || Maths.Approximately(requested, yaw)
            ? 0
            : MathF.Abs(clamped - yaw) / MathF.Abs(requested - yaw);

        var hook = m_hooker.Owner;
        var before = hook.Position;
        Owner.EulerAngles = angles with { Y = clamped };
        // The slew has already carried the hook along; a multiplier of 0.5 puts it back halfway to
        // where it was.
        if (m_hookMovementMultiplier != 1)
            hook.Position = Vector3.Lerp(before, hook.Position, m_hookMovementMultiplier);
    }

    private void MoveHook()
    {
        var place = m_hooker.Owner.LocalPosition;
        place.Z += m_hookForwardBackwardMovementSpeed * Time.Delta * m_input.Y;
        m_hooker.Owner.LocalPosition = place with { Z = Maths.Clamp(place.Z, m_hookMaxBackward, m_hookMaxForward) };
    }

    /// <summary>The hook turns against the crane, so within its limits a load keeps facing the same way.</summary>
    private void SwingHook()
    {
        // Against a yaw limit the crane stands still, so the hook must not swing either.
        if (Maths.Approximately(m_clampPercentage, 0))
            return;

        var angles = m_hooker.Owner.LocalEulerAngles;
        angles.Y = Turned(angles.Y, -RequestedTurn * m_clampPercentage, m_hookMinAngle, m_hookMaxAngle);
        m_hooker.Owner.LocalEulerAngles = angles;
    }

    private void TiltJoystick()
    {
        var tilt = -m_joystickBaseMovementSpeed * Time.Delta * m_input;
        var angles = m_joystick.LocalEulerAngles;
        angles.Z = Turned(angles.Z, tilt.Y, m_joystickMinAngleZ, m_joystickMaxAngleZ);
        angles.X = Turned(angles.X, tilt.X, m_joystickMinAngleX, m_joystickMaxAngleX);
        m_joystick.LocalEulerAngles = angles;
    }

    private IEnumerator JoystickStop()
    {
        // Each step eases from the current angle, not the starting one, so the stick is nearly
        // upright well before the time is up.
        for (float elapsed = 0; elapsed < JOYSTICK_RESET_TIME; elapsed += Time.Delta)
        {
            Upright(elapsed / JOYSTICK_RESET_TIME);
            yield return null;
        }

        // The loop stops short of a full share, so this lands the stick exactly upright.
        Upright(1);

        void Upright(float share)
        {
            var angles = m_joystick.LocalEulerAngles;
            angles.X = Maths.Lerp(Maths.SignedAngle(angles.X), 0, share);
            angles.Z = Maths.Lerp(Maths.SignedAngle(angles.Z), 0, share);
            m_joystick.LocalEulerAngles = angles;
        }
    }

    private void CheckAboveHookable()
    {
        var down = new Ray(m_hooker.Owner.Position, Vector3.Down);
        var load = Physics.Raycast(down, out var hit, SIGHT_LENGTH, s_loads)
            ? hit.Collider.Owner.GetInParents<HookableObject>()
            : null;
        // Buzzes only on arriving from empty ground; passing straight from one load to another
        // stays quiet.
        if (load != null && !m_lastHookableObject.IsAlive())
            Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);

        m_lastHookableObject = load;
        if (load == null || !FTUEManager.Instance.isShowingFTUE)
            return;

        if ((hit.Collider.Owner.Position - down.Origin).Flat.Length() < m_hookDistanceToCheck)
            GameplayEvents.SendFTUECraneAboveHookable(load);
    }

    private void CheckAboveTruck()
    {
        var down = new Ray(m_hooker.Owner.Position, Vector3.Down);
        // Only a magnet with a load can light up a truck; otherwise the last one goes dark.
        bool isCarrying = m_hooker is MagnetHooker { hookedObject: not null };
        if (isCarrying && Physics.Raycast(down, out var hit, SIGHT_LENGTH, s_floor, hitTriggers: true))
            SelectTruck(hit.Collider.Owner.Get<DeliveryTruck>());
        else
            SelectTruck(null);
    }

    private void SelectTruck(DeliveryTruck? truck)
    {
        // Off before on, so a truck that stays selected ends up glowing.
        m_lastSelectedTruck?.ToggleGlowMaterial(false);
        m_lastSelectedTruck = truck;
        truck?.ToggleGlowMaterial(true);
    }
}
