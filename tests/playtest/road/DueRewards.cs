namespace TownWorks.Playtest;

/// <summary>
/// What a player must own, worked out from the settings, if it has treated every offer alike since the first stage.
/// </summary>
public static class DueRewards
{
    private const int STAGES_PER_CITY = 13;
    private const int FULL_BAR = 100;

    private static readonly GameSettings s_settings = DefaultSettings.Create();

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

    /// <summary>The stage after this many: the list once, and then its last stages round and round.</summary>
    public static MiniGameTypes[] StageAfter(int played)
    {
        int count = Campaign.Stages.Count, repeated = s_settings.gameplaySettings.repeatLastXLevels;
        return Campaign.Stages[played < count ? played : count - repeated + (played - count) % repeated];
    }

    /// <summary>Those that open a stage, up to the next one, except for the very first.</summary>
    private static IEnumerable<MiniGameCategories> ToolsOffered() => Enumerable.Range(0, StagesPlayed + 1)
        .Select(stage => ToolOf(StageAfter(stage)[0])).Distinct().Skip(1).Order();

    /// <summary>The tool that a job is played with, as its card shows it.</summary>
    private static MiniGameCategories ToolOf(MiniGameTypes job) => job switch
    {
        MiniGameTypes.CRANE_WRECKING => MiniGameCategories.WRECKING_BALL,
        MiniGameTypes.BULLDOZER_DESTROY or MiniGameTypes.BULLDOZER_FILL => MiniGameCategories.BULLDOZER,
        MiniGameTypes.CEMENT => MiniGameCategories.CEMENT_FILLER,
        MiniGameTypes.FILLING_TRUCKS => MiniGameCategories.TRUCKS,
        _ => MiniGameCategories.CRANE,
    };

    /// <summary>One with the game, one from each chest, and one each time the reward bar fills to its end.</summary>
    private static int OutfitsOffered()
    {
        var rewards = s_settings.gameplaySettings.progressRewardSettings!;
        int outfits = 1 + StagesPlayed / s_settings.townWorksSettings!.chestEveryXMinigames;
        for (int stage = 0, points = 0; stage < StagesPlayed; stage++)
        {
            int[] given = rewards.progressTowardsRewardOverride ?? [];
            points += stage < given.Length && given[stage] >= 0 ? given[stage] : rewards.progressTowardsRewardDefault;
            if (points >= FULL_BAR)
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
