/*
 * Turns and moves the worker for the state machine, which runs Watch, TurnAlongPath or Flee
 * according to the current state. Game events choose most states, but vehicle colliders entering
 * the trigger start FLEE from here. Turning goes through TurnTowards, with a per-frame cap or with
 * infinity for an instant turn. EnterRun and EnterFlee clear m_lastPosition, so no heading is
 * taken from a stale position.
 */
namespace TownWorks.Game;

// Watching, walking and fleeing. Turn rates are radians a second.
public partial class Builder : ITriggerListener
{
    private const float FLEE_TIME = 1;

    public float m_baseMovementSpeed;
    public float m_baseRotationSpeed;
    public float m_accelTimer;
    public Curve m_accelCurve = Curve.Constant(1);
    public float m_lookAtBaseRotationSpeed;

    /// <summary>A vehicle may change its layer while it is near, so who leaves is told by who came in.</summary>
    private readonly HashSet<Collider> m_vehicleParts = [];

    private PathFollower? m_splineController;
    private SceneObject? m_hook;
    private Vector3 m_lastPosition;
    private SceneObject? m_fleeFrom;
    private int m_fleeTriggerCounter;
    private Vector3 m_fleeDir;
    private float m_fleeTimer;

    public void SetSpline(SplinePath? path) => m_splineController?.Path = path;

    public void SplineSetSpeed(float speed) => m_splineController?.Speed = speed;

    public void InstantlyLookAtHook() => LookAt(m_hook, float.PositiveInfinity);

    public void OnTriggerEnter(Collider other)
    {
        // The order of the tests matters: only a vehicle part that is new to the set raises the
        // counter, and only the first one starts the flight. With two parts the counter goes 0, 1,
        // 2 and FLEE is set once; on the way out it goes 1, 0 and the vehicle is forgotten at 0.
        if (VehicleOf(other) is not { } vehicle || !m_vehicleParts.Add(other) || m_fleeTriggerCounter++ > 0)
            return;

        m_fleeFrom = vehicle;
        m_stateMachine.SetState(States.FLEE);
    }

    public void OnTriggerExit(Collider other)
    {
        if (m_vehicleParts.Remove(other) && --m_fleeTriggerCounter == 0)
            m_fleeFrom = null;
    }

    private static SceneObject? VehicleOf(Collider other) =>
        other.Body?.Owner is { } vehicle && vehicle.Layer == Layers.Index(DestructionLayers.BULLDOZER) ? vehicle : null;

    private static SceneObject? FindHook() =>
        Scene.Find<CraneController>()?.Hooker?.Owner
        ?? Scene.Find<CementCrane>()?.Hook
        ?? Scene.Find<BulldozerMovement>()?.Owner
        ?? Scene.Find<Steamroller>()?.Owner;

    /// <summary>
    /// Update searches for a hook only when this target is no longer alive, so the choice holds
    /// until then.
    /// </summary>
    private void WatchInstead(SceneObject target) => m_hook = target;

    private void Watch()
    {
        if (m_isGoingToDie)
            LookAtRoof();
        else
            LookAt(m_hook, m_lookAtBaseRotationSpeed * Time.Delta);
    }

    private void LookAtRoof() => LookAt(m_hookedObject?.Owner, m_lookAtBaseRotationSpeed * Time.Delta);

    private void LookAt(SceneObject? target, float maxRadians)
    {
        if (target.IsAlive())
            TurnTowards((target.Position - Owner.Position).Flat, maxRadians);
    }

    private void TurnTowards(Vector3 direction, float maxRadians)
    {
        float maxDegrees = maxRadians * Maths.RAD_TO_DEG;
        // A zero direction has no heading to look along, so the worker keeps its rotation.
        if (!direction.IsNearlyZero)
            Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, Quaternion.LookRotation(direction), maxDegrees);
    }

    private void EnterRun()
    {
        // Without a path the worker would walk on the spot for ever.
        if (m_hasRagdolled || m_splineController?.Path == null)
            return;

        m_lastPosition = Vector3.Zero;
        m_splineController.Play();
        PlayRun();
        StartRoutine(Accelerate());
    }

    private IEnumerator Accelerate()
    {
        // The curve is read at the elapsed fraction: 0.5 s of a 2 s run-up reads it at 0.25. With
        // m_accelTimer at 0 the loop is skipped, which also avoids dividing by zero, and the line
        // after it sets full speed.
        for (float timer = 0; timer < m_accelTimer; timer += Time.Delta)
        {
            SplineSetSpeed(Maths.Lerp(0, m_baseMovementSpeed, m_accelCurve.Evaluate(timer / m_accelTimer)));
            yield return null;
        }

        SplineSetSpeed(m_baseMovementSpeed);
    }

    private void TurnAlongPath()
    {
        // Zero means that no earlier position is known, so the first frame after EnterRun only
        // records one.
        if (m_lastPosition != Vector3.Zero)
            TurnTowards(Owner.Position - m_lastPosition, m_baseRotationSpeed * Time.Delta);
        m_lastPosition = Owner.Position;
    }

    private void SplineReachedEndPoint()
    {
        // A worker hit on the way must stay down, even if the path still reports its end.
        if (State != States.DEAD)
            m_stateMachine.SetState(States.LOOK_AT);
    }

    private void EnterFlee()
    {
        m_lastPosition = Vector3.Zero;
        PlayRun();
    }

    private void Flee()
    {
        if (m_hasRagdolled)
            return;

        // While the vehicle is near, direction and timer are renewed each frame. Once it is gone
        // the worker keeps its last direction until FLEE_TIME has run out, then goes back to
        // START.
        if (m_fleeFrom.IsAlive())
            (m_fleeDir, m_fleeTimer) = ((Owner.Position - m_fleeFrom.Position).Flat, FLEE_TIME);
        else if ((m_fleeTimer -= Time.Delta) <= 0)
            Restart();

        // The offset from the vehicle serves as the velocity, so its length sets the speed: an
        // offset 3 long moves the worker 3 units a second.
        Owner.Position += m_fleeDir * Time.Delta;
        TurnTowards(m_fleeDir, float.PositiveInfinity);
    }
}
