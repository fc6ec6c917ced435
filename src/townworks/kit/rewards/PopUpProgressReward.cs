/*
 * Runs the reward pop-up as a chain of callbacks. Config starts the item's fill; when that ends,
 * the item hands over the cosmetic's ID and then calls ProgressFlowComplete, which either offers
 * the cosmetic or waits and closes. Each ending goes through ReportAndClose, and m_hasReported
 * keeps a late press or a finished ad from adding a second result.
 */
using Result = TownWorks.Game.ProgressRewardManager.Result;

namespace CVGameplay;

/// <summary>Shows a stage's progress towards the next cosmetic and offers it once it is earned. It reports one result.</summary>
public class PopUpProgressReward : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpProgressReward";

    private const float CONTINUE_DELAY = 2f;
    private const string ITEM_CONTEXT = "progress_reward";

    /// <summary>
    /// Static, so it can be asked without an instance. Config sets it and only OnDestroy clears it,
    /// so it stays true until the object is gone, not just until Close is called.
    /// </summary>
    private static bool s_isShowing;

    public ProgressRewardItem m_progressRewardItem = null!;
    public SceneObject m_rewardedVideoButton = null!;
    public SceneObject m_noThanksButton = null!;
    public Image? m_iconImage;

    private string m_unlockClientID = "";
    private Action<Result>? m_levelCompleteCallback;
    private bool m_hasReported;

    private static ProgressRewardSettings Settings => ProgressRewardManager.Settings;

    public static bool IsShowing() => s_isShowing;

    /// <summary>There must be a cosmetic to offer.</summary>
    public void Config(int levelForOverride, Action<Result>? callback)
    {
        m_levelCompleteCallback = callback;
        m_progressRewardItem.Config(levelForOverride, this);
        s_isShowing = true;
        // Both stay hidden during the fill, as the ID they act on arrives only at its end.
        m_noThanksButton.ActiveSelf = m_rewardedVideoButton.ActiveSelf = false;
        m_iconImage?.Sprite = CosmeticManager.Instance.GetNextUnlock(ignoreAnyItemWithProgress: false)?.displayImage;
    }

    public void SetUnlockID(string unlockClientID) => m_unlockClientID = unlockClientID;

    public override bool AllowHardBackButtonPress() => false;

    public virtual void ProgressFlowComplete(bool hasUnlocked) => StartRoutine(hasUnlocked ? UnlockedFlow() : StillLockedFlow());

    public virtual void OnRewardVideoClicked()
    {
        if (!m_hasReported)
            Corvane.ShowRewardAd(Settings.adLocation, () => Award(watchedVideo: true));
    }

    public virtual void OnNoThanksPressed()
    {
        if (m_hasReported)
            return;

        // Quantity 0 records a refusal, where Award sends 1.
        SendItemEvent(quantity: 0);
        CosmeticManager.Instance.SkipItemWithClientID(m_unlockClientID);
        ProgressRewardManager.Instance.UserSkippedReward(m_unlockClientID);
        ReportAndClose(Result.RewardRejected);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        s_isShowing = false;
    }

    private IEnumerator UnlockedFlow()
    {
        m_rewardedVideoButton.ActiveSelf = true;
        Corvane.IncreaseRewardAdOfferedCount();
        ProgressRewardManager.SendItemAtTargetPercent(m_unlockClientID);
        if (Settings.useRewardAd)
        {
            // The video offer stands alone for this long before the refusal appears. The cast
            // keeps fractions of a second.
            yield return Wait.Seconds(Settings.timeBeforeNoThanksShown / (float)TimeUtils.SECOND);
        }
        else
        {
            m_rewardedVideoButton.ActiveSelf = false;
            Award(watchedVideo: false);
        }
        m_noThanksButton.ActiveSelf = true;
    }

    private IEnumerator StillLockedFlow()
    {
        long pause = Settings.stillLockedContinueTime;
        // A setting of 0 means the default of 2 seconds, not no pause.
        yield return Wait.Seconds(pause == 0 ? CONTINUE_DELAY : pause / (float)TimeUtils.SECOND);
        ReportAndClose(Result.RewardInProgress);
    }

    private void Award(bool watchedVideo)
    {
        // Checked again because the click's own check is old by the time the ad calls back.
        if (m_hasReported)
            return;

        if (m_unlockClientID != "")
        {
            CosmeticManager.Instance.UnlockItemWithClientID(m_unlockClientID, equip: true);
            Trellis.Analytics.SendEvent(Events.PROGRESS_REWARD,
                [new(Params.COSMETIC_ID, m_unlockClientID), new(Params.REWARD_USED, watchedVideo)]);
        }
        SendItemEvent(quantity: 1);
        // Both ways of earning report AdRewardShown; only the analytics event tells whether a
        // video was watched.
        ReportAndClose(Result.AdRewardShown);
    }

    private void ReportAndClose(Result result)
    {
        // Set before the callback, so that a press or award set off by it already finds the pop-up
        // finished.
        m_hasReported = true;
        m_levelCompleteCallback?.Invoke(result);
        Close();
    }

    private void SendItemEvent(int quantity) =>
        Trellis.Analytics.AddEvent(new GameItemSchema(m_unlockClientID, quantity, ITEM_CONTEXT));
}
