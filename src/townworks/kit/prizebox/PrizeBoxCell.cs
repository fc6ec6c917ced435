/*
 * Handles one chest from press to reveal. A press takes the next prize from the parent pop-up,
 * shows it as coins or as a cosmetic, and then tells the parent that a box was opened. The parent
 * decides whether another chest may open and is called back when the opening animation ends, so
 * Config must run before the first press.
 */
namespace CVGameplay;

/// <summary>One chest of the prize box. It learns what it holds only as it is opened.</summary>
public class PrizeBoxCell : Component
{
    public const string ANIM_DEFAULT = "PrizeChestCell-Default";
    public const string ANIM_IDLE_SHAKE = "PrizeChestCell-IdleShake";
    public const string ANIM_CHEST_OPEN = "PrizeChestCell-ChestOpen";
    public const string ANIM_CHEST_OPEN_LOOP = "PrizeChestCell-ChestOpenLoop";
    public const string ANIM_TOP_PRIZE_OPEN = "PrizeChestCell-TopPrizeOpen";
    public const string ANIM_TOP_PRIZE_LOOP = "PrizeChestCell-TopPrizeLoop";

    public required UIAnimator m_anim;
    public required Label m_prizeAmount;
    public required Image m_prizeImage;

    private bool m_isOpen;
    private int m_prizeValue;
    private PopUpPrizeBox m_parent = null!;

    public void Config(PopUpPrizeBox parent) => m_parent = parent;

    public void OnPress()
    {
        if (m_isOpen || !m_parent.CanOpenMore())
            return;

        // Set before the reveal and never cleared, so a chest takes one prize however often it is
        // pressed.
        m_isOpen = true;
        m_prizeValue = m_parent.GetNextUnlockValue();
        // COSMETIC is a marker, not an amount. If the parent then has no cosmetic to give, the
        // chest still opens, with no prize shown, so that OpenAnimFinished is passed on in this
        // case too.
        if (m_prizeValue != PopUpPrizeBox.COSMETIC)
            RevealCoins();
        else if (m_parent.GetBestUnlock() is { } cosmetic)
            Reveal(cosmetic);
        else
            m_anim.PlayAnimation(ANIM_CHEST_OPEN, m_parent.OpenAnimFinished);
        m_parent.OpenBox();
    }

    public void Wiggle()
    {
        if (!m_isOpen)
            m_anim.PlayAnimation(ANIM_IDLE_SHAKE, () => m_anim.PlayAnimation(ANIM_DEFAULT));
    }

    private void RevealCoins()
    {
        m_anim.PlayAnimation(ANIM_CHEST_OPEN, m_parent.OpenAnimFinished);
        m_prizeAmount.Text = $"{m_prizeValue}";
        m_parent.AddToPrizeMoney(m_prizeValue);
        Corvane.PlayOneShotSFX(Trellis.Audio.AudioSoundList.PrizeBoxCoins);
    }

    private void Reveal(CosmeticData cosmetic)
    {
        m_parent.SetUnlockID(cosmetic.clientID);
        m_anim.PlayAnimation(ANIM_TOP_PRIZE_OPEN, m_parent.OpenAnimFinished);
        m_prizeImage.Sprite = cosmetic.displayImage;
        PopUpBase.ShowPopup<PopUpCosmeticUnlock>(PopUpCosmeticUnlock.PREFAB_NAME)
            ?.Config(cosmetic, closeCallback: null, autoClose: true, awardOnClose: false);
        Corvane.PlayOneShotSFX(Trellis.Audio.AudioSoundList.PrizeBoxTopReward);
    }
}
