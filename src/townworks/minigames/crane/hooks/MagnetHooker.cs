namespace TownWorks.Game;

/// <summary>
/// The hook of the placing and delivery cranes. Empty, one press lowers it to whatever lies below and raises it again, turning
/// and straightening what it caught. Loaded, one press drops the load.
/// </summary>
public sealed class MagnetHooker : HookerController
{
    public const float PICKUP_ORDER_DELAY = 0.15f;
    public const float HOOK_ROTATION_TIME_FACTOR = 2;
    public const int HAPTICS_EVERY_X_FRAMES = 8;
    public const float COLLIDER_WAIT = 0.2f;

    private const float CLEARANCE = 0.1f;

    /// <summary>The magnet's head, with the box collider that is cast towards the floor.</summary>
    public required SceneObject m_hook;

    /// <summary>The top of the cable. Its local y scale is the cable's length.</summary>
    public required SceneObject m_hookPivot;

    /// <summary>The end of the cable, which turns towards the load.</summary>
    public required SceneObject m_endPoint;

    public float m_pickupUpDuration = 2;
    public CVEase.Type m_pickupDownCurve = CVEase.Type.IN_OUT_QUAD;

    private HookableObject? m_hookedObject;
    private int m_hapticsFrameCount;
    private BoxCollider m_collider = null!;

    /// <summary>
    /// A load that was destroyed on the magnet, as a delivered one can be, no longer counts as held. Another that was caught
    /// with it then does, or it could never be dropped.
    /// </summary>
    public HookableObject? hookedObject => m_hookedObject.OrNull() ?? m_hook.GetInChildren<HookableObject>();

    private Bounds Reach => m_collider.Bounds with { Size = m_collider.Bounds.Size + new Vector3(2 * CLEARANCE) };

    private float CableLength
    {
        get => m_hookPivot.LocalScale.Y;
        set => m_hookPivot.LocalScale = m_hookPivot.LocalScale with { Y = value };
    }

    public override void Activate()
    {
        if (!m_activatedEnabled)
            return;

        if (hookedObject == null)
            StartRoutine(PickUp());
        else
            ReleaseObject();
    }

    public void ReleaseObject()
    {
        var load = hookedObject!;
        GameplayEvents.SendDropObject(load);
        m_hookedObject = null;
        ShowProjector(true);

        // Or the falling load would be caught again at once.
        m_collider.Enabled = false;
        StartRoutine(EnableColliderWhenClearOf(load));
    }

    public void EnableCollider() => m_collider.Enabled = true;

    /// <summary>The cable length at which the magnet meets what lies below it, or -1 when nothing does.</summary>
    public float GetHookToFloorDistance(out HookableObject? load)
    {
        var head = m_hook.Require<BoxCollider>();
        head.Enabled = Physics.QueriesHitTriggers = false;
        bool found = PhysicUtils.BoxCast(head, m_hookPivot.Position, Vector3.Down, out var hit);
        head.Enabled = Physics.QueriesHitTriggers = true;

        load = found ? hit.Collider.Owner.GetInParents<HookableObject>() : null;
        return found ? hit.Distance - MathF.Abs(m_hook.TransformPoint(head.Center).Y - m_endPoint.Position.Y) : -1;
    }

    public void UpdateHookRotation(float startAngle, float endAngle, float t) =>
        m_endPoint.EulerAngles = m_endPoint.EulerAngles with { Y = Maths.LerpAngle(startAngle, endAngle, t) };

    public void TryDoHaptics()
    {
        if (++m_hapticsFrameCount < HAPTICS_EVERY_X_FRAMES)
            return;

        Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);
        ResetPickUpHaptics();
    }

    public void ResetPickUpHaptics() => m_hapticsFrameCount = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collider = Owner.GetInChildren<BoxCollider>()!;
    }

    protected override void OnEnable() => GameplayEvents.HookedObjectEvent += OnHooked;

    protected override void OnDisable() => GameplayEvents.HookedObjectEvent -= OnHooked;

    private void OnHooked(HookableObject load)
    {
        m_hookedObject = load;
        ShowProjector(false);
    }

    /// <summary>A load that was caught by its side takes longer than the wait to fall past the magnet.</summary>
    private IEnumerator EnableColliderWhenClearOf(HookableObject load)
    {
        yield return Wait.Seconds(COLLIDER_WAIT);
        var blocks = load.OrNull()?.Owner.GetAllInChildren<Collider>() ?? [];
        Predicate<Collider> isAlongside = block => block.IsAlive() && block.Bounds.Intersects(Reach);
        while (blocks.Exists(isAlongside) && load.CurrentState == HookableObject.States.FALLING)
            yield return null;
        EnableCollider();
    }

    private IEnumerator PickUp()
    {
        m_activatedEnabled = false;
        yield return Wait.Seconds(PICKUP_ORDER_DELAY);

        float restingLength = CableLength;
        yield return Lower(restingLength);
        ResetPickUpHaptics();
        yield return Raise(restingLength);
        ResetPickUpHaptics();
        m_activatedEnabled = true;
    }

    private IEnumerator Lower(float restingLength)
    {
        var ease = CVEase.GetEase(m_pickupDownCurve);
        float startYaw = m_endPoint.EulerAngles.Y;
        float t = 0;
        do
        {
            TryDoHaptics();
            t = MathF.Min(t + Time.Delta / m_pickupUpDuration, 1);
            CableLength = Maths.Lerp(restingLength, GetHookToFloorDistance(out var below), ease(t));
            if (below != null)
                UpdateHookRotation(startYaw, below.Owner.EulerAngles.Y, HOOK_ROTATION_TIME_FACTOR * t);
            yield return null;
        }
        while (t < 1 && hookedObject == null);
    }

    private IEnumerator Raise(float restingLength)
    {
        var ease = CVEase.GetEase(m_pickupDownCurve);
        float startYaw = m_endPoint.EulerAngles.Y;
        float lowestLength = CableLength;
        for (float t = 0; t < 1;)
        {
            TryDoHaptics();
            float before = t;
            t = MathF.Min(t + Time.Delta / m_pickupUpDuration, 1);
            CableLength = Maths.Lerp(lowestLength, restingLength, ease(t));

            // Asked anew each frame: a touch at the very bottom is reported only once the cable is on its way up.
            if (hookedObject is { } carried)
            {
                UpdateHookRotation(startYaw, carried.PlacementRotation.EulerAngles.Y, HOOK_ROTATION_TIME_FACTOR * t);
                Straighten((t - before) / (1 - before));
            }

            yield return null;
        }

        Straighten(1);
    }

    /// <summary>
    /// Takes a share of the held load's tilt away. The tilt is measured about the world's axes, which the load is turned about:
    /// its own pitch and roll are those only while it faces straight ahead.
    /// </summary>
    private void Straighten(float share)
    {
        if (hookedObject is not { FailOnRotate: true } held)
            return;

        var up = held.Owner.Up;
        float aboutX = -MathF.Atan2(up.Z, up.Y) * Maths.RAD_TO_DEG;
        float aboutZ = MathF.Atan2(up.X, (up with { X = 0 }).Length()) * Maths.RAD_TO_DEG;
        held.UpdateRotation(m_hook.Position, aboutX * share, 0, aboutZ * share);
    }
}
