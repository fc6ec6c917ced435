using System.CommandLine;

namespace TownWorks.Playtest;

/// <summary>
/// Lets a <see cref="Monkey"/> loose. Chance alone wins few games, so the scripted player takes over between its bouts and is
/// shoved aside again at a random moment: each meets the states that the other leaves.
/// </summary>
internal static class MonkeyVerb
{
    private const float LONGEST_BOUT = 50;
    private const float LONGEST_RESPITE = 50;

    /// <summary>
    /// Shares no factor with the campaign's length, so consecutive seeds start far apart and in time everywhere.
    /// </summary>
    private const int STAGES_BETWEEN_SEEDS = 11;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes of random play, not counting the scripted player's turns.",
            DefaultValueFactory = _ => 5,
        };
        return new Command("monkey", "Plays at random, after which a stage must still be finished.") { minutes }
            .Plays((arguments, options) => Play(60 * arguments.GetValue(minutes), options));
    }

    private static string Play(float seconds, RunOptions options)
    {
        using var run = new GameRun(options);
        var player = run.Player;
        player.TakesOffers = false;
        int start = Math.Abs(options.Seed - 1) % Campaign.Stages.Count * STAGES_BETWEEN_SEEDS % Campaign.Stages.Count;
        if (options.DataFolder == null && start > 0)
            run.WithProgress(start, coins: player.Whims.Next(100 * start));

        SortedSet<string> met = [];
        CoreEvents.PopupShown += popUp => met.Add(popUp.GetType().Name);
        MiniGame.MiniGameStageChanged += (type, _) => met.Add(type.ToString());
        run.Boot();
        start = DueRewards.StagesPlayed;
        try
        {
            TakeTurns(player, seconds);
            player.FinishAStage();
            CheckBooks();
            run.Quit();
        }
        catch (PlaytestFailure failure)
        {
            run.Shot("stuck");
            throw new PlaytestFailure($"{failure.Message} {Whereabouts()}");
        }

        return $"from stage {start} to {DueRewards.StagesPlayed} in {Time.RealNow / 60:0} game minutes, "
            + $"meeting {string.Join(' ', met)}";
    }

    private static void TakeTurns(ScriptedPlayer player, float seconds)
    {
        var monkey = new Monkey(player);
        while (true)
        {
            float bout = MathF.Min(seconds, LONGEST_BOUT * player.Whims.NextSingle());
            monkey.Play(bout);
            player.Run.Shot("monkey");
            CheckBooks();
            if ((seconds -= bout) <= 0)
                return;

            float end = Time.RealNow + LONGEST_RESPITE * player.Whims.NextSingle();
            player.BreakingOffWhen(() => Time.RealNow >= end, player.FinishAStage);
        }
    }

    /// <summary>However the presses fell, each stage has built one site of its own and nothing was bought on credit.</summary>
    private static void CheckBooks()
    {
        var (city, sites) = Math.DivRem(DueRewards.StagesPlayed, LevelManager.STAGES_COMPLETE_FOR_NEW_LEVEL);
        var built = LevelManager.Instance.GetStagesCompletedIndex();
        PlaytestFailure.Unless(
            GameProgressManager.CurrentLevel == city && built.Where(site => site >= 0).Distinct().Count() == sites,
            $"{DueRewards.StagesPlayed} stages built [{string.Join(' ', built)}] in city {GameProgressManager.CurrentLevel}.");
        PlaytestFailure.Unless(SimpleBank.Instance.Money >= 0, $"The bank holds {SimpleBank.Instance.Money} coins.");
    }

    private static string Whereabouts()
    {
        var type = MiniGameManager.Instance.GetCurrentMiniGameType();
        return $"(frame {Time.FrameCount}, {type} after {MiniGameManager.Instance.GetMiniGameIndex(type)} wins, "
            + $"{BetweenStages.CurrentScreen?.GetType().Name}, "
            + $"pop-ups [{string.Join(' ', Scene.FindAll<PopUpBase>().Select(popUp => popUp.GetType().Name))}])";
    }
}
