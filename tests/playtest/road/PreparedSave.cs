namespace TownWorks.Playtest;

/// <summary>Writes saved progress before the game boots, as an earlier run would have left it.</summary>
public static class PreparedSave
{
    public static GameRun WithSave(this GameRun run, Action<SaveDataManager> write)
    {
        var save = new SaveDataManager();
        save.Initialise(new ProjectSaveDataInterface());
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
