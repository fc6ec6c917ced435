namespace TownWorks.Tests;

public sealed class KillTests
{
    private const int KILLS = 4;
    private const int LONGEST_DELAY_MS = 1500;

    [Fact]
    public void AKilledGameComesBackWithEveryStageThatWasWon()
    {
        using var data = new ScratchFolder();
        for (int kill = 0; kill < KILLS; kill++)
        {
            // The first kill falls on the results, the others anywhere.
            var delay = TimeSpan.FromMilliseconds(kill == 0 ? 0 : Random.Shared.Next(LONGEST_DELAY_MS));
            using var game = ChildProcess.Playtest("campaign", "--stages", "1000", "--data", data.Path);
            int won = WinsOf(game).First();
            game.KillAfter(delay);
            won = WinsOf(game).LastOrDefault(won);

            InFresh.Game(run =>
            {
                // One more may have been saved in the instant before it would have been reported.
                int kept = DueRewards.StagesPlayed;
                Assert.True(kept - won is 0 or 1, $"Killed {delay} after a win, it has {kept} of {won} stages.");
                Assert.Equal(
                    kept % LevelManager.STAGES_COMPLETE_FOR_NEW_LEVEL, LevelManager.Instance.GetStagesCompletedIndex().Count);
                run.Player.ReachMap();
            }, new RunOptions { DataFolder = data.Path });
        }
    }

    private static IEnumerable<int> WinsOf(ChildProcess game)
    {
        while (game.ReadLine() is { } line)
        {
            Assert.DoesNotContain("FAILED", line);
            if (line.StartsWith(StageVerbs.WON))
                yield return int.Parse(line[StageVerbs.WON.Length..]);
        }
    }
}
