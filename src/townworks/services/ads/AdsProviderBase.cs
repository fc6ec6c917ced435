/*
 * Links an ad network to the ads manager in both directions. The manager calls the virtual
 * methods, whose defaults mostly do nothing or give a permissive answer. A subclass reports back
 * through the protected raisers, needed because C# lets only the declaring type invoke an event.
 * The events are static, so a listener hears all providers and is not told which one spoke. The
 * manager calls Init once and then the Deal method of each role the provider was given.
 */
namespace CVAds;

/// <summary>
/// What the ads manager asks of an ad network, and the events through which a network reports back.
/// A provider overrides what its network supports and need not raise every event.
/// </summary>
public abstract class AdsProviderBase
{
    /// <summary>
    /// Roles taken on so far; the Deal methods set these flags and nothing here clears them.
    /// </summary>
    private bool m_providingInt;
    private bool m_providingBanner;
    private bool m_providingRV;

    public static event Action? OnInterstitialAdReadyEvent;
    public static event Action<string>? OnInterstitialAdLoadFailedEvent;
    public static event Action? OnInterstitialAdShowSucceededEvent;
    public static event Action<string>? OnInterstitialAdShowFailedEvent;
    public static event Action? OnInterstitialAdClickedEvent;
    public static event Action? OnInterstitialAdOpenedEvent;
    public static event Action<string>? OnInterstitialAdClosedEvent;

    public static event Action? OnBannerAdLoadedEvent;
    public static event Action<string>? OnBannerAdLoadFailedEvent;
    public static event Action? OnBannerAdClickedEvent;
    public static event Action? OnBannerAdScreenPresentedEvent;
    public static event Action? OnBannerAdScreenDismissedEvent;
    public static event Action? OnBannerAdLeftApplicationEvent;

    public static event Action? OnRewardedVideoAdOpenedEvent;
    public static event Action<AdPlacement>? OnRewardedVideoAdRewardedEvent;
    public static event Action<bool>? OnRewardedVideoAvailabilityChangedEvent;
    public static event Action? OnRewardedVideoAdClosedEvent;
    public static event Action? OnRewardedVideoAdStartedEvent;
    public static event Action? OnRewardedVideoAdEndedEvent;
    public static event Action<int, string>? OnRewardedVideoAdShowFailedEvent;
    public static event Action<AdPlacement>? OnRewardedVideoAdClickedEvent;
    public static event Action? OnRewardedVideoAdSkippedEvent;

    public virtual void Init(SceneObject parentObject) { }
    /// <summary>
    /// Reaches the providers known at that moment; one added later is not told of an enable that
    /// has passed.
    /// </summary>
    public virtual void OnManagerEnabled() { }
    public virtual void OnManagerDisabled() { }

    /// <summary>The provider's name in the waterfall lists and in analytics.</summary>
    public abstract string GetProviderName();

    /// <summary>
    /// If this stays true while ShowInterstitial does nothing, the manager waits its full 8 seconds
    /// and then fails the request with "timeout".
    /// </summary>
    public virtual bool IsInterstitialReady() => true;
    /// <summary>
    /// An override has to call the base method, or ProvidingInterstitial stays false; the other two
    /// Deal methods work the same way.
    /// </summary>
    public virtual void DealInterstial() => m_providingInt = true;
    public virtual void DealRewards() => m_providingRV = true;
    public virtual void DealBanners() => m_providingBanner = true;
    public virtual void ShowInterstitial(string? location) { }
    /// <summary>
    /// True holds back a due house ad as well as the network's, since the manager asks this before
    /// it picks either.
    /// </summary>
    public virtual bool IsInterstitialPlacementCapped(string? location) => false;
    /// <summary>
    /// Asked just before the show call. False fails the request right after that call, unless a
    /// blocker popup is up.
    /// </summary>
    public virtual bool IsRewardedVideoAvailable(string? location) => true;
    public virtual void ShowRewardedVideo(string? location) { }
    public virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>Called once a frame with the unscaled frame time in seconds.</summary>
    public virtual void Tick(float time) { }

