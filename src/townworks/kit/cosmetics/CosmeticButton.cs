/*
 * Presses step the player through the unlocked cosmetics, with CosmeticManager holding the real
 * state and this button only mirroring it. The first frame reads the equipped cosmetic, draws the
 * button and decides whether it is shown. Later unlocks show only when UpdateVisuals and
 * CheckIsActive are called again.
 */
namespace CVGameplay;

/// <summary>Cycles through the unlocked cosmetics. It hides itself while the player has only one.</summary>
public class CosmeticButton : Component
{
    public const int MIN_NUM_UNLOCKS = 1;

    public required Image m_cosmeticIcon;
    public Label? m_cosmeticLabel;
    public required Label m_unlockNumDisplay;
    /// <summary>The icon shows what a press would equip, not what is equipped.</summary>
    public bool m_displayNextItem = true;

    private CosmeticData? m_activeCosmetic;

    private static CosmeticManager Cosmetics => CosmeticManager.Instance;

    protected override void OnFirstFrame()
    {
        m_activeCosmetic = Cosmetics.GetEquippedCosmetic();
        UpdateVisuals();
        CheckIsActive();
    }

    public void CheckIsActive() => Owner.ActiveSelf = Cosmetics.NumberOfUnlocks() > MIN_NUM_UNLOCKS;

    public void OnCosmticButtonPressed()
    {
        // The next cosmetic is counted from the equipped one, so it is fetched before equipping.
        m_activeCosmetic = Cosmetics.GetNextCosmetic();
        Cosmetics.EquipCosmetic(m_activeCosmetic.clientID);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        var shown = m_displayNextItem ? Cosmetics.GetNextCosmetic() : Cosmetics.GetEquippedCosmetic();
        m_cosmeticIcon.Sprite = shown.buttonImage ?? shown.displayImage;
        if (m_cosmeticLabel != null && m_activeCosmetic != null)
            m_cosmeticLabel.Text = Corvane.GetLocalisedText(m_activeCosmetic.localKey);
        // NumberOfCosmetics leaves out the default, and the 1 puts it back: 2 unlocked of 5 listed
        // gives "2/5".
        m_unlockNumDisplay.Text = $"{Cosmetics.NumberOfUnlocks()}/{Cosmetics.NumberOfCosmetics() + 1}";
    }
}
