using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace TownWorks.Engine;

/// <summary>
/// Ties the body on its object to another one, from the first step at which both are there until either goes or the joint is
/// switched off. Tied bodies pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> m_constraints = [];
    private (Actor? Own, Actor? Connected) m_tied;
    private int m_revision;

    /// <summary>Without one the joint holds nothing.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in this object's own space.</summary>
    public Vector3 Anchor { get; set; }

    protected override void OnEnable() => Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation.Joints.Remove(this);
        Untie();
    }

    internal static bool Links(Actor a, Actor b) => a.Tied.Count > 0 && a.Tied.Contains(b);

    internal void Sync()
    {
        var (own, connected) = (Owner.Get<Body>()?.Actor, ConnectedBody?.Actor);
        if (m_tied != (own, connected))
            Untie();
        if (own == null || connected == null || own == connected)
            return;

        if (m_tied.Own == null)
        {
            m_tied = (own, connected);
            own.Tied.Add(connected);
            connected.Tied.Add(own);
            Tie(own, connected);
            m_revision = -1;
        }

        if (m_revision != own.Revision + connected.Revision)
            PlaceAnchors(own, connected);
        m_revision = own.Revision + connected.Revision;
        BeforeStep(own, connected);
    }

    private protected abstract void Tie(Actor own, Actor connected);

    /// <summary>Called once tied, and again whenever a centre of mass has shifted under the anchors.</summary>
    private protected abstract void PlaceAnchors(Actor own, Actor connected);

    private protected abstract void BeforeStep(Actor own, Actor connected);

    private protected T Constrain<T>(RigidBody first, RigidBody second) where T : Constraint, new()
    {
        var constraint = Simulation.World.CreateConstraint<T>(first, second);
        m_constraints.Add(constraint);
        return constraint;
    }

    private void Untie()
    {
        if (m_tied is not ({ } own, { } connected))
            return;

        foreach (var constraint in m_constraints)
        {
            if (constraint.IsValid)
                Simulation.World.Remove(constraint);
        }

        m_constraints.Clear();
        own.Tied.Remove(connected);
        connected.Tied.Remove(own);
        own.Wake();
        connected.Wake();
        m_tied = default;
    }
}
