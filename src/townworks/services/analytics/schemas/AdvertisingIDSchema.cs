using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The hash of the device's advertising id.</summary>
public sealed class AdvertisingIDSchema : ClosedSchema
{
    public AdvertisingIDSchema(string hashedAdvertisingID)
    {
        m_eventName = "hashed_ad_id";
        SetDictValue<GameAdvertiserID>(hashedAdvertisingID);
    }
}
