/*
 * Shows the next cosmetic, then either closes on a refusal or, after a watched video, unlocks and
 * equips it, updates the saved chest counters and closes after a delay. CityMapChest creates the
 * pop-up and must call Config, which picks the cosmetic that OnVideoSuccess later unlocks. The
 * showing flag and the last outcome are static, so other code can read them without the instance.
 */
namespace TownWorks.Game;

/// <summary>Offers the cosmetic in a chest for a video. A refusal leaves the chest waiting on the map.</summary>
public class PopUpChestUnlock : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpChestUnlock";
    public const string ANIM_OPEN = "Open";

    private const float NO_THANKS_DELAY = 2f;
    private const float CLOSE_DELAY = 4f;
    private const string AD_LOCATION = "chest";

    private static bool s_isShowing;

    public Image m_displayImage = null!;
    public SceneObject m_noThanks = null!;
    public SceneObject m_rvButton = null!;
    public SceneObject m_rewardWindow = null!;
    public UIAnimator m_chest = null!;

    private Routine? m_noThanksDelay;
    private CosmeticData? m_cosmetic;

    /// <summary>
    /// Keeps the last outcome after the pop-up has closed, until the next success or refusal;
    /// Config does not clear it.
    /// </summary>
    public static bool IsRewardSuccess { get; private set; }

    public static bool IsShowing() => s_isShowing;

    public void Config()
    {
        s_isShowing = true;
        m_noThanks.ActiveSelf = false;
        m_cosmetic = CosmeticManager.Instance.GetNextUnlock(ignoreAnyItemWithProgress: true);
        m_displayImage.Sprite = m_cosmetic?.displayImage;
        m_noThanksDelay = StartRoutine(CoroutineUtils.Delay(NO_THANKS_DELAY, () => m_noThanks.ActiveSelf = true));
        Corvane.IncreaseRewardAdOfferedCount();
    }

    public void AnimEvent_ShowPopUp() => m_rewardWindow.ActiveSelf = true;

    public void OnRVPressed()
    {
        // Without this the pending delay could bring the refusal button back after it is hidden
        // here. If the video fails, both buttons return at once.
        m_noThanksDelay?.Stop();
        m_noThanks.ActiveSelf = false;
        Corvane.ShowRewardAd(AD_LOCATION, OnVideoSuccess, () => ShowButtons(true));
    }

    public void OnNoThanksPressed()
    {
        IsRewardSuccess = false;
        Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        s_isShowing = false;
    }

    private void OnVideoSuccess()
    {
        ShowButtons(false);
        m_chest.PlayAnimation(ANIM_OPEN);
        IsRewardSuccess = true;
        CosmeticManager.Instance.UnlockItemWithClientID(m_cosmetic?.clientID, equip: true);
        // The unlock and both counters come before the event, because CityChestController answers
        // it by reading them again to decide which chest, if any, is awake.
        Corvane.SetInt(BucketGameplay.MINI_GAMES_SINCE_CHEST, 0);
        Corvane.IncrementAndSetInt(BucketGameplay.CHEST_INDEX);
        GameplayEvents.SendChestOpened();
        StartRoutine(CoroutineUtils.Delay(CLOSE_DELAY, Close));
    }

    private void ShowButtons(bool shown) => m_rvButton.ActiveSelf = m_noThanks.ActiveSelf = shown;
}
