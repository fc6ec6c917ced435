/*
 * Files the mediator under app_ad_context beside the location; the caller then says what happened
 * through one of AdSchema's interaction setters.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>Something happened to an interstitial.</summary>
public sealed class AdInterstitialSchema : AdSchema
{
    public AdInterstitialSchema(string? mediator, string? location)
    {
        m_eventName = "ad_interstitial";
        SetDictValue<AppAdContext>(mediator);
        SetDictValue<AppAdLocation>(location);
    }
}
