/*
 * Keeps reminders scheduled only while the application is away. A pause schedules one notification
 * for each entry in the remote settings, and both Initialise and a resume cancel them, so that a
 * returning player gets no stale reminders and the next pause does not add duplicates.
 */
namespace CVCore.Utils;

/// <summary>Schedules the reminders listed in the remote settings when the application pauses; resuming cancels them.</summary>
public sealed class LocalPushNotification
{
    public const string CANCEL_KEY = "cancelkey";

    private const int NOT_SCHEDULED = -1;

    private static INotificationScheduler Scheduler => Port<INotificationScheduler>.Service;

    public void Initialise() => CancelAllLocalNotifications();

    public void DoOnApplicationPause(bool paused)
    {
        if (!paused)
        {
            CancelAllLocalNotifications();
            return;
        }

        // Missing settings or a missing list count as empty, so nothing is scheduled.
        foreach (var info in Trellis.GameSettings?.GetGameSettings()?.pushNotificationInfos ?? [])
        {
            string title = Trellis.Localisation.GetLocalisedString(info.title ?? "");
            string message = Trellis.Localisation.GetLocalisedString(info.message ?? "");
            SendLocalPushNotification(info.timeInMilliSeconds, title, message);
        }
    }

    /// <returns>The scheduler's id, or -1 for a delay of 0, which schedules nothing.</returns>
    public int SendLocalPushNotification(long inMilisecons, string title, string messageBody, string? cancelKey = null)
    {
        if (inMilisecons == 0)
            return NOT_SCHEDULED;

        // Whole-number division drops the remainder, so a positive delay shorter than
        // TimeUtils.SECOND is still scheduled, with a delay of zero.
        long seconds = inMilisecons / TimeUtils.SECOND;
        Log.Warning($"Set NOTIFICATION {seconds}");
        int id = Scheduler.Schedule(
            new(TimeSpan.FromSeconds(seconds), title, messageBody, Color.Black, IconKind: 0, IsSilent: true));
        Log.Warning($"Notification Send with ID: {id}");
        return id;
    }

    /// <summary>
    /// Only the id selects the notification, so the caller must keep what SendLocalPushNotification
    /// returned.
    /// </summary>
    public void CancelLocalNotification(string? cancelKey, int cancelID) => Scheduler.Cancel(cancelID);

    public void CancelAllLocalNotifications() => Scheduler.CancelAll();
}
