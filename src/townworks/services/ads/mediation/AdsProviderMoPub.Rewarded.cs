/*
 * Keeps one rewarded video loaded ahead and turns the SDK's events into the base class's
 * callbacks. A video runs from LoadRewardedVideo through loaded and started to a reward, failure,
 * expiry or close, and ReplaceRewardedVideo then drops it and requests the next. Three flags hold
 * the state: ready, loading and playing. The reward and the close may come in either order, so
 * both handlers can trigger the replacement. The revenue record waits in m_pendingImpressionDataRV
 * and is sent on load, before the show and on failure.
 */
namespace CVAds;

public sealed partial class AdsProviderMoPub
{
    private const int ERROR_CODE_PLAYBACK = 0;

    private bool m_isRewardedReady;
    /// <summary>
    /// Set from request to answer, so that only one request is in flight; both load outcomes must
    /// clear it or no video would load again.
    /// </summary>
    private bool m_rewardedVideoLoading;

    /// <summary>A video has started and has neither paid, failed nor been closed.</summary>
    private bool m_rewardedVideoPlaying;
    private ExponentialRetry? m_exponentialRetryRV;
    private ImpressionData m_pendingImpressionDataRV;

    public override bool IsRewardedVideoAvailable(string? location) => m_initialised && m_isRewardedReady;

    public override void DealRewards()
    {
        base.DealRewards();
        if (m_initialised)
            Sdk.LoadPlugins(AdFormat.REWARDED_VIDEO, _rewardedVideoAdUnits);
        Sdk.RewardedVideoLoaded += RewardedVideoAdLoadedEvent;
        Sdk.RewardedVideoFailedToLoad += RewardedVideoLoadFailedEvent;
        Sdk.RewardedVideoExpired += RewardedVideoEndEvent;
        Sdk.RewardedVideoShown += RewardedVideoStartEvent;
        Sdk.RewardedVideoClicked += RewardedVideoClickedEvent;
        Sdk.RewardedVideoFailedToPlay += RewardedVideoAdShowFailedEvent;
        Sdk.RewardReceived += RewardedVideoAdRewardedEvent;
        Sdk.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        Sdk.OnCorvaneRVLoaded += RewardedCorvaneRVLoaded;
    }

    public override void ShowRewardedVideo(string? location)
    {
        if (!IsRewardedVideoAvailable(location))
            return;
        // The ready flag stays set here; ReplaceRewardedVideo clears it once the outcome is known.
        SendPendingRVImpressionData(data => new AdImpressionEarlySchema(data));
        SendEarlyBrambleImpressionEvent(m_pendingImpressionDataRV);
        Sdk.ShowRewardedVideo(_rewardedVideoAdUnits[0]);
    }

    private void LoadRewardedVideo()
    {
        if (!m_initialised || m_rewardedVideoLoading || m_isRewardedReady)
            return;
        m_rewardedVideoLoading = true;
        m_pendingImpressionDataRV = m_pendingImpressionDataRV with { JsonRepresentation = null };
        Sdk.RequestRewardedVideo(_rewardedVideoAdUnits[0]);
    }

    private void ReplaceRewardedVideo()
    {
        // LoadRewardedVideo refuses while a video counts as ready, so the flag goes first.
        m_isRewardedReady = m_rewardedVideoPlaying = false;
        LoadRewardedVideo();
    }

    private void RewardedVideoAdLoadedEvent(string adUnit)
    {
        m_isRewardedReady = true;
        m_rewardedVideoLoading = false;
        m_exponentialRetryRV?.ResetPow();
    }

    private void RewardedVideoLoadFailedEvent(string adUnit, string error)
    {
        m_rewardedVideoLoading = false;
        m_exponentialRetryRV?.StartRetryTimer();
    }

    private void RewardedVideoEndEvent(string adUnit)
    {
        ReplaceRewardedVideo();
        OnRewardedVideoAdEnded();
    }

    private void RewardedVideoStartEvent(string adUnit)
    {
        m_rewardedVideoPlaying = true;
        OnRewardedVideoAdStarted();
    }

    private void RewardedVideoClickedEvent(string adUnit) => OnRewardedVideoAdClicked(new AdPlacement(adUnit, null, 0));

    private void RewardedVideoAdShowFailedEvent(string adUnit, string error)
    {
        // Before the start, the manager's time-out ends the request. After it, nothing else would.
        bool brokeOff = m_rewardedVideoPlaying;
        // Sent before ReplaceRewardedVideo, whose new request wipes the record's JSON and would
        // leave nothing to report.
        SendPendingRVImpressionData(data => new AdImpressionErrorSchema(data));
        ReplaceRewardedVideo();
        if (brokeOff)
            OnRewardedVideoAdShowFailed(ERROR_CODE_PLAYBACK, error);
    }

    private void RewardedVideoAdRewardedEvent(string adUnit, string label, float amount)
    {
        ReplaceRewardedVideo();
        // The cast drops the fraction: an amount of 2.9 is reported as 2.
        OnRewardedVideoAdRewarded(new AdPlacement(adUnit, label, (int)amount));
    }

    private void RewardedVideoAdClosedEvent(string adUnit)
    {
        // After a reward the playing flag is already down and the next video is on its way, so the
        // close leaves that one alone. A close that comes first finds the flag up and replaces the
        // video itself.
        if (m_rewardedVideoPlaying)
            ReplaceRewardedVideo();
        OnRewardedVideoAdClosed();
    }

    private void RewardedCorvaneRVLoaded(ImpressionData impressionData)
    {
        m_pendingImpressionDataRV = impressionData;
        SendPendingRVImpressionData(data => new AdImpressionLoadedSchema(data));
        ReportIfEmpty(impressionData, nameof(m_pendingImpressionDataRV), nameof(RewardedCorvaneRVLoaded));
    }

    private void SendPendingRVImpressionData(Func<ImpressionData, AdImpressionSchema> schema)
    {
        if (!ReportIfEmpty(m_pendingImpressionDataRV, nameof(m_pendingImpressionDataRV), nameof(SendPendingRVImpressionData)))
            SendCustomImpressionData(m_pendingImpressionDataRV, schema);
    }
}
