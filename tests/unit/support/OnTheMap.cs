namespace TownWorks.Tests;

/// <summary>A new player on the city map, with the start-up's questions answered.</summary>
internal static class OnTheMap
{
    public static void Play(Action<ScriptedPlayer> test) => InFresh.Game(run =>
    {
        run.Player.UntilStagesAreServed();
        run.Player.Wait(3);
        run.Player.UntilUndisturbed("the map", () => true);
        test(run.Player);
    });

    /// <summary>Books the sites as built and comes back to the map as from the last of them.</summary>
    public static CityMap ReturnFrom(this ScriptedPlayer player, params IEnumerable<int> sites)
    {
        foreach (int site in sites)
        {
            LevelManager.Instance.OnStageStarted(site);
            LevelManager.Instance.StageComplete();
        }

        GameManager.Instance.GoToMiniMap(instant: true);
        player.WaitFrames(2);
        return Scene.Find<CityMap>()!;
    }
}
