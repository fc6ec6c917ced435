namespace CVCore.Utils;

/// <summary>
/// Runs a task on a new thread; a routine yields this to wait for it. The task must touch only what the main thread leaves
/// alone until the wait ends. A task that throws is logged and ends the wait like any other.
/// </summary>
public class WaitForThreadedTask : IWait
{
    private BackgroundWork? m_work;

    /// <param name="priority">Not applied: every task runs at normal priority.</param>
    public WaitForThreadedTask(Action task, ThreadPriority priority = ThreadPriority.Normal) =>
        m_work = BackgroundWork.Start(task);

    public virtual bool IsWaiting => isRunning;

    public bool isRunning
    {
        get
        {
            // The log belongs to the main thread, so a failure is reported from here.
            if (m_work is { IsWaiting: false } ended)
            {
                m_work = null;
                if (ended.Failure is { } failure)
                    Log.Exception(failure);
            }
            return m_work is not null;
        }
    }
}
