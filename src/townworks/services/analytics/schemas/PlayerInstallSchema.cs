/*
 * Marks an installation's first start with the platform and application version, beside the common
 * values that the base constructor stores.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The first start of an installation.</summary>
public sealed class PlayerInstallSchema : ClosedSchema
{
    public PlayerInstallSchema()
    {
        m_eventName = "player_install";
        SetDictValue<GameDevicePlatform>(PLATFORM);
        SetDictValue<GameDeviceVersion>(Application.GetApplicationVersion());
    }
}
