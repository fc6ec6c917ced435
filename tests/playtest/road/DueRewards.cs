namespace TownWorks.Playtest;

/// <summary>
/// What a player must own, worked out from the settings, if it has treated every offer alike since the first stage.
/// </summary>
public static class DueRewards
{
    private const int STAGES_PER_CITY = 13;

    public static int StagesPlayed => Corvane.GetInt(BucketGameplay.MINI_GAMES_PLAYED, 0);

    public static List<MiniGameCategories> ToolsOwned =>
        [.. Enum.GetValues<MiniGameCategories>().Where(ToolManager.Instance.HasUnlockedTool)];

    /// <summary>For the map, once its chest has been answered.</summary>
    public static void CheckRewards(this ScriptedPlayer player)
    {
        bool watchesVideos = player.TakesOffers && player.Run.Outside.IsOnline;
        Expect("city", StagesPlayed / STAGES_PER_CITY + 1, GameProgressManager.CurrentLevel + 1);
        Expect("tools", string.Join(' ', watchesVideos ? ToolsOffered() : []), string.Join(' ', ToolsOwned));
        Expect("outfits", watchesVideos ? OutfitsOffered() : 1, CosmeticManager.Instance.NumberOfUnlocks());
    }

    /// <summary>
    /// Without videos, the second or third job pays for the yard's first upgrade, and the last is bought in the third city.
    /// </summary>
    public static void CheckYard()
    {
        if (StagesPlayed != 2)
            Expect("first upgrade's purchase", StagesPlayed > 2, YardUpgradeManager.GetLevel() > 0);
        int city = StagesPlayed / STAGES_PER_CITY + 1;
        if (city != 3)
            Expect("last upgrade's purchase", city > 3, !YardUpgradeManager.HasUpgradesLeft());
    }

    /// <summary>Those that open a stage, up to the next one, except for the very first.</summary>
    private static IEnumerable<MiniGameCategories> ToolsOffered() => Enumerable.Range(0, StagesPlayed + 1)
        .Select(stage => MiniGameManager.Instance.GetCategory(LevelManager.Instance.GetCurrentStage(stage).miniGameType[0]))
        .Distinct().Skip(1).Order();

    private static int OutfitsOffered()
    {
        int outfits = 1 + StagesPlayed / Corvane.GetGameSettings().townWorksSettings!.chestEveryXMinigames;
        for (int stage = 0, points = 0; stage < StagesPlayed; stage++)
        {
            points += ProgressRewardManager.Instance.GetRewardIncreaseForLevel(stage);
            if (points >= ProgressRewardManager.TARGET_PERCENT)
                (outfits, points) = (outfits + 1, 0);
        }
        return Math.Min(outfits, Cosmetics.Ids.Count());
    }

    private static void Expect<T>(string what, T due, T found)
    {
        if (!Equals(due, found))
            throw new PlaytestFailure($"After {StagesPlayed} stages the {what} should be '{due}', not '{found}'.");
    }
}
