/*
 * Holds notifications in memory under ids that count up from 1.
 */
namespace TownWorks.StandIns;

/// <summary>Keeps the scheduled notifications; none is ever shown.</summary>
public sealed class StandInNotifications : INotificationScheduler
{
    private int m_lastId;

    public OrderedDictionary<int, LocalNotification> Scheduled { get; } = [];

    public int Schedule(LocalNotification notification)
    {
        // CancelAll does not reset the counter, so a cancelled id is not handed out again.
        Scheduled[++m_lastId] = notification;
        return m_lastId;
    }

    public void Cancel(int id) => Scheduled.Remove(id);

    public void CancelAll() => Scheduled.Clear();
}
