namespace TownWorks.Tests;

/// <summary>A freshly installed game in a stage of one real mini-game.</summary>
internal static class InStage
{
    /// <summary>At the first frame with input.</summary>
    public static void AtStart(MiniGameTypes type, Action<ScriptedPlayer> test, Action<SaveDataManager>? prepare = null) =>
        InFresh.Engine(run =>
        {
            var player = run.WithStages([type]).WithSave(save => prepare?.Invoke(save)).Boot().Player;
            player.UntilStagesAreServed();
            player.ReachMap();
            player.TakeJob();
            player.UntilPlaying();
            test(player);
        });

    /// <summary>A second later, on the site of that variant.</summary>
    public static void Of<TSite>(
        MiniGameTypes type, int variant, Action<ScriptedPlayer, TSite> test, Action<SaveDataManager>? prepare = null)
        where TSite : MinigameEnvironmentBase => AtStart(type, player =>
    {
        player.Wait(1);
        test(player, player.UntilSeen<TSite>());
    }, save =>
    {
        save.SetInt(BucketGameplay.MINI_GAME_INDEX, type.ToString(), variant);
        prepare?.Invoke(save);
    });

    /// <summary>The same for the crane's placing games, which share one kind of site.</summary>
    public static void Of(MiniGameTypes type, int variant, Action<ScriptedPlayer, CraneEnvironment> test) =>
        Of<CraneEnvironment>(type, variant, test);
}
