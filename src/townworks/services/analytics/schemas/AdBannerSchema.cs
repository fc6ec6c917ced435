/*
 * Files the mediator under app_ad_context and, unlike its interstitial and rewarded siblings,
 * takes no location.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>Something happened to a banner.</summary>
public sealed class AdBannerSchema : AdSchema
{
    public AdBannerSchema(string? adMediator)
    {
        m_eventName = "ad_banner";
        SetDictValue<AppAdContext>(adMediator);
    }
}
