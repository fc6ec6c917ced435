namespace TownWorks.Tests;

/// <summary>Measures what steady play allocates.</summary>
internal static class Garbage
{
    private const int TRIES = 3;

    /// <summary>
    /// The bytes of the quietest of a few spells. The runtime grows its own caches on whichever thread happens to fill them, and
    /// other tests decide when that is.
    /// </summary>
    public static long Of(Action spell) => Enumerable.Range(0, TRIES).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        spell();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
