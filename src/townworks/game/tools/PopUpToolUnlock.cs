/*
 * Makes a rewarded-video offer for one tool category and passes the answer to ToolManager. Config
 * must run before either button handler, because both work on the category it stores. A watched
 * video unlocks the tool and closes the pop-up after a short wait; a refusal only marks the offer
 * as answered and closes at once.
 */
namespace TownWorks.Game;

/// <summary>
/// Offers a category's better tool for a video. Closed without an answer, the offer comes again after a later stage.
/// </summary>
public class PopUpToolUnlock : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpNewTool";

    private const float CLOSE_DELAY = 1f;
    private const float NO_THANKS_DELAY = 4f;
    private const string AD_LOCATION = "new_tool_reward";
    private const string ITEM_CONTEXT = "tool";

    public required Image m_displayImage;
    public required Label m_toolName;
    public SceneObject m_rvButton = null!;
    public SceneObject m_noThanks = null!;

    private Routine? m_noThanksDelay;
    private MiniGameCategories m_tool;

    public void Config(MiniGameCategories miniGameCategory)
    {
        m_tool = miniGameCategory;
        m_noThanks.ActiveSelf = false;
        m_toolName.Text = Corvane.GetLocalisedText(MiniGameManager.Instance.GetCategoryLocalisationKey(m_tool));
        m_displayImage.Sprite = MiniGameManager.Instance.GetDisplayImage(m_tool);
        m_noThanksDelay = StartRoutine(CoroutineUtils.Delay(NO_THANKS_DELAY, () => m_noThanks.ActiveSelf = true));
        Corvane.IncreaseRewardAdOfferedCount();
    }

    public void OnRVPressed()
    {
        // Pressed at 3 seconds, the reveal due at 4 would otherwise still fire and could bring the
        // refusal back after success had hidden it.
        m_noThanksDelay?.Stop();
        Corvane.ShowRewardAd(AD_LOCATION, OnVideoSuccess, () => ShowButtons(true));
    }

    public void OnNoThanksPressed()
    {
        SendItemEvent(quantity: 0);
        ToolManager.Instance.SeenUnlock(m_tool);
        Close();
    }

    private void OnVideoSuccess()
    {
        SendItemEvent(quantity: 1);
        // Both buttons go before the one-second wait, so the offer can't be answered twice while
        // it closes.
        ShowButtons(false);
        ToolManager.Instance.WatchedRVToUnlock(m_tool);
        StartRoutine(CoroutineUtils.Delay(CLOSE_DELAY, Close));
    }

    private void ShowButtons(bool shown) => m_rvButton.ActiveSelf = m_noThanks.ActiveSelf = shown;

    private void SendItemEvent(int quantity) =>
        Trellis.Analytics.AddEvent(new GameItemSchema(m_tool.ToString(), quantity, ITEM_CONTEXT));
}
