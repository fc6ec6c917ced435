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

    // For a player who watches no videos: after the second job, in the middle of the first two cities, early in the third.
    private static int[] YardUpgradeCosts => [80, 420, 1300, 2500];

    private static VideoRewardButtonSettings RewardButtons(string earning) => new()
    {
        earningsType = earning,
        adLocationDouble = earning + "_double",
        adLocationTriple = earning + "_triple",
        ignoreDoubleTargetShowTriple = 3,
        resetDoubleIgnoreCount = true,
        collectButtonDelayTime = SECOND,
    };
}
