using Xunit.Abstractions;

namespace TownWorks.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    private const int KILLS = 4;
    private const int LONGEST_DELAY_MS = 1500;

    /// <summary>Replays the moments of a failed run: every run prints the seed that it drew them from.</summary>
    private const string SEED_VARIABLE = "TOWNWORKS_KILL_SEED";

    [Fact]
    public void AKilledGameComesBackWithEveryStageThatWasWon()
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable(SEED_VARIABLE), out int given) ? given : Random.Shared.Next();
        output.WriteLine($"The kills fall at moments drawn from seed {seed}; {SEED_VARIABLE}={seed} draws them again.");
        var moments = new Random(seed);

        using var data = new ScratchFolder();
        for (int kill = 0; kill < KILLS; kill++)
        {
            // The first kill falls on the results, the others anywhere.
            var delay = TimeSpan.FromMilliseconds(kill == 0 ? 0 : moments.Next(LONGEST_DELAY_MS));
            string replay = $"(seed {seed}, kill {kill + 1}, {delay.TotalMilliseconds} ms after a win)";
            using var game = ChildProcess.Playtest("campaign", "--stages", "1000", "--data", data.Path);
            int won = WinsOf(game, replay).First();
            game.KillAfter(delay);
            won = WinsOf(game, replay).LastOrDefault(won);

            InFresh.Game(run =>
            {
                // One more may have been saved in the instant before it would have been reported.
                int kept = DueRewards.StagesPlayed;
                Assert.True(kept - won is 0 or 1, $"It has {kept} of {won} stages {replay}.");
                Assert.Equal(
                    (replay, kept % LevelManager.STAGES_COMPLETE_FOR_NEW_LEVEL),
                    (replay, LevelManager.Instance.GetStagesCompletedIndex().Count));
                run.Player.ReachMap();
            }, new RunOptions { DataFolder = data.Path });
        }
    }

    private static IEnumerable<int> WinsOf(ChildProcess game, string replay)
    {
        while (game.ReadLine() is { } line)
        {
            Assert.False(line.Contains("FAILED"), $"{line} {replay}");
            if (line.StartsWith(StageVerbs.WON))
                yield return int.Parse(line[StageVerbs.WON.Length..]);
        }
    }
}
