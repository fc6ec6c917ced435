namespace TownWorks.Game;

/// <summary>The yard's saved level, and the price and purchase of the next one.</summary>
public static class YardUpgradeManager
{
    /// <summary>The price of a level that the settings do not list.</summary>
    public const int BACK_UP_COST = 100;

    private const int CURRENT_LEVEL = -1;

    private static int[] Costs => Corvane.GetGameSettings().townWorksSettings?.yardUpgradeCosts ?? [];

    /// <summary>Upgrades bought so far, which is also the index of the next price.</summary>
    public static int GetLevel() => Corvane.GetInt(BucketGameplay.YARD_UPGRADE_LEVEL, 0);

    public static int GetCost(int level = CURRENT_LEVEL)
    {
        if (level == CURRENT_LEVEL)
            level = GetLevel();
        return Costs.IsValidIndex(level) ? Costs[level] : BACK_UP_COST;
    }

    public static bool HasUpgradesLeft() => GetLevel() < Costs.Length;

    public static bool CanAffordNextUpgrade() => HasUpgradesLeft() && SimpleBank.Instance.CanAfford(GetCost());

    public static bool TryUpgrading()
    {
        if (!SimpleBank.Instance.Purchase(GetCost()))
            return false;

        Corvane.IncrementAndSetInt(BucketGameplay.YARD_UPGRADE_LEVEL);
        GameplayEvents.SendYardUpgraded();
        return true;
    }
}
