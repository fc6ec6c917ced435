using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

public static partial class EnglishTexts
{
    /// <summary>Chests, outfits, tools and upgrades.</summary>
    private static Dictionary<string, string> Rewards => new()
    {
        [Cosmetic_MissOut] = "No thanks",
        [CosmeticButton_Swap] = "Swap",
        [OfflineEarnings_Title] = "Welcome back!",
        [OfflineEarnings_Body] = "The crew kept working while you were away. They earned:",
        [OfflineEarnings_Collect] = "Collect",
        [PopUpChestUnlock_Claim] = "Claim",
        [PopUpChestUnlock_MissOut] = "No thanks",
        [PopUpChestUnlock_NewCosmetic] = "New outfit!",
        [PopUpChestUnlock_Unlocked] = "Unlocked!",
        [PopUpNewToolUnlock_Title] = "New tool!",
        [PopUpNewToolUnlock_RVButton] = "Unlock",
        [PopUpNewToolUnlock_NoThanks] = "No thanks",
        [PopUpPrizeBox_Title] = "Pick a chest!",
        [PopUpPrizeBox_BestPrize] = "Best prize",
        [PopUpPrizeBox_MoreKeys] = "3 more keys",
        [PopUpPrizeBox_NoThanks] = "No thanks",
        [PopUpProgressReward_Title] = "Next outfit",
        [PopUpProgressReward_Get] = "Get it",
        [PopUpProgressReward_MissOut] = "No thanks",
        [ToolName_Bulldozer] = "Hot-rod dozer",
        [ToolName_CementFiller] = "Vintage roller",
        [ToolName_Crane] = "Deluxe crane",
        [ToolName_Trucks] = "Racing trucks",
        [ToolName_WreckingBall] = "Golden ball",
        [UpgradeButtons_Free] = "FREE",
        [UpgradeButtons_Max] = "MAX",
    };
}
