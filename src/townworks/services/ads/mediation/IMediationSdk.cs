namespace CVAds;

/// <summary>
/// The ad-mediation SDK. Its events arrive on the main thread, never inside the call that caused them;
/// their first text is the ad unit and their second an error.
/// </summary>
public interface IMediationSdk
{
    event Action<string>? Initialised;
    event Action<string, ImpressionData>? ImpressionTracked;

    event Action<string>? InterstitialLoaded;
    event Action<string, string>? InterstitialFailedToLoad;
    event Action<string>? InterstitialShown;
    event Action<string>? InterstitialClicked;
    event Action<string>? InterstitialDismissed;
    event Action<string>? InterstitialExpired;
    event Action<ImpressionData>? OnCorvaneIntLoaded;

    event Action<string>? RewardedVideoLoaded;
    event Action<string, string>? RewardedVideoFailedToLoad;
    event Action<string>? RewardedVideoExpired;
    event Action<string>? RewardedVideoShown;
    event Action<string>? RewardedVideoClicked;
    event Action<string, string>? RewardedVideoFailedToPlay;

    /// <summary>Carries the ad unit, the reward's label and its amount. It may come before or after the close.</summary>
    event Action<string, string, float>? RewardReceived;
    event Action<string>? RewardedVideoClosed;
    event Action<ImpressionData>? OnCorvaneRVLoaded;

    /// <summary>Carries the ad unit and the banner's height.</summary>
    event Action<string, float>? BannerLoaded;
    event Action<string, string>? BannerFailedToLoad;
    event Action<string>? BannerClicked;
    event Action<string>? BannerExpanded;
    event Action<string>? BannerCollapsed;

    void Initialise(MediationConfiguration configuration);
    void EnableLocationSupport(bool enabled);
    void GrantConsent();
    void RevokeConsent();
    void LoadPlugins(AdFormat format, string[] adUnits);

    /// <summary>Like every request here, it tells the networks no keywords, position or customer id.</summary>
    void RequestInterstitial(string adUnit);
    void ShowInterstitial(string adUnit);
    void RequestRewardedVideo(string adUnit);
    void ShowRewardedVideo(string adUnit);
    void RequestBanner(string adUnit, BannerAnchor position, BannerDimensions size);
    void DestroyBanner(string adUnit);
}

public enum AdFormat { BANNER, INTERSTITIAL, REWARDED_VIDEO }

public enum BannerAnchor { TOP_CENTRE, BOTTOM_CENTRE }

/// <summary>A banner's size in device-independent points.</summary>
public readonly record struct BannerDimensions(int Width, int Height);
