/*
 * Takes the same two values as the interstitial schema, and differs from it in the event name that
 * tells them apart.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>Something happened to a rewarded video.</summary>
public sealed class AdRewardSchema : AdSchema
{
    public AdRewardSchema(string? mediator, string? location)
    {
        m_eventName = "ad_reward";
        SetDictValue<AppAdContext>(mediator);
        SetDictValue<AppAdLocation>(location);
    }
}
