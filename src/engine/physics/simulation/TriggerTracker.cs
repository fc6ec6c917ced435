/*
 * Compares step numbers to tell which trigger pairs began, went on or ceased to overlap. AfterStep
 * does the testing, stamps each pair it finds in m_overlapping, and queues the results in m_found
 * and m_parted. Announce, called after it, tells the listeners of both colliders and empties the
 * two queues, so no listener is told anything in the middle of the search.
 */
using System.Runtime.InteropServices;

namespace TownWorks.Engine;

/// <summary>
/// Finds the overlaps of triggers after each step, from the objects' poses alone: asleep or kinematic makes no difference.
/// Pairs that nobody listens to are never tested.
/// </summary>
internal sealed class TriggerTracker
{
    /// <summary>The step in which each overlapping pair was last found overlapping.</summary>
    private readonly Dictionary<ColliderPair, int> m_overlapping = [];

    private readonly List<(ColliderPair Pair, bool IsNew)> m_found = [];
    private readonly List<ColliderPair> m_parted = [];
    private readonly List<Collider> m_heard = [];
    private readonly List<Collider> m_unheardTriggers = [];
    private int m_step;

    public void AfterStep(List<Collider> colliders)
    {
        // Counts up before any test, so the first step is 1 and differs from the 0 of an entry
        // just added.
        m_step++;
        if (colliders.Exists(static collider => collider.IsTrigger))
            FindOverlaps(colliders);

        foreach (var (pair, step) in m_overlapping)
        {
            // An older stamp means the pair was not found again: last stamped 6, it parts in step
            // 7. A Dictionary allows removal while it is enumerated.
            if (step != m_step && m_overlapping.Remove(pair))
                m_parted.Add(pair);
        }
    }

    public void Announce()
    {
        foreach (var pair in m_parted)
            TellBoth(pair, static (listener, other) => listener.OnTriggerExit(other));

        foreach (var (pair, isNew) in m_found)
        {
            // A new pair that is not running is forgotten, so the next step that finds it counts
            // it as new again and can still announce the enter.
            if (isNew && pair.IsRunning)
                TellBoth(pair, static (listener, other) => listener.OnTriggerEnter(other));
            else if (isNew)
                m_overlapping.Remove(pair);

            if (pair.IsRunning)
                TellBoth(pair, static (listener, other) => listener.OnTriggerStay(other));
        }

        m_parted.Clear();
        m_found.Clear();
    }

    private static void TellBoth(ColliderPair pair, Action<ITriggerListener, Collider> tell)
    {
        Listeners.Tell(pair.First, pair.Second, tell);
        Listeners.Tell(pair.Second, pair.First, tell);
    }

    private void FindOverlaps(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (Listeners.Any<ITriggerListener>(collider))
                m_heard.Add(collider);
            else if (collider.IsTrigger)
                m_unheardTriggers.Add(collider);
        }

        foreach (var collider in m_heard)
        {
            if (collider.IsTrigger)
                Test(collider, colliders);
        }

        // Heard colliders are enough here, since a pair of two unheard ones has nobody to tell.
        foreach (var trigger in m_unheardTriggers)
            Test(trigger, m_heard);

        m_heard.Clear();
        m_unheardTriggers.Clear();
    }

    private void Test(Collider trigger, List<Collider> others)
    {
        var bounds = trigger.Bounds;
        foreach (var other in others)
        {
            if (!bounds.Intersects(other.Bounds) || trigger.Actor == other.Actor)
                continue;
            if (trigger.Actor!.Body == null && other.Actor!.Body == null)
                continue;
            if (!Physics.CanMeet(trigger, other) || !trigger.World.Overlaps(other.World))
                continue;

            var pair = ColliderPair.Of(trigger, other);
            ref int step = ref CollectionsMarshal.GetValueRefOrAddDefault(m_overlapping, pair, out bool known);
            // A pair that comes up again in the same step already bears its number and is not
            // queued twice.
            if (step != m_step)
                m_found.Add((pair, !known));
            step = m_step;
        }
    }
}
