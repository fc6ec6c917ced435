/*
 * Turns the player's reply about notifications into a complete event, storing the enum member's
 * name in lower case, so ACCEPTED becomes "accepted".
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The player's answer to the question about notifications.</summary>
public sealed class PlayerNotificationSchema : ClosedSchema
{
    public enum PushNotificationAcceptance { ACCEPTED, REJECTED }

    public PlayerNotificationSchema(PushNotificationAcceptance acceptance)
    {
        m_eventName = "player_notification";
        SetDictValue<AppActionContext>(acceptance.ToString().ToLowerInvariant());
    }
}
