namespace CVCore.UI;

/// <summary>
/// Blocks input while a rewarded video is retried. After the configured duration it makes one last attempt and is finished when
/// that fails; an attempt that never answers has it killed. The ad service removes it.
/// </summary>
public sealed class RewardAdBlocker : PopUpBase
{
    private const long MIN_OVERTIME_MILLISECONDS = 1000;

    public IDelegate? m_delegate;

    private double m_closeTimer;
    private double m_pingTimer;
    private double m_overtimeTimer;
    private bool m_finished;
    private bool m_pendingRetry;
    private bool m_pendingFinish;
    private bool m_waitingOnShowAttemptCallback = true;

    public interface IDelegate
    {
        void RetryRewardVideo();

        void KillRewardAdBlocker();
    }

    public void Init(IDelegate del) => m_delegate = del;

    public bool IsFinished() => m_finished;

    public override bool AllowHardBackButtonPress() => false;

    public void RetryShow()
    {
        m_pingTimer = 0;
        m_pendingRetry = false;
        m_waitingOnShowAttemptCallback = true;
        m_delegate?.RetryRewardVideo();
    }

    public void AdShowFailed()
    {
        m_waitingOnShowAttemptCallback = false;
        if (m_pendingFinish)
            m_finished = true;
        else if (m_pendingRetry)
            RetryShow();
    }

    protected override void Update()
    {
        if (Trellis.GameSettings?.GetGameSettings()?.adSettings is not { } adSettings || m_delegate is null || m_finished)
            return;

        if (m_pendingFinish)
            CountOvertime(adSettings.rewardAdBlockerSettings?.overtimeToKill ?? 0);
        else if (adSettings.rewardAdBlockerSettings is { } settings)
            CountRetries(settings);
    }

    private void CountOvertime(long overtimeToKill)
    {
        m_overtimeTimer += Time.RealDelta;
        if (m_overtimeTimer >= TimeUtils.MillisecondsToSeconds(Math.Max(MIN_OVERTIME_MILLISECONDS, overtimeToKill)))
            m_delegate?.KillRewardAdBlocker();
    }

    private void CountRetries(RewardAdBlockerSettings settings)
    {
        m_closeTimer += Time.RealDelta;
        m_pingTimer += Time.RealDelta;

        // Set before the last attempt is made, because that attempt may fail inside the call.
        m_pendingFinish = m_closeTimer >= TimeUtils.MillisecondsToSeconds(settings.duration);
        if (!m_pendingFinish && m_pingTimer < TimeUtils.MillisecondsToSeconds(settings.retryInterval))
            return;

        if (m_waitingOnShowAttemptCallback)
            m_pendingRetry = !m_pendingFinish;
        else
            RetryShow();
    }
}
