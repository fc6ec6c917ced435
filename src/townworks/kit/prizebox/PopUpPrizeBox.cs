/*
 * Runs one visit to a grid of prize chests. Config builds the chests and keys, then each opening
 * spends a key through OpenBox, while GetNextUnlockValue decides the prize by the order of
 * opening. Coins and the cosmetic's ID only gather in fields until OnClosePrizePopUpPressed pays
 * them out and updates the stored counters. When the last key is spent, a routine waits for the
 * chests still opening, then either offers a video for new keys or, once both videos are used,
 * closes the popup.
 */
namespace CVGameplay;

/// <summary>
/// Nine chests and three keys, which two rewarded videos can each refill. What the chests held is handed over as it closes.
/// </summary>
public class PopUpPrizeBox : PopUpBase
{
    public delegate void ClosedDelegate(bool cosmeticUnlocked, long amountEarned);

    public const int NUMBER_OF_CELLS = 9;
    public const int NUMBER_OF_KEYS = 3;
    public const int MAX_CELLS_CAN_UNLOCK = 9;
    public const int MAX_REWARD_VIDEOS = 2;
    public const float TIME_BETWEEN_WIGGLES = 2.5f;
    public const float CLOSE_DELAY = 2f;
    public const string ANIM_DOUBLEBUTTON_INTRO = "DoubleButton-Intro";
    public const string ANIM_DOUBLEBUTTON_PULSE = "DoubleButton-Pulse";

    /// <summary>The value of the chest that holds the cosmetic.</summary>
    public const int COSMETIC = -1;

    public static readonly string PREFAB_NAME = "Prefabs/Popups/PopUpPrizeBox";

    private const string BANK_CONTEXT = "prize_box";
    private const string VISITS_WITHOUT_COSMETIC = BucketGameplaySubmodule.VISITS_TO_PRIZE_BOX_SCREEN_NO_COSMETIC;

    private static bool s_isShowing;

    public required Template<PrizeBoxCell> m_cell;
    public required Template<PrizeBoxKeyCell> m_key;
    public required SceneObject m_cellGrid;
    public required SceneObject m_keyGrid;
    public required SceneObject m_moreKeys;
    public required UIAnimator m_moreKeysAnim;
    public required SceneObject m_closeButton;
    public required Image m_bestUnlock;
    public required Sprite m_bestFallback;

    private readonly List<PrizeBoxCell> m_cells = [];
    private readonly List<PrizeBoxKeyCell> m_keys = [];
    private int[] m_unlocks = [];
    /// <summary>
    /// Prizes taken so far. A refill leaves it alone, so the first chest after one takes position
    /// 3, not 0.
    /// </summary>
    private int m_unlockIndex;
    /// <summary>
    /// The next key to spend, counting down from 2; -1 means that none is left.
    /// </summary>
    private int m_keyIndex = NUMBER_OF_KEYS - 1;
    private int m_numberOfRewardVideosWatched;
    private string? m_clientIDOfUnlock;
    private int m_prizeMoney;
    /// <summary>
    /// Chests whose opening has begun but not finished; the offer and the automatic close both wait
    /// for zero.
    /// </summary>
    private int m_cellsWaitingToOpenFinish;
    private int m_attempts = 1;
    private Routine? m_closeDelay;
    private bool m_forceCosmeticApplied;

    public static event ClosedDelegate? PopUpClosed;

    private static PrizeBoxSettings Settings => PrizeManager.Settings;

    private bool HasWonCosmetic => !string.IsNullOrEmpty(m_clientIDOfUnlock);

    public static bool IsShowing() => s_isShowing;

    /// <param name="unlocks">The coins of each chest, in the order of opening.</param>
    public void Config(int[] unlocks)
    {
        m_moreKeys.ActiveSelf = m_closeButton.ActiveSelf = false;
        m_unlocks = unlocks;
        m_bestUnlock.Sprite = GetBestUnlock()?.displayImage ?? m_bestFallback;
        for (int i = 0; i < NUMBER_OF_CELLS; i++)
        {
            m_cells.Add(m_cell.Instantiate(m_cellGrid));
            m_cells[i].Config(this);
        }
        for (int i = 0; i < NUMBER_OF_KEYS; i++)
            m_keys.Add(m_key.Instantiate(m_keyGrid));

        s_isShowing = true;
        StartRoutine(WiggleChests());
    }

    public override bool AllowHardBackButtonPress() => false;

    public CosmeticData? GetBestUnlock() => CosmeticManager.Instance.GetNextUnlock(ignoreAnyItemWithProgress: true);

    public bool CanOpenMore() => m_keyIndex >= 0 && m_unlockIndex < MAX_CELLS_CAN_UNLOCK;

    public bool IsScreenResolved() => m_cellsWaitingToOpenFinish == 0;

    /// <summary>Takes the next prize: coins, or <see cref="COSMETIC"/>. Which chest was pressed makes no difference.</summary>
    public int GetNextUnlockValue()
    {
        // The position moves on even when the cosmetic is given, so the coins at that position are
        // passed over. If the cosmetic comes at position 2, the next chest pays m_unlocks[3].
        int position = m_unlockIndex++;
        bool isOverdue = Corvane.GetInt(VISITS_WITHOUT_COSMETIC, 0) >= Settings.forceCosmeticAfterX;
        bool isOnOffer = GetBestUnlock() != null && !CosmeticManager.Instance.HasUnlockedAllItemsInCosmeticOrder();
        // An overdue cosmetic comes with the first chest opened; otherwise it comes at the
        // configured position, which may be null and then matches no chest.
        if (!isOnOffer || m_forceCosmeticApplied || !(isOverdue || position == GetCosmeticUnlockIndex()))
            return m_unlocks[position];

        // The stored visit count is reset only on closing, so isOverdue stays true for the
        // following chests. This flag keeps them from being forced to the cosmetic too.
        m_forceCosmeticApplied = isOverdue;
        return COSMETIC;
    }

