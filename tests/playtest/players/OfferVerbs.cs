namespace TownWorks.Playtest;

/// <summary>Answering the pop-ups that offer something: tools, outfits, chests and the shop's special offer.</summary>
public static class OfferVerbs
{
    private const float SPRING_SECONDS = 0.5f;

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// Takes or refuses what a pop-up offers for a video, as <see cref="ScriptedPlayer.TakesOffers"/> says, and leaves any
        /// other pop-up by its last button. False when none asks.
        /// </summary>
        public bool AnswerOffer()
        {
            if (Scene.FindAll<PopUpBase>().FirstOrDefault(Asks) is not { } popUp)
                return false;

            player.Wait(SPRING_SECONDS);
            if (!Asks(popUp))
                return true;

            player.Run.Shot(popUp.GetType().Name);
            if (!player.TakesOffers || ButtonsOf(popUp).FirstOrDefault(PlaysVideo) is not { } video || !player.TryVideo(video))
                player.Refuse(popUp);
            return true;
        }

        /// <summary>
        /// Presses a video button and watches the video. Offline it reads the game's apology and answers false.
        /// </summary>
        public bool TryVideo(Button video)
        {
            player.Tap(video);
            if (player.Run.Outside.IsOnline)
            {
                player.WatchVideo();
                return true;
            }
            player.Refuse(player.UntilSeen<PopUpInfo>());
            return false;
        }

        private void Refuse(PopUpBase popUp)
        {
            Button? Refusal() => ButtonsOf(popUp).LastOrDefault(button => !PlaysVideo(button));
            player.Until($"a way out of {popUp}", () => Refusal() != null);
            player.Wait(SPRING_SECONDS);
            player.Tap(Refusal()!);
            player.Until($"{popUp} to close", () => popUp.IsDestroyed);
        }
    }

    private static bool Asks(PopUpBase popUp) => popUp is { IsClosing: false } and not PopUpTransition && ButtonsOf(popUp).Any();

    private static IEnumerable<Button> ButtonsOf(PopUpBase popUp) =>
        popUp.Owner.GetAllInChildren<Button>().Where(button => button.IsWithinReach);

    private static bool PlaysVideo(Button button) =>
        button.Owner.GetAllInChildren<Image>().Exists(image => image.Sprite == Icons.Video);
}
