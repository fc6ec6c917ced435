/*
 * Takes gravity and the collision constraints away from the fluid solver when the filled event
 * arrives. It listens only while enabled, and also keeps the list of cement spots found at
 * creation.
 */
namespace TownWorks.Game;

/// <summary>Freezes the fluid where it lies once the cement has set.</summary>
public sealed class FluidColliderChecker : Component
{
    private FluidSolver m_solver = null!;
    private List<CementTrigger> m_cementTriggers = [];

    public IReadOnlyList<CementTrigger> CementTriggers => m_cementTriggers;

    protected override void OnCreate()
    {
        m_solver = Owner.Require<FluidSolver>();
        m_cementTriggers = Scene.FindAll<CementTrigger>();
    }

    protected override void OnEnable() => GameplayEvents.CementFilledEvent += Freeze;

    protected override void OnDisable() => GameplayEvents.CementFilledEvent -= Freeze;

    private void Freeze() => (m_solver.CollisionConstraints, m_solver.Gravity) = (false, Vector3.Zero);
}
