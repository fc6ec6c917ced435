/*
 * Plays one stage made of several kinds of mini-game three times in the same engine and counts
 * what stays alive after each round. The third count may not exceed the second for any entry,
 * which would mean that each round leaves something behind.
 */
namespace TownWorks.Tests;

public sealed class LeakTests
{
    private static readonly MiniGameTypes[] s_oneOfEachKind =
        [MiniGameTypes.CRANE_ROOF, MiniGameTypes.BULLDOZER_DESTROY, MiniGameTypes.CEMENT, MiniGameTypes.FILLING_TRUCKS];

    private static readonly Type[] s_counted =
        [typeof(MinigameEnvironmentBase), typeof(CityMap), typeof(Screen), typeof(Body), typeof(Collider), typeof(Texture)];

    [Fact]
    public void PlayingAStageAgainLeavesNothingMoreBehind() => InFresh.Engine(run =>
    {
        var player = run.WithStages(s_oneOfEachKind).Boot().Player;
        player.TakesOffers = false;
        player.UntilStagesAreServed();

        // This count is dropped, because things created once and then kept would look like growth.
        PlayAndCount(player);
        var before = PlayAndCount(player);
        // The lower limit of 1 catches a count that finds nothing and would otherwise pass.
        Assert.All(PlayAndCount(player), after => Assert.InRange(after.Value, 1, before[after.Key]));
    });

    private static Dictionary<string, int> PlayAndCount(ScriptedPlayer player)
    {
        // Each kind goes back to index 0, so that the rounds start from the same point and can be
        // compared.
        foreach (var type in s_oneOfEachKind)
            Corvane.SetInt(BucketGameplay.MINI_GAME_INDEX, 0, type.ToString());
        player.PlayStage();
        player.ReachMap();
        player.GoToYard();
        player.Wait(5);

        var alive = HeapCensus.Take();
        var counts = s_counted.ToDictionary(type => type.Name, type => alive.Count(type.IsInstanceOfType));
        counts["subscribers"] = HeapCensus.Subscribers;
        counts["objects in the scene"] = Scene.Roots.Sum(root => root.Subtree().Count());
        return counts;
    }
}
