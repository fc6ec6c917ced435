/*
 * Decides for interstitial, boot, banner and ambient ads whether one may appear, and creates its
 * view from a template that the delegate supplies. Initialise has to run first, as the location
 * lookups go through the manager it stores. The spacing rules live in CrossPromotionLocation, and
 * some of its checks change saved counters, so the order of conditions here matters. Callers ask a
 * CanShow method and then the matching Show method, while the boot and ambient methods do both in
 * one call.
 */
namespace CVCrossPromotion.CrossPromotion;

/// <summary>Checks whether a house ad is due and puts it on screen. One that could not be put on screen is never due.</summary>
public sealed class CrossPromotionDisplay
{
    private const string BOOT_ANALYTICS_LOCATION = "boot";
    private const string AMBIENT_ANALYTICS_LOCATION = "demo_loc";

    /// <summary>
    /// When null, no template is found, so neither popup nor banner is created.
    /// </summary>
    private IDelegate? m_delegate;
    private CrossPromotionManager m_crossPromotionManager = null!;
    private string m_crossPromotionInterstitialLocation = CrossPromotionTypes.INTERSTITIAL;
    private string m_crossPromotionBootInterstitialLocation = CrossPromotionTypes.BOOT_INTERS;
    private string m_crossPromotionBannerLocation = CrossPromotionTypes.BANNER;
    private bool m_bootCrossPromoInterstititalRequested;
    private CrossPromotionBanner? m_crossPromotionBanner;

    /// <summary>An empty location name stands for the usual one.</summary>
    public interface IDelegate
    {
        Template<CrossPromotionAmbient>? GetTemplateCrossPromotionAmbient();
        Template<CrossPromotionInterstitialPopup>? GetTemplateCrossPromotionInterstitial();
        Template<CrossPromotionBanner>? GetTemplateCrossPromotionBanner();
        string? GetCrossPromotionInterstitialLocation();
        string? GetCrossPromotionBootInterstitialLocation();
        string? GetCrossPromotionBannerLocation();
    }

    /// <summary>
    /// Looked up at each use, because the manager knows a location only once an answer from the
    /// server has named it. Until then this is null.
    /// </summary>
    private CrossPromotionLocation? Interstitial =>
        m_crossPromotionManager.GetLocationSettings(m_crossPromotionInterstitialLocation);

    private CrossPromotionLocation? Banner => m_crossPromotionManager.GetLocationSettings(m_crossPromotionBannerLocation);
    private CrossPromotionLocation? Ambient => m_crossPromotionManager.GetLocationSettings(CrossPromotionTypes.AMBIENT);

    public void Initialise(IDelegate? del, CrossPromotionManager crossPromotionManager)
    {
        m_delegate = del;
        m_crossPromotionManager = crossPromotionManager;
        // The pattern rejects null as well as an empty string, so in both cases the default from
        // CrossPromotionTypes stays.
        if (del?.GetCrossPromotionInterstitialLocation() is { Length: > 0 } interstitial)
            m_crossPromotionInterstitialLocation = interstitial;
        if (del?.GetCrossPromotionBootInterstitialLocation() is { Length: > 0 } boot)
            m_crossPromotionBootInterstitialLocation = boot;
        if (del?.GetCrossPromotionBannerLocation() is { Length: > 0 } banner)
            m_crossPromotionBannerLocation = banner;
    }

    /// <summary>
    /// CanShow_AdsBetween comes last because a yes resets its count. Placed earlier, it would use
    /// up the count although another condition then refuses the ad.
    /// </summary>
    public bool CanShowCrossPromotionInterstitial() =>
        CanPresent(m_delegate?.GetTemplateCrossPromotionInterstitial())
        && Interstitial is { } location && location.CanShow() && location.CanShow_AdsBetween();

    /// <summary>
    /// The parameter is in milliseconds, the time stamp in seconds. With coolDown 90000 the limit
    /// is 90: an ad shown 60 seconds ago still blocks, one shown 91 seconds ago does not. If none
    /// was ever shown, the time stamp is 0 and the difference far exceeds such a limit.
    /// </summary>
    public bool IsCrossPromotionCoolingDown() =>
        TimeUtils.GetEpochTimeSeconds() - Corvane.GetLong(BucketCrossPromotion.INTERSTITIAL_SHOWN_TIMESTAMP, 0)
        <= (Interstitial?.GetIntParam(CrossPromotionLocation.EXTRAPARAM_COOL_DOWN) ?? 0) / 1000;

