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

        /// <summary>Takes what a pop-up offers for a video, or else leaves it by its last button. False when none asks.</summary>
        private bool AnswerOffer()
        {
            foreach (var popUp in Scene.FindAll<PopUpBase>().Where(popUp => !popUp.IsClosing && popUp is not PopUpTransition))
            {
                if (!ButtonsOf(popUp).Any())
                    continue;

                // Its buttons may still be springing into place.
                player.Wait(0.5f);
                if ((ButtonsOf(popUp).FirstOrDefault(PlaysVideo) ?? ButtonsOf(popUp).LastOrDefault()) is not { } answer)
                    continue;

                player.Run.Shot(popUp.GetType().Name);
                player.Tap(answer);
                if (PlaysVideo(answer))
                    player.WatchVideo();
                return true;
            }
            return false;
        }
    }

    private static IEnumerable<Button> ButtonsOf(PopUpBase popUp) =>
        popUp.Owner.GetAllInChildren<Button>().Where(button => button.IsWithinReach);

    private static bool PlaysVideo(Button button) =>
        button.Owner.GetAllInChildren<Image>().Exists(image => image.Sprite == Icons.Video);
}
