/*
 * Holds what the ad flows share: the provider for each role, the AdStarted flag, and helpers for
 * analytics and timers. Initialise subscribes to the provider events and then starts a check of
 * the configured names for each role. Each check answers through a callback that fills its role;
 * until then the role is null and its flow does without. One provider may fill several roles, yet
 * it is listed and set up once. Initialise has to run before SetGDPRManager, which uses the
 * AdsCheckCanShow object created there.
 */
namespace CVAds;

/// <summary>
/// Owns the ad providers and decides when ads are shown. This file picks a provider for each role and drives them;
/// the interstitial, banner and rewarded flows each have a file of their own.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Real seconds that a network may take to bring up an ad before the player is let go without it.</summary>
    private const float AD_START_TIMEOUT = 8f;

    private readonly List<AdsProviderBase> m_allProviders = [];
    private AdsProviderBase? m_interstitialAdsProvider;
    private AdsProviderBase? m_rewardAdsProvider;
    private AdsProviderBase? m_bannerAdsProvider;
    private AdsProviderMoPub? m_mopubProvider;
    private AdsProviderChecker? m_interstitalAdsProviderChecker;
    private AdsProviderChecker? m_rewardAdsProviderChecker;
    private AdsProviderChecker? m_bannerAdsProviderChecker;
    private IDelegate? m_delegate;
    private AdsCheckCanShow m_adsCheckCanShow = null!;
    private CrossPromotionDisplay? m_crossPromotionCheckCanShow;
    private GDPRManager? m_gdprManager;
    /// <summary>
    /// Set when an interstitial opens or a rewarded video is requested; the banner retry and the
    /// late-reward wait read it.
    /// </summary>
    private bool m_adStarted;

    public enum VideoResult { Failed, FailedNoInternet, Skipped, Finished }

    /// <summary>
    /// Numbering starts at 1, so BOTTOM is 2 and an unset value of 0 names no position.
    /// </summary>
    public enum BannerPosition { TOP = 1, BOTTOM }

    public enum BannerSize { REGULAR = 1, LARGE, RECTANGULAR, SMART }

    public interface IDelegate
    {
        Template<RewardAdBlocker>? GetRewardAdBlocker();
    }

    /// <summary>Whether a full-screen network ad is showing or a rewarded video has been asked for.</summary>
    public bool AdStarted => m_adStarted;

    /// <summary>
    /// Handlers are added before the providers start, so an event raised during their setup is not
    /// lost. Run this once: a second run would add the handlers again, and events would be handled
    /// twice.
    /// </summary>
    public void Initialise(IDelegate? del)
    {
        m_adsCheckCanShow = new AdsCheckCanShow();
        m_delegate = del;
        GDPREvents.DelayedGDPRCanTrackEvent += GRPREvents_CanTrackEvent;
        SubscribeToInterstitials();
        SubscribeToBanners();
        SubscribeToRewardedVideos();
        InitProviders();
    }

    public void SetCrossPromotionDisplay(CrossPromotionDisplay display) => m_crossPromotionCheckCanShow = display;

    public void SetGDPRManager(GDPRManager manager)
    {
        m_gdprManager = manager;
        m_adsCheckCanShow.SetGDPRManager(m_gdprManager);
    }

    public AdsProviderBase? GetInterstitialAdsProvider() => m_interstitialAdsProvider;
    public AdsProviderBase? GetRewardsAdsProvider() => m_rewardAdsProvider;
    public AdsProviderBase? GetBannerAdsProvider() => m_bannerAdsProvider;

    public void OnAdStarted() => m_adStarted = true;
    public void OnAdFinished() => m_adStarted = false;

    public void DoOnPause(bool isPaused) => m_allProviders.ForEach(provider => provider.OnPauseChanged(isPaused));

    public void SetConsent(bool canTrack)
    {
        try
        {
            m_allProviders.ForEach(provider => provider.SetConsent(canTrack));
        }
        catch (Exception)
        {
            // An SDK that is not up yet may refuse; consent is announced again on every resume.
        }
    }

    protected override void OnEnable() => m_allProviders.ForEach(provider => provider.OnManagerEnabled());

    protected override void OnDisable() => m_allProviders.ForEach(provider => provider.OnManagerDisabled());

    protected override void Update()
    {
        // One provider may hold all three roles, and the comparisons give it a single Tick per
        // frame. With no banner provider and one shared by the other two roles, the interstitial
        // branch ticks it and the reward branch passes it over.
        m_bannerAdsProvider?.Tick(Time.RealDelta);
        if (m_interstitialAdsProvider != m_bannerAdsProvider)
            m_interstitialAdsProvider?.Tick(Time.RealDelta);
        if (m_rewardAdsProvider != m_bannerAdsProvider && m_rewardAdsProvider != m_interstitialAdsProvider)
            m_rewardAdsProvider?.Tick(Time.RealDelta);
    }

    private void GRPREvents_CanTrackEvent(bool canTrack) => SetConsent(canTrack);

    private void InitProviders()
    {
        // A role whose list is missing or empty gets no check and keeps a null provider.
        var waterfall = Corvane.GetGameSettings()?.adPlacementProviderWaterfall;
        if (waterfall?.interstitial is { Length: > 0 } interstitial)
            (m_interstitalAdsProviderChecker = new()).BeginProviderChecks(interstitial, InterstitialProviderAvailableCallback);
        if (waterfall?.reward is { Length: > 0 } reward)
            (m_rewardAdsProviderChecker = new()).BeginProviderChecks(reward, RewardProviderAvailableCallback);
        if (waterfall?.banner is { Length: > 0 } banner)
            (m_bannerAdsProviderChecker = new()).BeginProviderChecks(banner, BannerProviderAvailableCallback);
    }

    private void InterstitialProviderAvailableCallback(string name)
    {
        m_interstitialAdsProvider = ClasifyPlacementProvider(name);
        // Setup comes before the Deal call. A provider that already serves another role is not set
        // up again and only gains this one.
        AddProviderAndInit(m_interstitialAdsProvider);
        m_interstitialAdsProvider?.DealInterstial();
    }

    private void RewardProviderAvailableCallback(string name)
    {
        m_rewardAdsProvider = ClasifyPlacementProvider(name);
        AddProviderAndInit(m_rewardAdsProvider);
        m_rewardAdsProvider?.DealRewards();
    }

    private void BannerProviderAvailableCallback(string name)
    {
        m_bannerAdsProvider = ClasifyPlacementProvider(name);
        AddProviderAndInit(m_bannerAdsProvider);
        m_bannerAdsProvider?.DealBanners();
    }

    /// <summary>
    /// The roles share one instance, made on first need. An unknown name gives null and leaves the
    /// role without a provider.
    /// </summary>
    private AdsProviderBase? ClasifyPlacementProvider(string name) =>
        name == AdsProviderMoPub.PROVIDER_NAME ? m_mopubProvider ??= new AdsProviderMoPub() : null;

    private void AddProviderAndInit(AdsProviderBase? provider)
    {
        if (provider == null || m_allProviders.Contains(provider))
            return;
        m_allProviders.Add(provider);
        provider.Init(Owner);
    }

    private static void Record(AdSchema schema, Action<AdSchema> setInteraction)
    {
        // The interaction is filled in first, so the schema is complete when analytics receives
        // it.
        setInteraction(schema);
        Trellis.Analytics.AddEvent(schema);
    }

    /// <summary>
    /// Clears the caller's field as well, because a null field is how the flows know that nothing
    /// is awaited. A field that is already null is accepted.
    /// </summary>
    private static void Stop(ref Routine? wait)
    {
        wait?.Stop();
        wait = null;
    }
}
