namespace TownWorks.Playtest;

/// <summary>Waiting for something while ads, questions and offers come up in between.</summary>
public static class Interruptions
{
    private static bool IsTitleShowing => Scene.Find<FakeSplashScreen>() != null;

    extension(ScriptedPlayer player)
    {
        /// <summary>Deals with interruptions until it has happened and nothing lies over the screen.</summary>
        public void UntilUndisturbed(string what, Func<bool> done, float seconds = 30)
        {
            bool undisturbed = player.TryUntil(() =>
            {
                if (player.DismissInterruption() || player.AnswerOffer())
                    return false;
                return !IsTitleShowing && !PlayingNow.IsCovered && done();
            }, seconds);
            if (!undisturbed)
            {
                object? cover = Scene.Find<PopUpBase>() ?? (object?)Scene.Find<PlaceholderAd>();
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}{(cover == null ? "" : $", under {cover}")}.");
            }
        }

        /// <summary>Waits out the title screen, if it is still up, and answers the consent question that may follow it.</summary>
        public void PassTitle()
        {
            if (!IsTitleShowing)
                return;

            player.Until("the title screen to leave", () => !IsTitleShowing);
            if (Scene.Find<PopUpGDPR>() != null)
                player.AnswerConsent(agree: true);
        }

        public void TapUndisturbed(Button button)
        {
            player.UntilUndisturbed($"{button} to be within reach", () => button.IsWithinReach);
            player.Tap(button);
        }
    }
}
