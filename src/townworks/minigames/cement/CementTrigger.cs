/*
 * Detects poured cement at a spot by polling the fluid's particles. On creation the spot registers
 * with the area above it, and from its first frame a routine keeps comparing the particles with
 * its position. The first hit is reported to the area, after which the object is switched off.
 */
namespace TownWorks.Game;

/// <summary>A spot of a <see cref="CementArea"/>. It looks for cement now and then, and goes once some has come near.</summary>
public sealed class CementTrigger : Component
{
    public const float COLLISION_CHECK_STEP_SLEEP_TIME = 0.4f;
    public const float COLLISION_DISTANCE = 1.1f;

    private static readonly Wait.Duration s_sleep = Wait.Seconds(COLLISION_CHECK_STEP_SLEEP_TIME);

    private SphereCollider m_trigger = null!;
    private FluidCollider m_collider = null!;
    private CementArea m_area = null!;
    private FluidEmitter m_emitter = null!;
    private bool m_triggered;

    public void Trigger()
    {
        if (m_triggered)
            return;

        // Set before the area is told, so a repeated call cannot count the spot twice.
        m_triggered = true;
        m_area.HitTrigger(this);
        Owner.ActiveSelf = false;
    }

    /// <summary>Retires the spot without counting it.</summary>
    public void Triggered()
    {
        m_collider.Enabled = m_trigger.Enabled = false;
        m_triggered = true;
    }

    protected override void OnCreate()
    {
        m_area = Owner.GetInParents<CementArea>()!;
        m_trigger = Owner.Require<SphereCollider>();
        m_collider = Owner.Require<FluidCollider>();
        m_area.RegisterTrigger(this);
        m_emitter = Scene.Find<FluidEmitter>()!;
    }

    protected override void OnFirstFrame() => StartRoutine(WatchForCement());

    private IEnumerator WatchForCement()
    {
        // Spreads the spots' checks over different frames.
        yield return Wait.Seconds(Chance.Value);
        // A full emitter also ends the watch, and the spot then goes inactive without being
        // counted.
        while (!m_triggered && m_emitter.ActiveCount != m_emitter.Capacity)
        {
            yield return s_sleep;
            if (IsCementNear())
                Trigger();
        }

        Owner.ActiveSelf = false;
    }

    private bool IsCementNear()
    {
        var spot = Owner.Position;
        foreach (ref readonly var particle in m_emitter.Particles)
        {
            // Comparing squares spares a root per particle: 1.1 gives a limit of 1.21.
            if (Vector3.DistanceSquared(particle.Position, spot) < COLLISION_DISTANCE * COLLISION_DISTANCE)
                return true;
        }

        return false;
    }
}
