/*
 * Sets the conditions for registering: one switch, off at first, and the required boots, sessions
 * and plays. Each count starts at 0, which asks for no play beforehand.
 */
namespace CVCore;

/// <summary>How much play comes before registering for notifications.</summary>
public sealed class PushNotificationSettings : ServerObjectBase
{
    public bool registerForNotifications;
    public int bootsRequired;
    public int sessionsRequired;
    public int playsRequired;

    protected override void AddMappings()
    {
        AddMapping("registerForNotifications", registerForNotifications);
        AddMapping("bootsRequired", bootsRequired);
        AddMapping("sessionsRequired", sessionsRequired);
        AddMapping("playsRequired", playsRequired);
    }
}
