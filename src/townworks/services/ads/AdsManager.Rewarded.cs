/*
 * Plays a rewarded video on request and settles the request with a VideoResult.
 * ShowUserRequestedAd stores the callback and asks the provider for the video; until it opens or
 * starts, a blocker popup or a timeout stands guard. Reward and close can arrive in either order,
 * so each sets its flag and the second completes the request as Finished. A close without a reward
 * waits briefly and then counts as Skipped. The endings go through CallRewardCallback, which
 * empties the stored callback, so a later ending finds nothing to report.
 */
namespace CVAds;

public sealed partial class AdsManager : RewardAdBlocker.IDelegate
{
    public const int ERROR_CODE_NO_INTERNET = 520;

    /// <summary>Some networks report the reward only after the close; this is how long it is waited for.</summary>
    private const float REWARD_FAILED_WAIT = 2f;

    private Action<VideoResult>? m_userRequestedVideoCallback;
    private RewardAdBlocker? m_rewardAdBlocker;
    private string? m_currentAdRewardLocation;
    /// <summary>
    /// These two flags record what has arrived for the current video. They are cleared together
    /// when it finishes or is skipped, and when a new request begins.
    /// </summary>
    private bool m_rewardAdRewarded;
    private bool m_rewardAdClosed;
    private Routine? m_skippedWaitCoroutine;
    private Routine? m_rewardStartWait;

    public bool CanShowUserRequestedAd(string? location) => m_rewardAdsProvider?.IsRewardedVideoAvailable(location) == true;

    /// <summary>
    /// Shows a rewarded video and reports exactly one result. A request that is still open counts as skipped.
    /// </summary>
    public void ShowUserRequestedAd(string? location, Action<VideoResult>? onFinish)
    {
        RemoveRewardAdBlocker();
        // A wait left over from the previous video could otherwise wake up during this one and
        // report it as skipped.
        Stop(ref m_skippedWaitCoroutine);
        m_rewardAdRewarded = m_rewardAdClosed = false;
        // Settles an open request before its callback is overwritten; with none open it does
        // nothing.
        CallRewardCallback(VideoResult.Skipped);

        m_userRequestedVideoCallback = onFinish;
        if (m_rewardAdsProvider == null)
        {
            FailRewardedVideo(VideoResult.Failed);
            return;
        }

        m_currentAdRewardLocation = location;
        SendRewardEvent(Events.AD_REWARD_DISPLAYED);
        // Set on request, not on opening, so a banner retry is held back while the video is still
        // coming up.
        OnAdStarted();
        AdEvents.SendAdStartedShowEvent();
        // Read before the show call, which may use up the video and change the answer.
        bool available = CanShowUserRequestedAd(location);
        m_rewardAdsProvider.ShowRewardedVideo(location);

        // With the blocker up no timeout starts; the request stays open until an event,
        // KillRewardAdBlocker or a new request ends it.
        if (TryOpenRewardAdBlocker())
            return;
        if (available)
            m_rewardStartWait = StartRoutine(GiveUpOnRewardedVideo());
        else
            FailRewardedVideo(VideoResult.Failed);
    }

    /// <summary>
    /// Asks the network again for the same place. The stored callback is kept, so the request being
    /// answered is still the first one.
    /// </summary>
    public void RetryRewardVideo()
    {
        if (!string.IsNullOrEmpty(m_currentAdRewardLocation))
            m_rewardAdsProvider?.ShowRewardedVideo(m_currentAdRewardLocation);
    }

    public void KillRewardAdBlocker() => FailRewardedVideo(VideoResult.Failed);

    /// <summary>Ends the wait for the video to start.</summary>
    public void RemoveRewardAdBlocker()
    {
        // Both guards end here, so callers need not know which one was in use.
        Stop(ref m_rewardStartWait);
        m_rewardAdBlocker?.Owner.Destroy();
        m_rewardAdBlocker = null;
    }

