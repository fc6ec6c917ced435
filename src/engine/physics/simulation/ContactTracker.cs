using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TownWorks.Engine;

/// <summary>
/// Decides which pairs the solver may collide, and turns its findings into one begin and one end a pair. A contact ends by its
/// own geometry, not with the solver's cache, which every teleport empties.
/// </summary>
internal sealed class ContactTracker : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float BEGIN_GAP = 0.02f;
    private const float END_GAP = 0.05f;

    /// <summary>The step in which each touching pair was last found touching.</summary>
    private readonly Dictionary<ColliderPair, int> m_touching = [];

    private readonly List<Contact> m_begun = [];
    private readonly List<ColliderPair> m_ended = [];
    private readonly List<Collider> m_sensors = [];
    private readonly List<Collider> m_movers = [];
    private int m_step;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        MayCollide(((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        if (penetration > -BEGIN_GAP)
            Touch(((ColliderShape)shapeB).Collider, ((ColliderShape)shapeA).Collider, pointA, normal);
        return true;
    }

    /// <summary>Ends the contacts that the game has ruled out since the last step.</summary>
    public void BeforeStep()
    {
        m_step++;
        foreach (var (pair, _) in m_touching)
        {
            var (a, b) = pair;
            if (a.Shape != null && b.Shape != null && CanLast(a.Actor!, b.Actor!) && MayCollide(a, b))
                continue;

            End(pair);
            if (a.Shape == null || b.Shape == null)
                continue;

            var (low, high) = (Math.Min(a.Shape.ShapeId, b.Shape.ShapeId), Math.Max(a.Shape.ShapeId, b.Shape.ShapeId));
            if (Simulation.World.GetArbiter(low, high, out var arbiter))
                Simulation.World.Remove(arbiter);
        }
    }

    public void AfterStep(List<Actor> actors)
    {
        SenseKinematicMovers(actors);
        foreach (var (pair, step) in m_touching)
        {
            var (a, b) = pair;
            if (step != m_step && (a.Actor!.HasMoved || b.Actor!.HasMoved) && !a.World.Grown(END_GAP).Overlaps(b.World))
                End(pair);
        }
    }

    public void Announce()
    {
        // The solver finds pairs in an order that differs from run to run.
        m_ended.Sort(ColliderPair.Compare);
        m_begun.Sort(static (a, b) => ColliderPair.Compare(ColliderPair.Of(a.Own, a.Other), ColliderPair.Of(b.Own, b.Other)));

        foreach (var (a, b) in m_ended)
            TellBoth(new Contact(a, b, default, default, default), static (listener, contact) => listener.OnContactEnd(contact));

        foreach (var contact in m_begun)
        {
            var pair = ColliderPair.Of(contact.Own, contact.Other);
            if (pair.IsRunning)
                TellBoth(contact, static (listener, contact) => listener.OnContactBegin(contact));
            else
                m_touching.Remove(pair);
        }

        foreach (var contact in m_begun)
        {
            CarryOnIfGaveWay(contact.Own.Actor!, contact.Other.Actor!);
            CarryOnIfGaveWay(contact.Other.Actor!, contact.Own.Actor!);
        }

        m_ended.Clear();
        m_begun.Clear();
    }

    private static bool CanLast(Actor a, Actor b) => !a.HasTurnedKinematic && !b.HasTurnedKinematic && (IsFelt(a) || IsFelt(b));

    private static bool IsFelt(Actor actor) => actor.IsDynamic || actor.Body is { SensesKinematic: true };

    private static bool MayCollide(Collider a, Collider b) => Physics.CanMeet(a, b) && !Joint.Links(a.Actor!, b.Actor!);

    private static void TellBoth(Contact contact, Action<IContactListener, Contact> tell)
    {
        Listeners.Tell(contact.Own, contact, tell);
        Listeners.Tell(contact.Other, contact.Mirrored, tell);
    }

    /// <summary>
    /// A body that met something immovable was stopped dead. If the contact has just knocked that thing loose, the body gets its
    /// speed back, and the next step shares it out by mass.
    /// </summary>
    private static void CarryOnIfGaveWay(Actor hitter, Actor obstacle)
    {
        if (!hitter.IsDynamic || obstacle.IsDynamic || obstacle.Body is not { IsKinematic: false })
            return;

        hitter.Body!.Velocity = hitter.VelocityBeforeStep;
        hitter.Body.AngularVelocity = hitter.SpinBeforeStep;
    }

    private void Touch(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(m_touching, ColliderPair.Of(own, other), out bool known) = m_step;
        if (!known)
            m_begun.Add(new Contact(own, other, point, normal, other.Actor!.VelocityBeforeStep - own.Actor!.VelocityBeforeStep));
    }

    private void End(ColliderPair pair)
    {
        m_touching.Remove(pair);
        pair.First.Actor?.Wake();
        pair.Second.Actor?.Wake();
        m_ended.Add(pair);
    }

    /// <summary>The solver never pairs two things that it cannot move, so these contacts are found here.</summary>
    private void SenseKinematicMovers(List<Actor> actors)
    {
        foreach (var actor in actors)
        {
            if (actor.IsDynamic)
                continue;

            if (actor.Body is { SensesKinematic: true })
                m_sensors.AddRange(actor.Solids);
            else if (actor.HasMoved && actor.Rigid.MotionType == MotionType.Kinematic)
                m_movers.AddRange(actor.Solids);
        }

        foreach (var mover in m_movers)
        {
            foreach (var sensor in m_sensors)
            {
                if (mover.Bounds.Intersects(sensor.Bounds) && MayCollide(mover, sensor)
                    && sensor.World.Penetrates(mover.World, out var point, out var normal, out _))
                {
                    Touch(sensor, mover, point, normal);
                }
            }
        }

        m_sensors.Clear();
        m_movers.Clear();
    }
}
