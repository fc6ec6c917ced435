namespace TownWorks.Playtest;

/// <summary>Waiting for something while ads, questions and offers come up in between.</summary>
public static class Interruptions
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Deals with interruptions until it has happened and nothing lies over the screen.</summary>
        public void UntilUndisturbed(string what, Func<bool> done, float seconds = 30) => player.Until(what, () =>
        {
            if (player.DismissInterruption() || player.AnswerOffer())
                return false;
            return !PopUpBase.IsTherePopupActive() && !Trellis.Ads.IsAdShowing() && done();
        }, seconds);

        public void TapUndisturbed(Button button)
        {
            player.UntilUndisturbed($"{button} to be within reach", () => button.IsWithinReach);
            player.Tap(button);
        }
    }
}
