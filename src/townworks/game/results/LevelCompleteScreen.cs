/*
 * Config stores the earnings and must run before the start delay ends, when the video button is
 * shown with its callbacks. A COLLECT press goes straight on to the offers, while the other
 * choices wait for OnVideoSuccess. Each offer receives the next step as its callback: new tool,
 * interstitial, progress reward, and last CloseProgressReward, which sends the analytics event and
 * resets the game.
 */
using System.Globalization;
using ButtonType = TownWorks.Game.VideoEarningsButtons.ButtonTypePressed;
using RewardChoice = TownWorks.Game.ProjectAnalyticsHandler.RewardChoice;

namespace TownWorks.Game;

/// <summary>
/// The results of a stage. It pays the job's worth at the first press and the rest after a finished video, then runs the
/// offers that follow a stage, one after the other, and leaves.
/// </summary>
public class LevelCompleteScreen : Screen
{
    private const float START_DELAY = 1.5f;
    private const float DOUBLE_TRIPLE_SHOW_WAIT = 1.5f;
    private const string BANK_CONTEXT = "level_complete";
    private const string AD_LOCATION = "level_complete_interstitial";

    public required Label m_claimText;
    public required Image m_levelIcon;
    public required VideoEarningsButtons m_videoButton;

    private long m_moneyEarned;
    private bool m_moneyGiven;
    private RewardChoice m_rewardChoice = RewardChoice.COLLECT;
    private List<Button> m_buttons = [];

    public void Config(long earningsForStage)
    {
        m_moneyEarned = earningsForStage;
        ShowAmount(earningsForStage);
        m_levelIcon.Sprite = MiniGameManager.Instance.GetGameTypeIcon(MiniGameManager.Instance.GetCurrentMiniGameType());
        m_videoButton.Owner.ActiveSelf = false;
        // Inactive ones are included because any button under the object hidden above would
        // otherwise be missed.
        m_buttons = Owner.GetAllInChildren<Button>(includeInactive: true);
        ButtonConfig(true);
    }

    public void ButtonConfig(bool enabled)
    {
        foreach (var button in m_buttons)
            button.Interactable = enabled;
    }

    protected override void OnFirstFrame() => StartRoutine(CoroutineUtils.Delay(START_DELAY, ShowEarningsButtons));

    private void ShowEarningsButtons()
    {
        var settings = Corvane.GetGameSettings().townWorksSettings?.youEarnedVideoRewardButtons;
        m_videoButton.Owner.ActiveSelf = true;
        m_videoButton.Config(m_moneyEarned, settings, OnButtonSelection, OnVideoSuccess, onAdFailed: OnVideoFailed);
    }

    private void OnButtonSelection(ButtonType buttonType)
    {
        ButtonConfig(false);
        // A failed video enables the buttons again, so a second press can get here; the flag keeps
        // the base amount from being paid twice.
        if (!m_moneyGiven)
            SimpleBank.Instance.AddMoney(m_moneyEarned, BANK_CONTEXT);
        m_moneyGiven = true;
        if (buttonType != ButtonType.COLLECT)
            return;

        m_rewardChoice = RewardChoice.COLLECT;
        NewToolUnlockedScreen();
    }

    private void OnVideoSuccess(ButtonType buttonType, int mult)
    {
        // Converts by number, so both enums must keep matching values.
        m_rewardChoice = (RewardChoice)buttonType;
        if (buttonType != ButtonType.COLLECT)
            StartRoutine(WaitToDisplayNewMoneyValue(mult));
    }

    private void OnVideoFailed() => ButtonConfig(true);

    private IEnumerator WaitToDisplayNewMoneyValue(int mult)
    {
        // The press already paid the amount once. With 100 earned and a mult of 3, this adds 200
        // and the label shows 300.
        SimpleBank.Instance.AddMoney(m_moneyEarned * (mult - 1), BANK_CONTEXT);
        ShowAmount(m_moneyEarned * mult);
        m_videoButton.Owner.ActiveSelf = false;
        yield return Wait.Seconds(DOUBLE_TRIPLE_SHOW_WAIT);
        NewToolUnlockedScreen();
    }

    private void NewToolUnlockedScreen() => ToolManager.Instance.TryUnlockNewTool(ShowInt);

    private void ShowInt() => InterstitialManager.Instance.TryShowAd(AD_LOCATION, IntFinished);

    /// <summary>
    /// The count less one is the zero-based index of the last completed stage: a count of 3 gives
    /// 2.
    /// </summary>
    private void IntFinished() =>
        ProgressRewardManager.Instance.TryDoUnlockFlow(
            Corvane.GetInt(BucketGameplay.MINI_GAMES_PLAYED, 0) - 1, CloseProgressReward);

    /// <summary>
    /// Leaves the screen whatever the result is.
    /// </summary>
    private void CloseProgressReward(ProgressRewardManager.Result result)
    {
        ProjectAnalyticsHandler.CloseStageOverEvent(m_rewardChoice);
        GameManager.Instance.Reset();
    }

    private void ShowAmount(long amount) => m_claimText.Text = amount.ToString(CultureInfo.InvariantCulture);
}
