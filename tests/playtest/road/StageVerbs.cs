namespace TownWorks.Playtest;

/// <summary>A stage from its job to its pay, checked at every step against what the game has saved.</summary>
public static class StageVerbs
{
    /// <summary>Starts the line that the campaign prints, with the stage's number, as soon as a stage's results show.</summary>
    public const string WON = "won stage ";

    private const float VERDICT_SECONDS = 30;

    private static bool ResultsAreUp => BetweenStages.CurrentScreen is LevelCompleteScreen;

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// Takes a job, wins its sub-stages, takes the pay and whatever is offered after it, and leaves the results.
        /// </summary>
        /// <param name="loseFirst">Loses each sub-stage once before winning its replay.</param>
        /// <param name="withVideo">Doubles or triples the pay.</param>
        /// <param name="meddleFirst">Plays each sub-stage at random before playing to win.</param>
        /// <param name="won">Runs as soon as the results show that the last sub-stage was won.</param>
        public void PlayStage(bool loseFirst = false, bool withVideo = false, bool meddleFirst = false, Action? won = null)
        {
            player.ReachMap();
            player.Run.Shot("map");
            long worth = player.TakeJob();
            // A stage is over when the results come instead of the next job's intro.
            while (true)
            {
                player.UntilUndisturbed("the next job or the results", () => PlayingNow.IsOn || ResultsAreUp);
                if (ResultsAreUp)
                    break;
                var type = PlayingNow.Job ?? throw new PlaytestFailure("Nobody knows a job that says so.");
                if (loseFirst)
                    player.PlayAttempt(type, toWin: false);
                player.PlayAttempt(type, toWin: true, meddleFirst);
            }
            won?.Invoke();

            var results = (LevelCompleteScreen)BetweenStages.CurrentScreen!;
            player.TakeEarnings(results.m_videoButton, worth, withVideo, "results");
            player.UntilUndisturbed("the results to be left", () => results.IsDestroyed);
        }

        /// <summary>Waits for the sub-stage to take input, plays it and waits for the verdict that it played for.</summary>
        public void PlayAttempt(MiniGameTypes type, bool toWin, bool meddleFirst = false)
        {
            var skills = MiniGamePlayer.For(type);
            var play = toWin ? skills.Win : skills.Lose ?? throw new PlaytestFailure($"{type} cannot be lost.");
            player.UntilUndisturbed($"{type} to take input", () => PlayingNow.IsOn);
            if (MiniGameManager.Instance.GetCurrentMiniGameType() is var started && (started != type || PlayingNow.Job != type))
                throw new PlaytestFailure($"{started} started in place of {type}, and its intro names {PlayingNow.Job}.");

            var screen = BetweenStages.CurrentScreen;
            int wins = MiniGameManager.Instance.GetMiniGameIndex(type);
            string name = $"{MiniGameManager.EnumToString(type)}-{wins % skills.Variants}";
            player.Wait(0.5f);
            player.Run.Shot($"{name}-intro");

            if (meddleFirst)
                (skills.Meddle ?? throw new PlaytestFailure($"Nobody knows how to meddle with {type}."))(player);
            if (PlayingNow.IsOn)
                play(player);
            player.Release();
            string verdict = toWin ? "won" : "lost";
            player.TryUntil(IsOver, seconds: 1);
            player.Run.Shot($"{name}-{verdict}");
            player.Until($"{name} to be {verdict}", IsOver, VERDICT_SECONDS);
            if (Scene.Find<PopUpSubStage>() != null)
            {
                player.Wait(1);
                player.Run.Shot("sub-stage");
            }
            if (MiniGameManager.Instance.GetMiniGameIndex(type) != (toWin ? wins + 1 : wins))
                throw new PlaytestFailure($"{name} was {(toWin ? "lost" : "won")} by a player who meant the opposite.");

            bool IsOver() => !PlayingNow.IsOn || !screen.IsAlive();
        }

        /// <summary>Presses collect, or the video on offer, and checks what the bank is paid.</summary>
        public void TakeEarnings(VideoEarningsButtons buttons, long worth, bool withVideo, string shot)
        {
            var (collect, triple) = (buttons.m_collectButton.m_button, buttons.m_tripleButton.m_button);
            long before = SimpleBank.Instance.Money;
            player.UntilUndisturbed("the collect button", () => collect.IsWithinReach);
            player.Wait(0.5f);
            player.Run.Shot(shot);

            var (button, multiplier) = !withVideo ? (collect, 1)
                : triple.IsRunning ? (triple, 3)
                : (buttons.m_doubleButton.m_button, 2);
            player.TapUndisturbed(button);
            if (withVideo)
                player.WatchVideo();
            player.Until($"{worth} coins times {multiplier}",
                () => SimpleBank.Instance.Money == before + worth * multiplier, seconds: 1);
        }
    }
}
