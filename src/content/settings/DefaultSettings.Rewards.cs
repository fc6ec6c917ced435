/*
 * Builds the cosmetic, progress and prize-box parts of the settings. Create reads each property,
 * and each read makes a new object, so two results share none of these.
 */
namespace TownWorks.Content;

public static partial class DefaultSettings
{
    private const int STAGES_BETWEEN_CHESTS = 5;

    private static CosmeticSettings CosmeticOrder => new() { cosmeticUnlockOrder = [.. Cosmetics.Ids] };

    private static ProgressRewardSettings ProgressReward => new()
    {
        isEnabled = true,
        progressTowardsRewardDefault = 25,
        progressTowardsRewardOverride = [35, 35, 30],
        fillLerpTime = SECOND,
        stillLockedContinueTime = SECOND,
        useRewardAd = true,
        adLocation = "progress_reward",
        timeBeforeNoThanksShown = SECOND,
    };

    /// <summary>
    /// repeatLastXPrizeOrder equals the number of entries in prizeOrder, nine, so look at both when
    /// adding or removing a prize.
    /// </summary>
    private static PrizeBoxSettings PrizeBox => new()
    {
        enabled = false,
        giveKeyEveryX = 2,
        prizeOrder = [10, 25, 15, 50, 20, 10, 35, 15, 75],
        repeatLastXPrizeOrder = 9,
        cosmeticUnlockOrder = [2, 4, 7],
        repeatLastCosmeticUnlockOrder = 2,
        forceCosmeticAfterX = 2,
        adLocation = "prize_box_keys",
        timeBeforeNoThanksAppears = SECOND,
    };
}
