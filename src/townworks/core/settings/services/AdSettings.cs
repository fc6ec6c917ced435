namespace CVCore;

/// <summary>When ads may show. Times are milliseconds.</summary>
public sealed class AdSettings : ServerObjectBase
{
    /// <summary>The least time between two interstitials.</summary>
    public long interstitialGlobalCoolDown;

    /// <summary>The least time from a rewarded video to the next interstitial.</summary>
    public long rewardAdInterstitialCooldown;

    /// <summary>The time without interstitials at the start of the first boot.</summary>
    public long firstTimeInterstitialStartDelay;

    /// <summary>The time without interstitials at the start of every boot.</summary>
    public long interstitialStartDelay;

    /// <summary>How long a banner must show before it counts as displayed.</summary>
    public long bannerCountUpTime;

    public bool regularBannersEnabled = true;
    public bool rectangularBannersEnabled;

    /// <summary>A location without an entry never shows an interstitial.</summary>
    public InterstitialLocation[]? interstitialLocationSettings;

    public RewardAdBlockerSettings? rewardAdBlockerSettings;

    protected override void AddMappings()
    {
        AddMapping("interstitialGlobalCoolDown", interstitialGlobalCoolDown);
        AddMapping("rewardAdInterstitialCooldown", rewardAdInterstitialCooldown);
        AddMapping("firstTimeInterstitialStartDelay", firstTimeInterstitialStartDelay);
        AddMapping("interstitialStartDelay", interstitialStartDelay);
        AddMapping("bannerCountUpTime", bannerCountUpTime);
        AddMapping("regularBannersEnabled", regularBannersEnabled);
        AddMapping("rectangularBannersEnabled", rectangularBannersEnabled);
        AddMapping("interstitialLocationSettings", interstitialLocationSettings);
        AddMapping("rewardAdBlockerSettings", rewardAdBlockerSettings);
    }
}
