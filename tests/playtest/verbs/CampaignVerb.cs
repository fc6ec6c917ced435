/*
 * Plays campaign stages through the scripted player and compares the game's count, stage list and
 * rewards with what is due. Play either makes one run of all the stages or, with restarts, a chain
 * of isolated runs over the same data folder. PlayOneRun does the playing in both cases and
 * returns a progress line, which the next run in the chain must find unchanged after its boot.
 */
using System.CommandLine;
using static TownWorks.Playtest.DueRewards;

namespace TownWorks.Playtest;

/// <summary>Plays the campaign as it ships, from boot.</summary>
internal static class CampaignVerb
{
    /// <summary>Often enough to meet the double, seldom enough to be offered the triple.</summary>
    private const int STAGES_BETWEEN_VIDEOS = 4;

    public static Command Create()
    {
        var stages = new Option<int>("--stages")
        {
            Description = "How many stages to play. The whole list by default.",
            DefaultValueFactory = _ => Campaign.Stages.Count,
        };
        var restart = new Option<bool>("--restart") { Description = "Quits and starts again after every stage." };
        var refuse = new Option<bool>("--refuse") { Description = "Refuses everything that is offered for a video." };
        var offline = new Option<bool>("--offline") { Description = "Plays without a connection." };
        return new Command("campaign", "Plays stage after stage, taking the rewards on the way.")
        { stages, restart, refuse, offline }
            .Plays((arguments, options) => Play(
                arguments.GetValue(stages), arguments.GetValue(restart), !arguments.GetValue(refuse),
                options with { Offline = arguments.GetValue(offline) }));
    }

    private static string Play(int stages, bool restart, bool takesOffers, RunOptions options)
    {
        if (!restart)
            return PlayOneRun(stages, expected: null, takesOffers, options);

        using var scratch = new ScratchFolder();
        string? progress = null;
        // Three stages take four starts, 0 to 3, and therefore three restarts.
        for (int boot = 0; boot <= stages; boot++)
        {
            // The last start plays nothing: it only has to find everything there.
            int toPlay = boot < stages ? 1 : 0;
            // The data folder stays the same so that progress carries over, while the seed and the
            // folder for shots differ from boot to boot.
            var sameData = options with
            {
                DataFolder = options.DataFolder ?? scratch.Path,
                ShotsFolder = options.ShotsFolder is { } shots ? Path.Combine(shots, $"boot-{boot}") : null,
                Seed = options.Seed + boot,
            };
            // The first boot gets null and so compares nothing; each later one gets the line that
            // the boot before it returned.
            progress = Isolated.Run(() => PlayOneRun(toPlay, progress, takesOffers, sameData));
        }
        return $"{progress}, across {stages} restarts";
    }

    private static string PlayOneRun(int stages, string? expected, bool takesOffers, RunOptions options)
    {
        using var run = new GameRun(options);
        run.Player.TakesOffers = takesOffers;
        run.Boot().Player.UntilStagesAreServed();
        if (expected != null && Progress() != expected)
            throw new PlaytestFailure($"The game was left with {expected}, and came back with {Progress()}.");

        // Decided before the loop raises the count. A save that already held stages, with no
        // expected progress to vouch for it, is played on without the yard and reward checks.
        bool isOwnSave = StagesPlayed == 0 || expected != null;
        // The goal is relative to the save: with 6 stages played and 3 asked for, the loop runs
        // through 6, 7 and 8.
        int goal = StagesPlayed + stages;
        for (int stage = StagesPlayed; stage < goal; stage++)
        {
            // The shipped list is only a fair measure when no other backend has been chosen to
            // serve the stages.
            if (options.Backend == null)
                CheckNextStage(stage);
            // The stage index counts the stages already played, so videos fall on 0, 4, 8 and so
            // on, unless offers are refused or the run is offline.
            run.Player.PlayStage(
                withVideo: takesOffers && !options.Offline && stage % STAGES_BETWEEN_VIDEOS == 0,
                won: () => Console.WriteLine($"{StageVerbs.WON}{StagesPlayed}"));
            if (StagesPlayed != stage + 1)
                throw new PlaytestFailure($"After stage {stage + 1} the game counts {StagesPlayed}.");

            run.Player.ReachMap();
            if (isOwnSave && !takesOffers)
                CheckYard();
        }
        run.Player.ReachMap();
        run.Shot("end");
        if (isOwnSave)
            run.Player.CheckRewards();
        // Read before quitting, because the figures come from the running game's managers.
        string progress = Progress();
        run.Quit();
        return progress;
    }

    private static void CheckNextStage(int played)
    {
        var due = StageAfter(played);
        var next = LevelManager.Instance.GetCurrentStage().miniGameType;
        PlaytestFailure.Unless(due.SequenceEqual(next), $"Stage {played + 1} is {string.Join(" and ", next)}.");
    }

    /// <summary>
    /// Serves as both the report and the comparison between boots, so whatever is added here must
    /// survive a restart unchanged.
    /// </summary>
    private static string Progress() =>
        $"{StagesPlayed} stages, sites [{string.Join(' ', LevelManager.Instance.GetStagesCompletedIndex())}] built in city "
        + $"{GameProgressManager.CurrentLevel + 1}, {SimpleBank.Instance.Money} coins, "
        + $"yard level {YardUpgradeManager.GetLevel()}, "
        + $"{CosmeticManager.Instance.NumberOfUnlocks()} outfits, tools [{string.Join(' ', ToolsOwned)}]";
}
