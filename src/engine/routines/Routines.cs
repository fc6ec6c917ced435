/*
 * Keeps the started routines in one list, polls them in place and drops the ended ones after each
 * pass.
 */
namespace TownWorks.Engine;

/// <summary>Steps every started routine, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_running = [];

    public static void Start(Routine routine)
    {
        s_running.Add(routine);
        routine.Advance();
    }

    public static void Run(bool atEndOfFrame)
    {
        // The count is fixed first, so a routine started during the pass, already advanced by
        // Start, is not polled in it.
        for (int i = 0, count = s_running.Count; i < count; i++)
            s_running[i].Poll(atEndOfFrame);
        s_running.RemoveAll(static routine => !routine.IsRunning);
    }
}
