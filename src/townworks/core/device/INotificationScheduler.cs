namespace CVCore.Utils;

/// <summary>The phone's scheduler of local notifications.</summary>
public interface INotificationScheduler
{
    /// <returns>The id by which the notification can be cancelled.</returns>
    int Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}

public sealed record LocalNotification(
    TimeSpan Delay, string Title, string Message, Color IconColour, int IconKind, bool IsSilent);