    public void OtherInsterstitialShown() => Interstitial?.IncreaseAdsBetweenCounter();

    public void ShowCrossPromotionInterstitial(Action? onFinish, string? analitycsLocation)
    {
        if (m_delegate?.GetTemplateCrossPromotionInterstitial() is not { } template || Interstitial is not { } location)
            return;
        PopUpBase.ShowPopup<CrossPromotionInterstitialPopup>(template, onFinish)?.Init(location, analitycsLocation);
        // Starts the cool-down that IsCrossPromotionCoolingDown measures.
        Corvane.SetLong(BucketCrossPromotion.INTERSTITIAL_SHOWN_TIMESTAMP, TimeUtils.GetEpochTimeSeconds());
    }

    /// <summary>Tries once a run. The boot location only counts the boots; the ad is the interstitial location's.</summary>
    public bool TryShowBootPromotionInterstitial(Action? onFinish = null)
    {
        if (m_bootCrossPromoInterstititalRequested || !CanPresent(m_delegate?.GetTemplateCrossPromotionInterstitial()))
            return false;
        // Set after the check above, so a call made while offline or without a canvas does not use
        // up the single try of this run.
        m_bootCrossPromoInterstititalRequested = true;
        var boot = m_crossPromotionManager.GetLocationSettings(m_crossPromotionBootInterstitialLocation);
        // Asking the boot location also counts this boot, so it comes before the test for the
        // interstitial's location.
        if (boot?.CanShow_BootsBetween() != true || Interstitial == null)
            return false;
        ShowCrossPromotionInterstitial(onFinish, BOOT_ANALYTICS_LOCATION);
        return true;
    }

    /// <summary>Each refusal counts as one other ad towards the house banner's turn.</summary>
    public bool CanShowCrossPromotionBanner()
    {
        if (!CanPresent(m_delegate?.GetTemplateCrossPromotionBanner()) || Banner is not { } location)
            return false;
        if (location.CanShow() && location.CanShow_AdsBetween())
            return true;
        // With adsBeforeFirst at 2 and no banner shown yet, the first two calls refuse and raise
        // the count to 1 and 2, and the third says yes. A location that has no ad to show is
        // counted up here too.
        location.IncreaseAdsBetweenCounter();
        return false;
    }

    public void ShowCrossPromotionBanner(Action? callback, Action? failCallback)
    {
        // Removes the previous banner, so that this class holds one at a time.
        BannerDestroy();
        if (m_delegate?.GetTemplateCrossPromotionBanner() is not { } template || Trellis.Core.GetCanvas() is not { } canvas)
            return;
        m_crossPromotionBanner = template.Instantiate(canvas.Owner);
        m_crossPromotionBanner.Init(Banner, callback, failCallback);
    }

    public void BannerDestroy()
    {
        m_crossPromotionBanner?.Owner.Destroy();
        // Cleared so that a second call does not destroy the same owner again.
        m_crossPromotionBanner = null;
    }

    /// <summary>
    /// CanShow is tested before the template is instantiated, so a refusal leaves no unused object
    /// in the container.
    /// </summary>
    public bool TryShowCrossPromotionAmbient(SceneObject containerTransform) =>
        Ambient?.CanShow() == true
        && m_delegate?.GetTemplateCrossPromotionAmbient() is { } template
        && TryShowCrossPromotionAmbient(template.Instantiate(containerTransform));

    /// <summary>
    /// CrossPromotionAmbient also calls this on itself whenever it is enabled. The Init used here
    /// only stores its arguments, so repeated calls are harmless to a running ad; playing starts in
    /// the view's Init without parameters.
    /// </summary>
    public bool TryShowCrossPromotionAmbient(CrossPromotionAmbient ambientBehaviour)
    {
        if (Ambient is not { } location || !location.CanShow())
            return false;
        ambientBehaviour.Init(location, AMBIENT_ANALYTICS_LOCATION, null);
        return true;
    }

    private static bool CanPresent(Template? view) => view != null && Device.IsOnline && Trellis.Core.GetCanvas() != null;
}