    /// <summary>
    /// The outcome is expected through the banner events: a load starts the countdown to a house
    /// banner, and a failure schedules a retry.
    /// </summary>
    public virtual void LoadBanner() { }
    public virtual void SetBannerPosition(AdsManager.BannerPosition pos) { }
    public virtual void SetBannerSize(AdsManager.BannerSize size) { }
    /// <summary>
    /// Can be called with no banner up, for instance when banners are turned off before one has
    /// loaded.
    /// </summary>
    public virtual void DestroyBanner() { }
    public virtual void SetConsent(bool consented) { }

    public bool ProvidingInterstitial() => m_providingInt;
    public bool ProvidingRewardVideo() => m_providingRV;
    public bool ProvidingBanner() => m_providingBanner;

    protected static void OnInterstitialAdReady() => OnInterstitialAdReadyEvent?.Invoke();
    /// <summary>
    /// Also ends an interstitial request that is still waiting for its ad to open.
    /// </summary>
    protected static void OnInterstitialAdLoadFailed(string error) => OnInterstitialAdLoadFailedEvent?.Invoke(error);
    protected static void OnInterstitialAdShowSucceeded() => OnInterstitialAdShowSucceededEvent?.Invoke();
    protected static void OnInterstitialAdShowFailed(string error) => OnInterstitialAdShowFailedEvent?.Invoke(error);
    protected static void OnInterstitialAdClicked() => OnInterstitialAdClickedEvent?.Invoke();
    /// <summary>
    /// Has to come within 8 seconds of the show call, or the manager gives the request up.
    /// </summary>
    protected static void OnInterstitialAdOpened() => OnInterstitialAdOpenedEvent?.Invoke();
    /// <summary>
    /// No timeout runs after opening, so the stored callback waits for this event or a failure.
    /// </summary>
    protected static void OnInterstitialAdClosed(string adUnit) => OnInterstitialAdClosedEvent?.Invoke(adUnit);

    protected static void OnBannerAdLoaded() => OnBannerAdLoadedEvent?.Invoke();
    protected static void OnBannerAdLoadFailed(string error) => OnBannerAdLoadFailedEvent?.Invoke(error);
    protected static void OnBannerAdClicked() => OnBannerAdClickedEvent?.Invoke();
    protected static void OnBannerAdScreenPresented() => OnBannerAdScreenPresentedEvent?.Invoke();
    protected static void OnBannerAdScreenDismissed() => OnBannerAdScreenDismissedEvent?.Invoke();
    protected static void OnBannerAdLeftApplication() => OnBannerAdLeftApplicationEvent?.Invoke();

    protected static void OnRewardedVideoAdOpened() => OnRewardedVideoAdOpenedEvent?.Invoke();
    /// <summary>
    /// May come before or after the close; after it, the manager waits 2 seconds for the reward.
    /// </summary>
    protected static void OnRewardedVideoAdRewarded(AdPlacement adPlacement) =>
        OnRewardedVideoAdRewardedEvent?.Invoke(adPlacement);
    protected static void OnRewardedVideoAvailabilityChanged(bool available) =>
        OnRewardedVideoAvailabilityChangedEvent?.Invoke(available);
    protected static void OnRewardedVideoAdClosed() => OnRewardedVideoAdClosedEvent?.Invoke();
    protected static void OnRewardedVideoAdStarted() => OnRewardedVideoAdStartedEvent?.Invoke();
    protected static void OnRewardedVideoAdEnded() => OnRewardedVideoAdEndedEvent?.Invoke();
    /// <summary>
    /// Code 520 is passed on as FailedNoInternet; other codes count as plain failures, which an
    /// open blocker popup may outlast.
    /// </summary>
    protected static void OnRewardedVideoAdShowFailed(int errorCode, string error) =>
        OnRewardedVideoAdShowFailedEvent?.Invoke(errorCode, error);
    protected static void OnRewardedVideoAdClicked(AdPlacement adPlacement) =>
        OnRewardedVideoAdClickedEvent?.Invoke(adPlacement);
    /// <summary>
    /// Settles the request as skipped at once, without the wait that follows a close.
    /// </summary>
    protected static void OnRewardedVideoAdSkipped() => OnRewardedVideoAdSkippedEvent?.Invoke();
}
