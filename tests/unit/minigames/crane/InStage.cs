/*
 * Takes a freshly installed game through boot, map and job into the chosen stage, as a player
 * would, and hands the test its player and site.
 */
namespace TownWorks.Tests;

internal static class InStage
{
    /// <summary>A freshly installed game, a second into a stage of one mini-game.</summary>
    public static void Of<TSite>(
        MiniGameTypes type, int variant, Action<ScriptedPlayer, TSite> test, Action<SaveDataManager>? prepare = null)
        where TSite : MinigameEnvironmentBase => InFresh.Engine(run =>
    {
        run.WithStages([type]).WithSave(save =>
        {
            // The index saved under the type's name selects the variant; prepare runs afterwards,
            // so it can override it.
            save.SetInt(BucketGameplay.MINI_GAME_INDEX, type.ToString(), variant);
            prepare?.Invoke(save);
        });
        var player = run.Boot().Player;
        player.UntilStagesAreServed();
        player.ReachMap();
        player.TakeJob();
        player.UntilUndisturbed("the stage", GameManager.Instance.GetInputEnabled);
        player.Wait(1);
        test(player, player.UntilSeen<TSite>());
    });
}
