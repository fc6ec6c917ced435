namespace CVCore;

/// <summary>A local notification, timed from the moment the game pauses. Title and message are text keys.</summary>
public sealed class PushNotificationInfo : ServerObjectBase
{
    public long timeInMilliSeconds;
    public string? title;
    public string? message;

    protected override void AddMappings()
    {
        AddMapping("timeInMilliSeconds", timeInMilliSeconds);
        AddMapping("title", title);
        AddMapping("message", message);
    }
}
