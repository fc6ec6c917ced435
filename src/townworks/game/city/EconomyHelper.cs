namespace TownWorks.Game;

/// <summary>What jobs and finished cities pay. It grows with every stage, and is worked out in 32-bit floats.</summary>
public static class EconomyHelper
{
    public const int RV_DOUBLE = 2;

    private static EconomySettings Settings => Corvane.GetGameSettings().townWorksSettings?.economySettings ?? new();

    private static float MiddleWorth =>
        Settings.baseEarnings + Settings.earningsMultiplier * Corvane.GetInt(BucketGameplay.MINI_GAMES_PLAYED, 0);

    /// <summary>The worth of the low, the middle and the rewarded-video job.</summary>
    public static long[] GetCostsOfJob()
    {
        float middle = MiddleWorth, spread = Settings.earningsRange * middle;
        return [Maths.FloorToInt(middle - spread), Maths.FloorToInt(middle), Maths.FloorToInt((middle + spread) * RV_DOUBLE)];
    }

    public static long GetNewCityEarnings() => Maths.FloorToInt(MiddleWorth * Settings.cityCompleteMultiplier);
}
