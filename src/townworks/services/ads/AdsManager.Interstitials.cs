/*
 * Answers a request for a full-screen ad with a house ad, a network ad or nothing.
 * TryToShowInterstitial checks the rules and StartInterstitial picks the ad, a due house ad going
 * first. A house ad takes the caller's callback with it; for a network ad the callback is kept in
 * m_interstitialCallback, which also marks the manager as busy. From there the provider's events
 * lead: opening ends the start timeout, and a close, a failure or the timeout releases the
 * callback through CallInterstitialCallback.
 */
namespace CVAds;

public sealed partial class AdsManager
{
    private Action? m_interstitialCallback;
    /// <summary>
    /// Place of the latest attempt; it labels the analytics, as the provider's events carry no
    /// location.
    /// </summary>
    private string? m_currentInterstitialLocation;
    /// <summary>
    /// Runs from the show call until the ad opens or the request ends, so a non-null value means
    /// that an ad is still awaited.
    /// </summary>
    private Routine? m_interstitialStartWait;

    public bool IsInterstitialReady() => m_interstitialAdsProvider?.IsInterstitialReady() == true;

    /// <summary>
    /// Judges the network's ad alone; a house ad that is due does not make this true.
    /// </summary>
    public bool CanShowIntersitial(string? location) =>
        m_interstitialAdsProvider is { } provider
        && m_adsCheckCanShow.CanShowInterstitialAtLocation(location)
        && provider.IsInterstitialReady()
        && !provider.IsInterstitialPlacementCapped(location);

    /// <summary>Does nothing: the providers load ahead by themselves.</summary>
    public void LoadInterstitial() { }

    /// <summary>
    /// Shows a house ad or a network ad if one is due, and calls <paramref name="onFinish"/> when it is over, or at once.
    /// A request made while a network ad is pending is ignored and gets no call.
    /// </summary>
    public void TryToShowInterstitial(string? location, Action? onFinish)
    {
        if (m_interstitialCallback != null)
            return;

        if (m_interstitialAdsProvider is { } provider && m_adsCheckCanShow.CanShowInterstitialAtLocation(location))
        {
            // A request without a location is not checked against the placement cap.
            bool capped = !string.IsNullOrEmpty(location) && provider.IsInterstitialPlacementCapped(location);
            if (!capped && StartInterstitial(provider, location, onFinish))
            {
                AdEvents.SendAdStartedShowEvent();
                return;
            }
            // Reached when the placement is capped or nothing could be shown; the event goes out
            // only if the network has no ad ready.
            if (!provider.IsInterstitialReady())
                Trellis.Analytics.SendEvent(Events.AD_INTERSTITIAL_NOT_LOADED, Params.LOCATION, location);
        }
        onFinish?.Invoke();
    }

    private bool StartInterstitial(AdsProviderBase provider, string? location, Action? onFinish)
    {
        m_currentInterstitialLocation = location;
        var house = m_crossPromotionCheckCanShow;
        bool houseAdDue = house != null && house.CanShowCrossPromotionInterstitial() && !house.IsCrossPromotionCoolingDown();
        bool providerReady = provider.IsInterstitialReady();
        if (houseAdDue)
        {
            house!.ShowCrossPromotionInterstitial(onFinish, location);
        }
        else if (providerReady)
        {
            // Callback and timeout are in place before the show call, so a failure reported from
            // inside it finds them.
            m_interstitialCallback = onFinish;
            m_interstitialStartWait = StartRoutine(GiveUpOnInterstitial());
            provider.ShowInterstitial(location);
            house?.OtherInsterstitialShown();
        }
        return houseAdDue || providerReady;
    }

    private IEnumerator GiveUpOnInterstitial()
    {
        yield return Wait.RealSeconds(AD_START_TIMEOUT);
        // Takes the same path as a failure reported by the network, so the callback, the flag and
        // the events are handled alike.
        InterstitialShowFailEvent("timeout");
    }

    private void CallInterstitialCallback()
    {
        Stop(ref m_interstitialStartWait);
        try
        {
            m_interstitialCallback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
        // Cleared only after the call, so a request made from inside the callback finds the
        // manager busy and is ignored.
        m_interstitialCallback = null;
    }

    private void SubscribeToInterstitials()
    {
        AdsProviderBase.OnInterstitialAdReadyEvent += InterstitialReadyEvent;
        AdsProviderBase.OnInterstitialAdLoadFailedEvent += InterstitialLoadFailedEvent;
        AdsProviderBase.OnInterstitialAdShowSucceededEvent += InterstitialShowSuccessEvent;
        AdsProviderBase.OnInterstitialAdShowFailedEvent += InterstitialShowFailEvent;
        AdsProviderBase.OnInterstitialAdClickedEvent += InterstitialAdClickedEvent;
        AdsProviderBase.OnInterstitialAdOpenedEvent += InterstitialAdOpenedEvent;
        AdsProviderBase.OnInterstitialAdClosedEvent += InterstitialAdClosedEvent;
    }

    private void InterstitialReadyEvent() => AdEvents.SendInterstitialAdAvailabilityEvent(true);

    private void InterstitialLoadFailedEvent(string error)
    {
        // Sound and input were paused for an ad that will now never open.
        bool wasAwaited = m_interstitialStartWait != null;
        // This sets the wait to null, so wasAwaited has to be read first. A load that fails with
        // no show pending sends no show failure.
        CallInterstitialCallback();
        if (wasAwaited)
            AdEvents.SendAdFailedShowEvent();
    }

    private void InterstitialShowSuccessEvent() => SendInterstitialEvent(Events.AD_INTERSTITIAL_DISPLAYED);

    private void InterstitialShowFailEvent(string error)
    {
        CallInterstitialCallback();
        Trellis.Analytics.SendEvent(
            Events.AD_INTERSTITIAL_SHOW_FAILED,
            [new(Params.LOCATION, m_currentInterstitialLocation), new(Params.ADS_PROVIDER_ERROR, error)]);
        OnAdFinished();
        AdEvents.SendAdFailedShowEvent();
    }

    private void InterstitialAdClickedEvent()
    {
        RecordInterstitial(schema => schema.SetInteractionClicked());
        SendInterstitialEvent(Events.AD_INTERSTITIAL_CLICKED);
    }

    private void InterstitialAdOpenedEvent()
    {
        // The timeout covers only the time until opening, so a long ad is not cut off.
        Stop(ref m_interstitialStartWait);
        RecordInterstitial(schema => schema.SetInteractionShown());
        OnAdStarted();
    }

    private void InterstitialAdClosedEvent(string adUnit)
    {
        RecordInterstitial(schema => schema.SetInteractionClosed());
        // The flag drops before the callback, so the code that runs next no longer sees an ad as
        // showing.
        OnAdFinished();
        Corvane.IncrementAndSetInt(BucketUseStats.INTERSTITIALS_WATCHED);
        CallInterstitialCallback();
        SendInterstitialEvent(Events.AD_INTERSTITIAL_CLOSED);
        // Still the closed ad's location: a request made inside the callback was ignored and could
        // not replace it.
        AdEvents.SendInterstitialAdShownEvent(m_currentInterstitialLocation);
        AdEvents.SendAdShownEvent(m_currentInterstitialLocation);
    }

    private void SendInterstitialEvent(string eventName) =>
        Trellis.Analytics.SendEvent(eventName, Params.LOCATION, m_currentInterstitialLocation);

    private void RecordInterstitial(Action<AdSchema> setInteraction) =>
        Record(new AdInterstitialSchema(m_interstitialAdsProvider?.GetProviderName(), m_currentInterstitialLocation),
            setInteraction);
}