    public void CallRewardCallback(VideoResult result)
    {
        // Taken out first: the completion may ask for the next video.
        var completion = m_userRequestedVideoCallback;
        m_userRequestedVideoCallback = null;
        // A throwing completion is logged, so that the events the caller sends afterwards still go
        // out.
        try
        {
            completion?.Invoke(result);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    public void ImmediateRewardAdSkipped()
    {
        // With the closed flag cleared, a late-reward wait that is still running ends without a
        // second report. AdStarted is not touched here.
        m_rewardAdRewarded = m_rewardAdClosed = false;
        CallRewardCallback(VideoResult.Skipped);
        Trellis.Analytics.SendEvent(Events.AD_REWARD_SKIPPED, Params.LOCATION, m_currentAdRewardLocation);
    }

    private bool TryOpenRewardAdBlocker()
    {
        bool enabled = Corvane.GetGameSettings()?.adSettings?.rewardAdBlockerSettings is { enabled: true };
        if (enabled && m_delegate?.GetRewardAdBlocker() is { } template)
            m_rewardAdBlocker = PopUpBase.ShowPopup<RewardAdBlocker>(template);
        // Missing settings, a disabled setting or no template leave the field null, and the caller
        // then falls back to the timeout.
        m_rewardAdBlocker?.Init(this);
        return m_rewardAdBlocker != null;
    }

    private IEnumerator GiveUpOnRewardedVideo()
    {
        yield return Wait.RealSeconds(AD_START_TIMEOUT);
        FailRewardedVideo(VideoResult.Failed);
    }

    private IEnumerator WaitForLateReward()
    {
        yield return Wait.Seconds(REWARD_FAILED_WAIT);
        m_skippedWaitCoroutine = null;
        // Settled means that the request ended another way, such as a failure, which clears the
        // callback and AdStarted but not the closed flag. AdStarted is checked too because a
        // request may have come without a callback.
        bool settled = m_userRequestedVideoCallback == null && !m_adStarted;
        // If the video closes at 0 s and the reward comes at 1 s, FinishRewardedVideo has cleared
        // the closed flag and the wait ends quietly at 2 s. With no reward, the skip below is
        // reported then.
        if (!m_rewardAdClosed || settled)
            yield break;

        m_rewardAdRewarded = m_rewardAdClosed = false;
        OnAdFinished();
        CallRewardCallback(VideoResult.Skipped);
        AdEvents.SendRewardAdSkipped(m_currentAdRewardLocation);
        AdEvents.SendAdShownEvent(m_currentAdRewardLocation);
        SendRewardEvent(Events.AD_REWARD_SKIPPED);
    }

    private void FinishRewardedVideo()
    {
        try
        {
            AdEvents.SendRewardAdShownEvent(m_currentAdRewardLocation);
            AdEvents.SendAdShownEvent(m_currentAdRewardLocation);
        }
        catch (Exception)
        {
            // A faulty listener must not cost the player the reward.
        }
        // State is reset before the callback, which may start the next video; a reset afterwards
        // would wipe that video's state.
        OnAdFinished();
        m_rewardAdRewarded = m_rewardAdClosed = false;
        CallRewardCallback(VideoResult.Finished);
    }

    private void FailRewardedVideo(VideoResult result)
    {
        RemoveRewardAdBlocker();
        OnAdFinished();
        CallRewardCallback(result);
        AdEvents.SendAdFailedShowEvent();
    }

    private void SubscribeToRewardedVideos()
    {
        AdsProviderBase.OnRewardedVideoAdOpenedEvent += RewardedVideoAdOpenedEvent;
        AdsProviderBase.OnRewardedVideoAvailabilityChangedEvent += RewardedVideoAvailabilityChangedEvent;
        AdsProviderBase.OnRewardedVideoAdStartedEvent += RewardedVideoStartEvent;
        AdsProviderBase.OnRewardedVideoAdEndedEvent += RewardedVideoEndEvent;
        AdsProviderBase.OnRewardedVideoAdRewardedEvent += RewardedVideoAdRewardedEvent;
        AdsProviderBase.OnRewardedVideoAdShowFailedEvent += RewardedVideoAdShowFailedEvent;
        AdsProviderBase.OnRewardedVideoAdClickedEvent += RewardedVideoClickedEvent;
        AdsProviderBase.OnRewardedVideoAdClosedEvent += RewardedVideoAdClosedEvent;
        AdsProviderBase.OnRewardedVideoAdSkippedEvent += RewardedVideoAdSkippedEvent;
    }

    private void RewardedVideoAdOpenedEvent()
    {
        OnAdStarted();
        RemoveRewardAdBlocker();
        RecordReward(schema => schema.SetInteractionShown());
    }

    private void RewardedVideoAvailabilityChangedEvent(bool available) => AdEvents.SendRewardAdAvailabilityEvent(available);

    /// <summary>
    /// Covers a network that reports the start but not the opening.
    /// </summary>
    private void RewardedVideoStartEvent() => RemoveRewardAdBlocker();

    private void RewardedVideoEndEvent() { }

    private void RewardedVideoAdRewardedEvent(AdPlacement placement)
    {
        RecordReward(schema => schema.SetInteractionRewarded());
        SendRewardEvent(Events.AD_REWARD_REWARDED);
        m_rewardAdRewarded = true;
        if (m_rewardAdClosed)
            FinishRewardedVideo();
    }

    private void RewardedVideoAdClosedEvent()
    {
        RecordReward(schema => schema.SetInteractionClosed());
        SendRewardEvent(Events.AD_REWARD_CLOSED);
        m_rewardAdClosed = true;
        // Whichever of reward and close comes second finishes the video. A repeated close keeps
        // the wait that is already running.
        if (m_rewardAdRewarded)
            FinishRewardedVideo();
        else
            m_skippedWaitCoroutine ??= CoroutineHelper.Instance.Run(WaitForLateReward());
    }

    private void RewardedVideoAdSkippedEvent()
    {
        RecordReward(schema => schema.SetInteractionSkipped());
        ImmediateRewardAdSkipped();
        AdEvents.SendRewardAdShownEvent(m_currentAdRewardLocation);
        AdEvents.SendAdShownEvent(m_currentAdRewardLocation);
        OnAdFinished();
    }

    private void RewardedVideoAdShowFailedEvent(int errorCode, string error)
    {
        RecordReward(schema => schema.SetInteractionFailed());
        // Code and text are joined without a separator: 520 and "offline" give "520offline".
        string message = FormattableString.Invariant($"{errorCode}{error}");
        Trellis.Analytics.SendEvent(
            Events.AD_REWARD_FAILED, [new(Params.LOCATION, m_currentAdRewardLocation ?? ""), new(Params.MESSAGE, message)]);

        // Having no connection ends the request at once, even with the blocker up.
        if (errorCode == ERROR_CODE_NO_INTERNET)
        {
            FailRewardedVideo(VideoResult.FailedNoInternet);
            return;
        }
        // With a blocker up, the request survives failures until the blocker says that it is
        // finished; without one, the first failure ends it.
        m_rewardAdBlocker?.AdShowFailed();
        if (m_rewardAdBlocker == null || m_rewardAdBlocker.IsFinished())
            FailRewardedVideo(VideoResult.Failed);
    }

    private void RewardedVideoClickedEvent(AdPlacement placement) => RecordReward(schema => schema.SetInteractionClicked());

    private void SendRewardEvent(string eventName) =>
        Trellis.Analytics.SendEvent(eventName, Params.LOCATION, m_currentAdRewardLocation ?? "");

    private void RecordReward(Action<AdSchema> setInteraction) =>
        Record(new AdRewardSchema(m_rewardAdsProvider?.GetProviderName(), m_currentAdRewardLocation), setInteraction);
}
