/*
 * Starts the mediation SDK, relays banner events to the base class and sends revenue data out.
 * Init stores the ad units, subscribes and starts the SDK, which answers later through
 * OnSDKInitialised. That handler opens the gate m_initialised, loads plugins for the formats being
 * provided and makes the first requests. From then on Tick drives the retry timers. Revenue data
 * goes to analytics as schema events, and to the backend as raw JSON through AdsServer just before
 * a show.
 */
namespace CVAds;

/// <summary>
/// The provider over the mediation SDK. It keeps one interstitial and one rewarded video loaded ahead, retries failed
/// loads, and reports each ad's revenue data to analytics and the backend.
/// </summary>
public sealed partial class AdsProviderMoPub : AdsProviderBase
{
    public const string PROVIDER_NAME = "Mopub";
    private const string NO_IMPRESSION_JSON = "emptyJsonRepresentation";
    private const int MAX_RETRY_POW = 3;

    private readonly BannerDimensions m_bannerSize = new(320, 50);
    private string[] _interstitialAdUnits = [];
    private string[] _bannerAdUnits = [];
    private string[] _rewardedVideoAdUnits = [];
    private BannerAnchor m_bannerPosition = BannerAnchor.BOTTOM_CENTRE;
    private bool m_initialised;
    /// <summary>
    /// Remembers a LoadBanner call made before the SDK was up, so that OnSDKInitialised can repeat
    /// it.
    /// </summary>
    private bool m_pendingBannerLoadRequest;
    private AdsServer m_adsServer = null!;

    private static IMediationSdk Sdk => Port<IMediationSdk>.Service;

    /// <summary>
    /// Answers yes at once, inside the call, so AdsProviderChecker stops at this provider.
    /// </summary>
    public static void CanUseProvider(Action<bool>? canUseCallback) => canUseCallback?.Invoke(true);

    public override string GetProviderName() => PROVIDER_NAME;

    public override void Init(SceneObject parentObject)
    {
        var settings = Resources.Require<MediationSettings>(MediationSettings.RESOURCE_PATH);
        // Must come before InitMoPub, which reads the first interstitial unit; the arrays start
        // empty.
        SetAdUnitIds(settings);
        // Subscribed before the SDK starts, so that its answer cannot be missed.
        Sdk.Initialised += OnSDKInitialised;
        Sdk.ImpressionTracked += OnImpressionTrackedEvent;
        m_adsServer = new AdsServer();
        InitMoPub(settings);
    }

    public override void Tick(float time)
    {
        // Both timers are null until OnSDKInitialised builds them, and it does so only for a
        // format being provided.
        m_exponentialRetryRV?.Update(time);
        m_exponentialRetryInt?.Update(time);
    }

    public override void SetConsent(bool consented)
    {
        if (consented)
            Sdk.GrantConsent();
        else
            Sdk.RevokeConsent();
    }

    public override void DealBanners()
    {
        base.DealBanners();
        // While the SDK is still starting this is skipped, and OnSDKInitialised loads the plugins
        // if banners are provided.
        if (m_initialised)
            Sdk.LoadPlugins(AdFormat.BANNER, _bannerAdUnits);
        Sdk.BannerLoaded += BannerAdLoadedEvent;
        Sdk.BannerFailedToLoad += BannerAdLoadFailedEvent;
        Sdk.BannerClicked += BannerAdClickedEvent;
        Sdk.BannerExpanded += BannerAdScreenPresentedEvent;
        Sdk.BannerCollapsed += BannerAdScreenDismissedEvent;
    }

    public override void LoadBanner()
    {
        if (m_initialised)
            Sdk.RequestBanner(_bannerAdUnits[0], m_bannerPosition, m_bannerSize);
        else
            m_pendingBannerLoadRequest = true;
    }

