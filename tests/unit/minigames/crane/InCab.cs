namespace TownWorks.Tests;

internal static class InCab
{
    /// <summary>A freshly installed game, a second into a crane stage.</summary>
    public static void Of(MiniGameTypes type, int variant, Action<ScriptedPlayer, CraneEnvironment> test) => InFresh.Engine(run =>
    {
        run.WithStages([type]).WithSave(save => save.SetInt(BucketGameplay.MINI_GAME_INDEX, type.ToString(), variant));
        var player = run.Boot().Player;
        player.UntilStagesAreServed();
        player.ReachMap();
        player.TakeJob();
        player.UntilUndisturbed("the crane", GameManager.Instance.GetInputEnabled);
        player.Wait(1);
        test(player, player.UntilSeen<CraneEnvironment>());
    });
}
