/*
 * Carries one notification block of the game and binds it to the key maxOfflineEarnings.
 */
namespace CVCore;

/// <summary>The game's own notifications.</summary>
public sealed class ProjectPushNotificationSettings : ServerObjectBase
{
    public PushNotificationInfo? maxOfflineEarnings;

    protected override void AddMappings()
    {
        AddMapping("maxOfflineEarnings", maxOfflineEarnings);
    }
}
