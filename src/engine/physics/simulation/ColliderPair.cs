namespace TownWorks.Engine;

/// <summary>Two colliders in the order of their making, so that a pair has one spelling and hashes alike in every run.</summary>
internal readonly record struct ColliderPair(Collider First, Collider Second)
{
    public bool IsRunning => First.IsRunning && Second.IsRunning;

    public static ColliderPair Of(Collider a, Collider b) => a.Id < b.Id ? new(a, b) : new(b, a);

    public static int Compare(ColliderPair a, ColliderPair b) => (a.First.Id, a.Second.Id).CompareTo((b.First.Id, b.Second.Id));

    public bool Equals(ColliderPair other) => First == other.First && Second == other.Second;

    public override int GetHashCode() => First.Id * 92821 + Second.Id;
}
