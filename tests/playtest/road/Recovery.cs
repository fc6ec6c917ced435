using static TownWorks.Playtest.BetweenStages;

namespace TownWorks.Playtest;

/// <summary>Finding the way on from wherever the game stands, without knowing how it got there.</summary>
public static class Recovery
{
    private const int MOST_MOVES = 20;
    private const float VERDICT_SECONDS = 30;

    private static bool IsPlaying => PlayingNow.IsOn;

    private static Button? CollectButton =>
        Scene.Find<VideoEarningsButtons>()?.m_collectButton.m_button is { IsWithinReach: true } button ? button : null;

    extension(ScriptedPlayer player)
    {
        /// <summary>Finishes the stage that is under way, or else the next one, and gets back to the map.</summary>
        public void FinishAStage()
        {
            // A stage is finished once its pay has been collected on the results.
            bool collected = false;
            player.Release();
            for (int moves = 0; moves < MOST_MOVES; moves++)
            {
                player.UntilUndisturbed("anything to do",
                    () => IsPlaying || CollectButton != null || CurrentScreen is StartScreen || IsMapOpen());
                if (IsPlaying)
                {
                    player.PlayToAVerdict();
                }
                else if (CollectButton is { } collect)
                {
                    collected |= CurrentScreen is LevelCompleteScreen;
                    player.Tap(collect);
                }
                else
                {
                    player.ReachMap();
                    if (collected)
                        return;
                    player.TakeJob();
                }
            }

            throw new PlaytestFailure($"No stage was finished in {MOST_MOVES} moves.");
        }

        private void PlayToAVerdict()
        {
            var skills = MiniGamePlayer.For(PlayingNow.Job ?? throw new PlaytestFailure("A job is on that nobody knows."));
            player.BreakingOffWhen(() => !IsPlaying, () =>
            {
                player.Wait(0.5f);
                (skills.Salvage ?? skills.Win)(player);
                player.Release();
                player.Until("a verdict", () => !IsPlaying, VERDICT_SECONDS);
            });
            player.Release();
        }
    }
}