    /// <summary>
    /// Only stores the choice; LoadBanner passes it on, so set it before loading.
    /// </summary>
    public override void SetBannerPosition(AdsManager.BannerPosition pos) =>
        m_bannerPosition = pos == AdsManager.BannerPosition.TOP ? BannerAnchor.TOP_CENTRE : BannerAnchor.BOTTOM_CENTRE;

    public override void DestroyBanner()
    {
        if (m_initialised)
            Sdk.DestroyBanner(_bannerAdUnits[0]);
    }

    private void SetAdUnitIds(MediationSettings settings)
    {
        // One unit per format: LoadPlugins takes the whole array, and the requests use element 0.
        _interstitialAdUnits = [settings.InterstitialAdUnit];
        _bannerAdUnits = [settings.BannerAdUnit];
        _rewardedVideoAdUnits = [settings.RewardedVideoAdUnit];
    }

    private void InitMoPub(MediationSettings settings)
    {
        Sdk.Initialise(new MediationConfiguration(_interstitialAdUnits[0], Logging: false, settings.Networks));
        Sdk.EnableLocationSupport(false);
    }

    private void OnSDKInitialised(string unitID)
    {
        // Set first, because LoadBanner, LoadInterstitial and LoadRewardedVideo below only store
        // or drop the request while this is false.
        m_initialised = true;
        if (ProvidingBanner())
        {
            Sdk.LoadPlugins(AdFormat.BANNER, _bannerAdUnits);
            if (m_pendingBannerLoadRequest)
                LoadBanner();
        }
        if (ProvidingInterstitial())
        {
            m_exponentialRetryInt = new ExponentialRetry(LoadInterstitial, MAX_RETRY_POW);
            Sdk.LoadPlugins(AdFormat.INTERSTITIAL, _interstitialAdUnits);
            LoadInterstitial();
        }
        if (ProvidingRewardVideo())
        {
            m_exponentialRetryRV = new ExponentialRetry(LoadRewardedVideo, MAX_RETRY_POW);
            Sdk.LoadPlugins(AdFormat.REWARDED_VIDEO, _rewardedVideoAdUnits);
            LoadRewardedVideo();
        }
    }

    private void BannerAdLoadedEvent(string adUnit, float height) => OnBannerAdLoaded();
    private void BannerAdLoadFailedEvent(string adUnit, string error) => OnBannerAdLoadFailed(error);
    private void BannerAdClickedEvent(string adUnit) => OnBannerAdClicked();
    private void BannerAdScreenPresentedEvent(string adUnit) => OnBannerAdScreenPresented();
    private void BannerAdScreenDismissedEvent(string adUnit) => OnBannerAdScreenDismissed();

    private void OnImpressionTrackedEvent(string adUnitId, ImpressionData impressionData) =>
        Trellis.Analytics.AddEvent(new AdImpressionStandardSchema(impressionData));

    /// <summary>
    /// The backend is still told of a show whose record is missing, with NO_IMPRESSION_JSON in its
    /// place, whereas the analytics event for that show is left out.
    /// </summary>
    private void SendEarlyBrambleImpressionEvent(ImpressionData data) =>
        m_adsServer.SendMopubILRD(string.IsNullOrEmpty(data.JsonRepresentation) ? NO_IMPRESSION_JSON : data.JsonRepresentation);

    private static void SendCustomImpressionData(ImpressionData data, Func<ImpressionData, AdImpressionSchema> schema) =>
        Trellis.Analytics.AddEvent(schema(data));

    /// <summary>Tells the crash reporter when a network left out the revenue record, and answers whether it did.</summary>
    private static bool ReportIfEmpty(ImpressionData data, string field, string operation)
    {
        if (!string.IsNullOrEmpty(data.JsonRepresentation))
            return false;
        CrashReporter.Log(FormattableString.Invariant(
            $"{operation} with no json ILRD data, {field}.PublisherRevenue: {data.PublisherRevenue}"));
        // Logged and not thrown, so the ad flow carries on; the senders use the true answer to
        // leave out their event.
        CrashReporter.LogException(new InvalidDataException($"{operation} no data"));
        return true;
    }
}
