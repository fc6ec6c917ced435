/*
 * Turns the button into a video offer or shows its arrow, going by two saved counters for each
 * upgrade. UNAFFORD_COUNT grows at first frames where the price is out of reach, AFFORD_COUNT at
 * those where it is not, and a coin purchase zeroes both. OfferVideo switches m_costType to VIDEO,
 * which OnPressed and UpdateUI go by until UpgradeForVideo switches it back.
 */
namespace CVGameplay;

// The two nudges: a free level for a player who cannot afford one, and an arrow for a player who can and does not buy.
public partial class UpgradeButton
{
    private const int NO_THRESHOLD = -1;

    public SceneObject? m_FTUEUpgradeArrow;

    /// <summary>Shuts out the rest of the screen while every upgrade shows its arrow.</summary>
    public SceneObject? m_uiBlocker;

    private bool CanOfferVideo => !IsAtCap && !string.IsNullOrEmpty(Upgrades.GetCostAdLocation(m_type));

    private void TryOfferVideoAtStart()
    {
        int gamesPlayed = Trellis.Core.GetUseStats().GetNumberOfPlaysThisBoot();
        if (!CanOfferVideo || gamesPlayed < Upgrades.GetGamesPlayedThisBootForVideoReward(m_type))
            return;

        if (IsAffordable)
        {
            Corvane.SetInt(UNAFFORD_COUNT, 0, m_type);
            return;
        }

        // With a target of 2, the first miss is only stored and the second brings the offer; a
        // negative target counts misses but never offers.
        int misses = Corvane.IncrementAndSetInt(UNAFFORD_COUNT, m_type);
        if (Upgrades.GetCantAffordVideoRewardTarget(m_type) is >= 0 and var target && misses >= target)
            OfferVideo();
    }

    private void TryOfferVideoAfterPurchase()
    {
        if (!IsAffordable
            && Upgrades.GetFreeUpgradeAfterUpgrading(m_type)
            && Chance.Range(0, UpgradeManager.MAX_CHANCE_FREE_UPGRADE) < Upgrades.GetFreeUpgradeAfterUpgradingChance(m_type)
            && CanOfferVideo)
            OfferVideo();
    }

    private void OfferVideo()
    {
        m_costType = CostType.VIDEO;
        Enter(ANIM_VIDEO_REWARD, interactable: true);
        Corvane.IncreaseRewardAdOfferedCount();
    }

    private void ForgetIgnoredOffer()
    {
        if (m_costType == CostType.VIDEO && !Upgrades.GetAdPersists(m_type))
            Corvane.SetInt(UNAFFORD_COUNT, 0, m_type);
    }

    private void UpdateHint()
    {
        if (m_FTUEUpgradeArrow == null)
            return;

        int threshold = Upgrades.GetAttemptsWhilstAvailableBeforeUpgradeHint(m_type);
        bool isOverdue = threshold != NO_THRESHOLD && Corvane.GetInt(AFFORD_COUNT, 0, m_type) >= threshold;
        // Until the hint is overdue, the arrow shows only up to the first coin purchase. Once it
        // is overdue, a running video offer matches no branch and leaves the arrow as it was. A
        // threshold of 0 is overdue from the outset.
        if (IsAtCap || !IsAffordable)
            ShowHint(false);
        else if (!isOverdue)
            ShowHint(!Corvane.GetBool(BucketGameplaySubmodule.UPGRADE_PURCHASED, false, m_type));
        else if (m_costType == CostType.MONEY)
            ShowHint(true);
    }

    private void ShowHint(bool isShown)
    {
        // Has to precede AreAllHintsActive, which reads this entry too.
        Upgrades.SetUpgradeHintActive(m_type, isShown);
        m_FTUEUpgradeArrow?.ActiveSelf = isShown;
        if (Upgrades.GetForceUpdateOnHint(m_type))
            m_uiBlocker?.ActiveSelf = Upgrades.AreAllHintsActive();
    }
}
