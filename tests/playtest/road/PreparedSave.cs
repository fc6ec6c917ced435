namespace TownWorks.Playtest;

/// <summary>Writes saved progress before the game boots, as an earlier run would have left it.</summary>
public static class PreparedSave
{
    private const int STAGES_PER_SITTING = 4;

    /// <summary>What a start would find now, whatever a running game holds unsaved.</summary>
    public static SaveDataManager Load()
    {
        var save = new SaveDataManager();
        save.Initialise(new ProjectSaveDataInterface());
        return save;
    }

    public static GameRun WithSave(this GameRun run, Action<SaveDataManager> write)
    {
        var save = Load();
        write(save);
        save.Save();
        return run;
    }

    /// <summary>Has the backend serve these stages, and puts the player at the start of the first.</summary>
    public static GameRun WithStages(this GameRun run, params MiniGameTypes[][] stages)
    {
        run.Outside.Backend.State.Stages = stages;
        return run.WithSave(save =>
        {
            save.SetInt(BucketGameplay.MINI_GAMES_PLAYED, null, 0);
            save.SetInt(BucketGameplay.SUB_STAGE_INDEX, null, 0);
        });
    }

    /// <summary>Puts the player that many stages into the campaign, with some coins and nothing bought.</summary>
    public static GameRun WithProgress(this GameRun run, int stages, long coins) => run.WithSave(save =>
    {
        var (city, sites) = Math.DivRem(stages, LevelManager.STAGES_COMPLETE_FOR_NEW_LEVEL);
        save.SetInt(BucketGameplay.MINI_GAMES_PLAYED, null, stages);
        save.SetInt(BucketGameplay.MINI_GAMES_SINCE_CHEST, null, stages);
        save.SetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_LEVEL, null, city);
        save.SetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_STAGE, null, sites);
        save.SetList(BucketGameplay.COMPLETED_STAGES, $"{city}", Enumerable.Range(0, sites).ToList());
        save.SetLong(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, null, coins);
        save.SetInt(BucketUseStats.STATS_BOOT_COUNT, null, stages / STAGES_PER_SITTING);
        foreach (var (type, wins) in Campaign.Stages.Take(stages).SelectMany(stage => stage).CountBy(type => type))
            save.SetInt(BucketGameplay.MINI_GAME_INDEX, type.ToString(), wins);
    });

    /// <summary>Waits out the first moments of a boot, in which the game still has the stage list that it shipped with.</summary>
    public static void UntilStagesAreServed(this ScriptedPlayer player)
    {
        var served = player.Run.Outside.Backend.State.Stages;
        player.WaitFrames(2);
        player.Until("the backend's stage list", () => LevelManager.Instance.HasStages
            && Enumerable.Range(0, served.Count).All(index => served[index].SequenceEqual(StageAt(index)))
            && served.Any(StageAt(served.Count).SequenceEqual));

        static List<MiniGameTypes> StageAt(int index) => LevelManager.Instance.GetCurrentStage(index).miniGameType;
    }
}
