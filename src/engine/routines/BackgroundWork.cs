namespace TownWorks.Engine;

/// <summary>
/// A job on a thread of its own, which a routine can wait for. An exception ends the job and is kept in <see cref="Failure"/>.
/// </summary>
public sealed class BackgroundWork : IWait
{
    private volatile bool m_done;

    private BackgroundWork() { }

    public bool IsWaiting => !m_done;

    public Exception? Failure { get; private set; }

    /// <summary>Set by a stepped host, so that how long a job takes never decides which frame sees its result.</summary>
    internal static bool FinishesAtOnce { get; set; }

    public static BackgroundWork Start(Action job)
    {
        var work = new BackgroundWork();
        var thread = new Thread(() => work.Run(job)) { IsBackground = true };
        thread.Start();
        if (FinishesAtOnce)
            thread.Join();
        return work;
    }

    private void Run(Action job)
    {
        try
        {
            job();
        }
        catch (Exception exception)
        {
            Failure = exception;
        }

        m_done = true;
    }
}
