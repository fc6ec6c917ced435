namespace TownWorks.Content;

public static partial class DefaultSettings
{
    private static EconomySettings JobWorth => new()
    {
        baseEarnings = 50,
        earningsMultiplier = 5f,
        earningsRange = 0.2f,
        cityCompleteMultiplier = 3f,
    };

    // For a player who takes the best job that needs no video: after the second job (the very first is worth 120), in the middle
    // of the first two cities, early in the third.
    private static int[] YardUpgradeCosts => [130, 420, 1300, 2500];

    private static VideoRewardButtonSettings RewardButtons(string earning) => new()
    {
        earningsType = earning,
        adLocationDouble = earning + "_double",
        adLocationTriple = earning + "_triple",
        ignoreDoubleTargetShowTriple = 3,
        resetDoubleIgnoreCount = true,
        collectButtonDelayTime = 0,
    };
}
