/*
 * Runs a routine as a stack of enumerators: the top one is stepped until it yields something other
 * than an enumerator, and the routine then waits on that value. Poll lets through only the point
 * of the frame that fits the wait, and Advance steps on unless the wait still holds. The routine
 * ends when the stack runs empty, when it is stopped or when a step throws.
 */
namespace TownWorks.Engine;

/// <summary>The handle of a started routine. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> m_calls = [];
    private object? m_awaited;
    private double m_dueTime;
    private int m_yieldedInFrame;

    internal Routine(IEnumerator steps) => m_calls.Push(steps);

    public bool IsRunning { get; private set; } = true;

    bool IWait.IsWaiting => IsRunning;

    /// <summary>Leaves the routine where it is. Harmless when it has ended.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Steps on if what the routine waits for has come.</summary>
    internal void Poll(bool atEndOfFrame)
    {
        if (!IsRunning || atEndOfFrame != (m_awaited == Wait.EndOfFrame))
            return;

        // A routine that has already yielded in this frame, perhaps because it was started in it,
        // is held until the next, even if its wait is over.
        if (atEndOfFrame || m_yieldedInFrame != Time.FrameCount)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!IsStillWaiting())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private static double Now(Wait.Duration duration) => duration.IsReal ? Time.PreciseRealNow : Time.PreciseNow;

    private bool IsStillWaiting() => m_awaited switch
    {
        Wait.Duration duration => Now(duration) < m_dueTime,
        IWait wait => wait.IsWaiting,
        _ => false,
    };

    private void RunToNextWait()
    {
        while (IsRunning && m_calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                m_calls.Pop();
                continue;
            }

            m_awaited = steps.Current;
            // Nested steps begin in this same pass. A Routine is no enumerator, so yielding one
            // waits for it instead.
            if (m_awaited is IEnumerator inner)
            {
                m_calls.Push(inner);
                continue;
            }

            m_yieldedInFrame = Time.FrameCount;
            if (m_awaited is Wait.Duration duration)
                m_dueTime = Now(duration) + duration.Seconds;
            return;
        }

        Stop();
    }
}
