/*
 * A subclass constructor sets the event name and context, and the caller then adds the
 * interaction, bid and provider before logging. The interaction setters share one key,
 * app_ad_type, so each interaction to be reported needs a schema object of its own.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>What the banner, interstitial and rewarded-video events share.</summary>
public abstract class AdSchema : ClosedSchema
{
    public void SetInteractionClicked() => SetDictValue<AppAdType>("clicked");
    public void SetInteractionShown() => SetDictValue<AppAdType>("shown");
    public void SetInteractionClosed() => SetDictValue<AppAdType>("closed");
    public void SetInteractionSkipped() => SetDictValue<AppAdType>("skipped");
    public void SetInteractionFailed() => SetDictValue<AppAdType>("failed");
    public void SetInteractionRewarded() => SetDictValue<AppAdType>("rewarded");
    public void SetBidUSD(float bid) => SetDictValue<AppAdBid>(bid);
    public void SetAdProvider(string? adProvider) => SetDictValue<AppAdProvider>(adProvider);
}
