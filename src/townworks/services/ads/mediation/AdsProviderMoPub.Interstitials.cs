/*
 * Keeps one interstitial loaded ahead and shows it on request. LoadInterstitial asks the SDK for
 * an ad, the SDK's events set or clear m_isInterstitialReady, and ShowInterstitial uses the ad up;
 * closing or expiry asks for the next, and a failed load starts the retry timer. The revenue
 * record arrives in its own event and waits in m_pendingImpressionDataInt until the show reports
 * it. Nothing loads or shows before OnSDKInitialised has set m_initialised.
 */
namespace CVAds;

public sealed partial class AdsProviderMoPub
{
    private bool m_isInterstitialReady;
    private ExponentialRetry? m_exponentialRetryInt;
    private ImpressionData m_pendingImpressionDataInt;

    public override bool IsInterstitialReady() => m_initialised && m_isInterstitialReady;

    public override void DealInterstial()
    {
        base.DealInterstial();
        // Before the SDK is up this is skipped, and OnSDKInitialised loads the plugins instead.
        if (m_initialised)
            Sdk.LoadPlugins(AdFormat.INTERSTITIAL, _interstitialAdUnits);
        Sdk.InterstitialLoaded += InterstitialReadyEvent;
        Sdk.InterstitialFailedToLoad += InterstitialLoadFailedEvent;
        Sdk.InterstitialShown += InterstitialAdOpenedEvent;
        Sdk.InterstitialClicked += InterstitialAdClickedEvent;
        Sdk.InterstitialDismissed += InterstitialAdClosedEvent;
        Sdk.InterstitialExpired += InterstitialExpiredEvent;
        Sdk.OnCorvaneIntLoaded += RewardedCorvaneIntLoaded;
    }

    public override void ShowInterstitial(string? location)
    {
        if (!IsInterstitialReady())
            return;
        // Cleared before the show, so that a second call is turned away and the load on close is
        // not refused as already filled.
        m_isInterstitialReady = false;
        SendPendingIntImpressionData(data => new AdImpressionEarlySchema(data));
        SendEarlyBrambleImpressionEvent(m_pendingImpressionDataInt);
        Sdk.ShowInterstitial(_interstitialAdUnits[0]);
    }

    private void LoadInterstitial()
    {
        if (!m_initialised || m_isInterstitialReady)
            return;
        // Only the JSON is wiped, since ReportIfEmpty judges by that alone; otherwise the last
        // ad's record could be reported for this one.
        m_pendingImpressionDataInt = m_pendingImpressionDataInt with { JsonRepresentation = null };
        Sdk.RequestInterstitial(_interstitialAdUnits[0]);
    }

    private void InterstitialReadyEvent(string adUnit)
    {
        m_isInterstitialReady = true;
        m_exponentialRetryInt?.ResetPow();
        OnInterstitialAdReady();
    }

    private void InterstitialLoadFailedEvent(string adUnit, string error)
    {
        m_isInterstitialReady = false;
        OnInterstitialAdLoadFailed(error);
        m_exponentialRetryInt?.StartRetryTimer();
    }

    private void InterstitialAdOpenedEvent(string adUnit)
    {
        OnInterstitialAdOpened();
        OnInterstitialAdShowSucceeded();
    }

    private void InterstitialAdClickedEvent(string adUnit) => OnInterstitialAdClicked();

    private void InterstitialAdClosedEvent(string adUnit)
    {
        LoadInterstitial();
        OnInterstitialAdClosed(adUnit);
    }

    private void InterstitialExpiredEvent(string adUnit)
    {
        // LoadInterstitial returns early while the flag is set, so it must drop first.
        m_isInterstitialReady = false;
        LoadInterstitial();
    }

    private void RewardedCorvaneIntLoaded(ImpressionData impressionData)
    {
        m_pendingImpressionDataInt = impressionData;
        SendPendingIntImpressionData(data => new AdImpressionLoadedSchema(data));
        ReportIfEmpty(impressionData, nameof(m_pendingImpressionDataInt), nameof(RewardedCorvaneIntLoaded));
    }

    private void SendPendingIntImpressionData(Func<ImpressionData, AdImpressionSchema> schema)
    {
        if (!ReportIfEmpty(m_pendingImpressionDataInt, nameof(m_pendingImpressionDataInt), nameof(SendPendingIntImpressionData)))
            SendCustomImpressionData(m_pendingImpressionDataInt, schema);
    }
}
