/*
 * Animates the gain in reward progress and settles the outcome. Config picks the cosmetic, shows
 * its stored progress and starts Fill, which after a short wait moves m_currentProgress on frame
 * by frame. EndFill then stores that value, asks the manager whether it suffices, and passes the
 * ID and the answer to the pop-up. Nothing is stored before the end, so a fill cut short leaves
 * the old progress in place.
 */
using System.Globalization;
using static TownWorks.Game.ProgressRewardManager;

namespace CVGameplay;

/// <summary>
/// Fills the next cosmetic by a stage's points, stores the new progress and tells its pop-up whether that is enough.
/// </summary>
public class ProgressRewardItem : Component
{
    public const string UNLOCKED_ANIM = "Unlocked";
    public const string STILL_LOCKED_ANIM = "StillLocked";

    private const float LERP_WAIT = 0.5f;
    private const float HAPTICS_EVERY_X_SECONDS = 0.1f;
    private const int BURST_HAPTICS = 15;

    public Image? m_displayImage;

    /// <summary>Takes the cosmetic's outline and covers the part that is still to earn.</summary>
    public required Image m_fillImageDisplay;
    public Image? m_fillImageBar;
    public required Label m_progressDisplayText;
    public required string m_percentageFormat;
    public UIAnimator? m_uiAnimator;

    private PopUpProgressReward m_progressRewardPopup = null!;
    private CosmeticData m_cosmeticData = null!;
    private float m_currentProgress;
    private int m_levelForOverride;

    private static ProgressRewardManager Rewards => ProgressRewardManager.Instance;

    public void Config(int levelForOverride, PopUpProgressReward progressRewardPopup)
    {
        m_levelForOverride = levelForOverride;
        m_progressRewardPopup = progressRewardPopup;
        // Throws before anything is drawn or started, so callers must know that a cosmetic is
        // left.
        m_cosmeticData = Rewards.PickCosmeticToFill() ?? throw new InvalidOperationException("No cosmetic is left to earn.");
        m_currentProgress = Rewards.GetRewardProgressFromClientID(m_cosmeticData.clientID);
        m_displayImage?.Sprite = m_cosmeticData.displayImage;
        m_fillImageDisplay.Sprite = m_cosmeticData.displayImage;
        UpdateDisplay(m_currentProgress);
        StartRoutine(Fill());
    }

    public void UpdateDisplay(float newPercentage)
    {
        m_progressDisplayText.Text =
            string.Format(CultureInfo.InvariantCulture, m_percentageFormat, Maths.RoundToInt(newPercentage));
        m_fillImageBar?.FillAmount = newPercentage / TARGET_PERCENT;
        // The cover shrinks as the bar grows: at a quarter of TARGET_PERCENT the bar is 0.25 full
        // and the cover 0.75.
        m_fillImageDisplay.FillAmount = 1 - newPercentage / TARGET_PERCENT;
    }

    private IEnumerator Fill()
    {
        yield return Wait.Seconds(LERP_WAIT);
        SendItemFillStartedEvent();

        float duration = Settings.fillLerpTime / (float)TimeUtils.SECOND;
        float start = m_currentProgress;
        // Capped, so a gain beyond the target is dropped here and not carried to another cosmetic.
        float target = Math.Min(start + Rewards.GetRewardIncreaseForLevel(m_levelForOverride), TARGET_PERCENT);
        float nextHaptic = HAPTICS_EVERY_X_SECONDS;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.RealDelta;
            m_currentProgress = Maths.Lerp(start, target, elapsed / duration);
            UpdateDisplay(m_currentProgress);
            if (elapsed > nextHaptic)
            {
                Corvane.TriggerHaptics(HapticsManager.HapticType.MEDIUM);
                // Moved on by a fixed step, not from elapsed, so the lateness of frames does not
                // add up: with frames of 0.03 s the first two pulses come at 0.12 and 0.21 s.
                nextHaptic += HAPTICS_EVERY_X_SECONDS;
            }
            yield return null;
        }
        EndFill(m_cosmeticData.clientID);
    }

    private void EndFill(string clientID)
    {
        // Must come first: the check below is given only the ID, so the new value has to be stored
        // by then.
        Rewards.SetNewProgressForClientID(clientID, m_currentProgress);
        bool hasUnlocked = Rewards.HasProgressedEnoughToUnlock(clientID);
        SendItemFillEndedEvent(clientID, hasUnlocked);
        // The unlocked flow uses this ID as soon as it starts, so it is set before
        // ProgressFlowComplete.
        m_progressRewardPopup.SetUnlockID(clientID);
        if (!hasUnlocked)
        {
            m_progressRewardPopup.ProgressFlowComplete(false);
            m_uiAnimator?.PlayAnimation(STILL_LOCKED_ANIM);
            return;
        }

        Trellis.Haptics.TriggerBurst(BURST_HAPTICS, HAPTICS_EVERY_X_SECONDS, HapticsManager.HapticType.MEDIUM, false);
        Corvane.PlayOneShotSFX(Trellis.Audio.AudioSoundList.ProgressRewardTargetHit);
        // The offer waits for the end of the animation when there is an animator, and comes at
        // once otherwise.
        if (m_uiAnimator == null)
            m_progressRewardPopup.ProgressFlowComplete(true);
        else
            m_uiAnimator.PlayAnimation(UNLOCKED_ANIM, () => m_progressRewardPopup.ProgressFlowComplete(true));
    }
}