    public void AddToPrizeMoney(int money) => m_prizeMoney += money;

    public void SetUnlockID(string unlockID) => m_clientIDOfUnlock = unlockID;

    /// <summary>Spends a key on a chest, which calls <see cref="OpenAnimFinished"/> once it stands open.</summary>
    public void OpenBox()
    {
        // Check CanOpenMore first: with no key left, m_keyIndex is -1 and the lookup below would
        // throw. The chest is counted as opening before the last key starts a routine, so that
        // routine waits for it.
        m_cellsWaitingToOpenFinish++;
        m_keys[m_keyIndex--].UseKey();
        if (m_keyIndex >= 0)
            return;

        if (m_numberOfRewardVideosWatched >= MAX_REWARD_VIDEOS)
        {
            StartRoutine(CloseWhenResolved());
            return;
        }

        m_closeDelay?.Stop();
        m_closeButton.ActiveSelf = false;
        // The division turns the setting into the seconds that Wait.Seconds takes.
        m_closeDelay = StartRoutine(OfferMoreKeys(Settings.timeBeforeNoThanksAppears / TimeUtils.SECOND));
    }

    public void OpenAnimFinished() => m_cellsWaitingToOpenFinish--;

    public void OnMoreKeysPressed()
    {
        // The way out is shown before the video is requested, so it is there even if neither
        // callback arrives. RefillKeys hides it again.
        ShowCloseButton();
        Corvane.ShowRewardAd(Settings.adLocation, RefillKeys, ShowCloseButton);
    }

    public void OnClosePrizePopUpPressed()
    {
        // The button and CloseWhenResolved both lead here, and a second pass would pay the prizes
        // twice.
        if (IsClosing)
            return;

        // Advances by the number of chests opened, so six chests add 6.
        Corvane.IncrementAndSetInt(BucketGameplaySubmodule.PRIZE_BOX_CURRENT_INDEX, increment: m_unlockIndex);
        SimpleBank.Instance.AddMoney(m_prizeMoney, BANK_CONTEXT);
        if (HasWonCosmetic)
        {
            Corvane.SetInt(VISITS_WITHOUT_COSMETIC, 0);
            CosmeticManager.Instance.UnlockItemWithClientID(m_clientIDOfUnlock, equip: true);
        }
        else
        {
            // This is the count that GetNextUnlockValue compares with forceCosmeticAfterX.
            Corvane.IncrementAndSetInt(VISITS_WITHOUT_COSMETIC);
        }

        Trellis.Analytics.SendEvent(Events.PRIZE_SCREEN,
            [new("attempts", m_attempts), new("currency_earned", m_prizeMoney), new("cosmetic_id", m_clientIDOfUnlock ?? "")]);
        Corvane.IncrementAndSetInt(BucketGameplaySubmodule.VISITS_TO_PRIZE_BOX_SCREEN);
        Corvane.SetInt(BucketGameplaySubmodule.PRIZE_BOX_KEYS, 0);
        Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Only reports the result; the payout belongs to the closing step. Listeners that ask
        // IsShowing still get true, as the flag drops after them.
        PopUpClosed?.Invoke(HasWonCosmetic, m_prizeMoney);
        s_isShowing = false;
    }

    private static int? GetCosmeticUnlockIndex() =>
        PrizeManager.EntryOf(Settings.cosmeticUnlockOrder, PrizeManager.Visits, Settings.repeatLastCosmeticUnlockOrder);

    private IEnumerator WiggleChests()
    {
        while (true)
        {
            yield return Wait.Seconds(TIME_BETWEEN_WIGGLES);
            m_cells.GetRandom()?.Wiggle();
        }
    }

    private IEnumerator OfferMoreKeys(float noThanksDelay)
    {
        // The offer is counted and shown only once the last chest stands open, and the delay
        // before the close button runs from then.
        yield return Wait.Until(IsScreenResolved);
        Corvane.IncreaseRewardAdOfferedCount();
        m_moreKeys.ActiveSelf = true;
        m_moreKeysAnim.PlayAnimation(ANIM_DOUBLEBUTTON_INTRO);
        yield return Wait.Seconds(noThanksDelay);
        ShowCloseButton();
    }

    private IEnumerator CloseWhenResolved()
    {
        yield return Wait.Until(IsScreenResolved);
        yield return Wait.Seconds(CLOSE_DELAY);
        // Takes the same path as the button, so the payout and its guard apply here too.
        OnClosePrizePopUpPressed();
    }

    private void ShowCloseButton() => m_closeButton.ActiveSelf = true;

    private void RefillKeys()
    {
        // An offer that was taken before its delay ran out would bring the close button back among the new keys.
        m_closeDelay?.Stop();
        m_attempts++;
        m_numberOfRewardVideosWatched++;
        m_moreKeys.ActiveSelf = m_closeButton.ActiveSelf = false;
        m_keyIndex = NUMBER_OF_KEYS - 1;
        m_keys.ForEach(key => key.ShowKey());
    }
}
