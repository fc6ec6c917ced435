/*
 * Plays a long run of stages in one engine to show that the road goes on whether offers are taken,
 * refused or cannot be shown. Each round takes a job, wins its mini-games, collects without a
 * video, returns to the map and checks the rewards that are due.
 */
namespace TownWorks.Tests;

/// <summary>The shipped stage list over empty sites, with everything that comes between the stages.</summary>
public sealed class RewardRoadTests
{
    [Theory]
    [InlineData(true, true, 20, 9)]
    [InlineData(false, true, 36, 1)]
    [InlineData(true, false, 14, 1)]
    public void NoWayOfAnsweringOffersEndsTheRoad(
        bool takesOffers, bool isOnline, int stages, int outfits) => InFresh.Engine(run =>
    {
        var player = run.Player;
        player.TakesOffers = takesOffers;
        StageRig.EmptyTheSites();
        run.Boot();
        player.ReachMap();
        for (int stage = 0; stage < stages; stage++)
        {
            long worth = player.TakeJob();
            // A stage can hold several mini-games, and each needs its own win before the results
            // appear.
            foreach (var _ in LevelManager.Instance.GetCurrentStage().miniGameType)
                player.WinAttempt();
            player.UntilUndisturbed("the results", () => BetweenStages.CurrentScreen is LevelCompleteScreen);
            player.TakeEarnings(player.UntilSeen<VideoEarningsButtons>(), worth, withVideo: false, "results");
            player.ReachMap();
            player.CheckRewards();
        }

        Assert.Equal((stages, outfits), (DueRewards.StagesPlayed, CosmeticManager.Instance.NumberOfUnlocks()));
        // Tools are gained only by a player who accepts offers and is online to watch them.
        Assert.Equal(takesOffers && isOnline ? 4 : 0, DueRewards.ToolsOwned.Count);
    }, new RunOptions { Offline = !isOnline });
}
