/*
 * Keeps the banner's place filled, taking turns between the network's banner and house banners.
 * LoadBanner makes the choice; the timers, the provider's events and the house banner's callbacks
 * come back to it, with m_bannerLoadingOrShowing cleared so that it acts. A loaded network banner
 * starts a countdown, after which a house banner may take the place. A failed load starts a wait
 * that doubles until a load succeeds. The first load goes through the same wait, which does not
 * end while AdStarted is true.
 */
namespace CVAds;

public sealed partial class AdsManager
{
    private const float AD_RELOAD_WAIT_TIME = 5f;

    private bool m_bannerAdsEnabled;
    private bool m_bannerLoadingOrShowing;
    private bool m_bannerLoaded;
    private bool m_firstTimeBannerInit = true;
    /// <summary>
    /// True from the end of a countdown until LoadBanner next makes a choice; it tells a periodic
    /// house-banner check from a plain load.
    /// </summary>
    private bool m_forceCheckForCrossPromoCounter;
    /// <summary>
    /// Seconds before the next attempt: 5 for the first, then 10, 20, 40 while loads keep failing,
    /// and 5 again after a success.
    /// </summary>
    private float m_adReloadTime = AD_RELOAD_WAIT_TIME;
    private Routine? m_bannerRetryCoroutine;
    private Routine? m_bannerCountDownTimerCoroutine;

    public bool AreBannerAdsEnabled() => m_bannerAdsEnabled;

    public void EnableBannerAds(bool enabled)
    {
        if (enabled == m_bannerAdsEnabled)
            return;
        m_bannerAdsEnabled = enabled;
        // Serves both directions: once the first wait is over, it loads when the flag is true and
        // destroys the banner when it is false.
        LoadBanner();
    }

    public void SetBannerPosition(BannerPosition pos) => m_bannerAdsProvider?.SetBannerPosition(pos);
    public void SetBannerSize(BannerSize size) => m_bannerAdsProvider?.SetBannerSize(size);
    public void SetBannerSizeToRegular() => SetBannerSize(BannerSize.REGULAR);
    public void SetBannerSizeToRectangular() => SetBannerSize(BannerSize.RECTANGULAR);

    /// <summary>Fills the banner's place: with a house banner when one is due, else with the network's.</summary>
    public void LoadBanner()
    {
        if (m_firstTimeBannerInit)
        {
            m_bannerRetryCoroutine = CoroutineHelper.Instance.Run(WaitLoadBanner());
            return;
        }
        if (!m_bannerAdsEnabled)
        {
            DestroyBanner();
            return;
        }
        if (m_bannerLoadingOrShowing && !m_forceCheckForCrossPromoCounter)
            return;

        if (m_crossPromotionCheckCanShow is { } house && house.CanShowCrossPromotionBanner())
        {
            // Has to come before the house banner is shown, because DestroyBanner also notifies
            // the house display and clears the loading flag, which is set again below.
            if (m_bannerLoaded)
                DestroyBanner();
            house.ShowCrossPromotionBanner(BannerDisplayedSuccess, FailedLoadCrossPromoBanner);
        }
        else if (m_forceCheckForCrossPromoCounter)
        {
            // No house banner is due, so the network's banner stays up and just gets another
            // countdown, with no new load.
            StartBannerCountDownTimer();
        }
        else
        {
            m_bannerAdsProvider?.LoadBanner();
        }
        m_forceCheckForCrossPromoCounter = false;
        m_bannerLoadingOrShowing = true;
    }

    public void DestroyBanner()
    {
        if (m_bannerAdsProvider == null)
            return;
        m_bannerAdsProvider.DestroyBanner();
        StopBannerCountDownTimer();
        m_bannerLoaded = false;
        m_crossPromotionCheckCanShow?.BannerDestroy();
        m_bannerLoadingOrShowing = false;
    }

    public void StartBannerCountDownTimer()
    {
        StopBannerCountDownTimer();
        m_bannerCountDownTimerCoroutine = StartRoutine(BannerCountDownTimer());
    }

    public void StopBannerCountDownTimer() => Stop(ref m_bannerCountDownTimerCoroutine);

    public void BannerDisplayedSuccess()
    {
        m_bannerLoadingOrShowing = false;
        StopBannerCountDownTimer();
        LoadBanner();
    }

    public void FailedLoadCrossPromoBanner()
    {
        m_bannerLoadingOrShowing = false;
        LoadBanner();
    }

    public void FailedLoadBanner()
    {
        m_bannerLoadingOrShowing = false;
        // Two failures in a row leave one wait running, not two.
        Stop(ref m_bannerRetryCoroutine);
        m_bannerRetryCoroutine = CoroutineHelper.Instance.Run(WaitLoadBanner());
    }

    private IEnumerator WaitLoadBanner()
    {
        yield return Wait.Seconds(m_adReloadTime);
        while (AdStarted)
            yield return null;
        // Both fields change before LoadBanner runs: with the first-time flag still set it would
        // queue another wait, and a load that succeeds at once resets the delay, which a later
        // doubling would spoil.
        m_firstTimeBannerInit = false;
        m_adReloadTime *= 2;
        LoadBanner();
    }

    /// <summary>Offers the network banner's place to a house banner after a while.</summary>
    private IEnumerator BannerCountDownTimer()
    {
        // Milliseconds become seconds, so 30000 waits 30 seconds. Missing settings or zero give no
        // countdown.
        float seconds = (Corvane.GetGameSettings()?.adSettings?.bannerCountUpTime ?? 0) / 1000f;
        if (seconds <= 0)
            yield break;
        yield return Wait.Seconds(seconds);
        m_forceCheckForCrossPromoCounter = true;
        BannerDisplayedSuccess();
    }

    private void SubscribeToBanners()
    {
        AdsProviderBase.OnBannerAdLoadedEvent += BannerAdLoadedEvent;
        AdsProviderBase.OnBannerAdLoadFailedEvent += BannerAdLoadFailedEvent;
        AdsProviderBase.OnBannerAdClickedEvent += BannerAdClickedEvent;
        AdsProviderBase.OnBannerAdScreenPresentedEvent += BannerAdScreenPresentedEvent;
        AdsProviderBase.OnBannerAdScreenDismissedEvent += BannerAdScreenDismissedEvent;
        AdsProviderBase.OnBannerAdLeftApplicationEvent += BannerAdLeftApplicationEvent;
    }

    private void BannerAdLoadedEvent()
    {
        m_adReloadTime = AD_RELOAD_WAIT_TIME;
        // Banners may have been turned off while this one was loading; it is then dropped and not
        // counted as loaded.
        m_bannerLoaded = m_bannerAdsEnabled;
        if (!m_bannerAdsEnabled)
            m_bannerAdsProvider?.DestroyBanner();
        StartBannerCountDownTimer();
    }

    private void BannerAdLoadFailedEvent(string error) => FailedLoadBanner();

    private void BannerAdClickedEvent()
    {
        RecordBanner(schema => schema.SetInteractionClicked());
        Trellis.Analytics.SendEvent(Events.AD_BANNER_CLICKED);
    }

    private void BannerAdScreenPresentedEvent() => RecordBanner(schema => schema.SetInteractionShown());

    private void BannerAdScreenDismissedEvent()
    {
        RecordBanner(schema => schema.SetInteractionClosed());
        BannerDisplayedSuccess();
    }

    private void BannerAdLeftApplicationEvent() { }

    private void RecordBanner(Action<AdSchema> setInteraction) =>
        Record(new AdBannerSchema(m_bannerAdsProvider?.GetProviderName()), setInteraction);
}
