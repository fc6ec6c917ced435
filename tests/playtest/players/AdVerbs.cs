namespace TownWorks.Playtest;

/// <summary>What a player does about the things that interrupt: the consent question, ads and the rating prompt.</summary>
public static class AdVerbs
{
    private const float SPRING_SECONDS = 0.4f;
    private const float LATE_REWARD_SECONDS = 2.1f;

    extension(ScriptedPlayer player)
    {
        public void AnswerConsent(bool agree)
        {
            var popUp = player.UntilOpen<PopUpGDPR>();
            player.Tap(agree ? popUp.m_okButton : popUp.m_noThanksButton.Require<Button>());
            if (agree)
                player.Tap(popUp.m_revokeGroup.Require<Button>());
            player.UntilGone(popUp);
        }

        /// <summary>Sits through the rewarded video that was just asked for, until the game has its result.</summary>
        public void WatchVideo()
        {
            player.UntilSeen<PlaceholderAd>();
            player.UntilAdIsOver();
        }

        /// <summary>Closes the rewarded video that was just asked for before its end.</summary>
        public void SkipVideo()
        {
            player.Tap(player.UntilSeen<PlaceholderAd>().CloseButton);
            player.UntilAdIsOver();
        }

        /// <summary>Waits for an interstitial, the network's or a house ad, and closes it as soon as it can be closed.</summary>
        public void CloseAd()
        {
            player.Until("an ad",
                () => Scene.Find<PlaceholderAd>() != null || Scene.Find<CrossPromotionInterstitialPopup>() != null);
            if (Scene.Find<CrossPromotionInterstitialPopup>() is not { } houseAd)
            {
                player.SkipVideo();
                return;
            }
            player.Wait(SPRING_SECONDS);
            player.Tap(houseAd.m_closeButtonIconObject.Require<Button>());
            player.UntilGone(houseAd);
        }

        public void PickStars(int stars) => player.Tap(player.UntilOpen<RatePopUp>().m_stars[stars - 1].Owner.Require<Button>());

        public void DeclineOffer()
        {
            var popUp = player.UntilOpen<SpecialOfferPopup>();
            player.Tap(CrossOf(popUp));
            player.UntilGone(popUp);
        }

        public void DeclineRating()
        {
            var popUp = player.UntilOpen<RatePopUp>();
            player.Tap(popUp.m_closeButton);
            player.UntilGone(popUp);
        }

        /// <summary>Closes an interstitial, the consent question, the rating prompt or an offer. False when none is up.</summary>
        public bool DismissInterruption(bool consent = true)
        {
            if (Scene.Find<PlaceholderAd>() is { IsVideo: false }
                || Scene.Find<CrossPromotionInterstitialPopup>() is { IsClosing: false })
                player.CloseAd();
            else if (Scene.Find<PopUpGDPR>() is { IsClosing: false, m_okButton: Selectable { IsWithinReach: true } })
                player.AnswerConsent(consent);
            else if (Scene.Find<RatePopUp>() is { IsClosing: false, m_closeButton: Selectable { IsWithinReach: true } })
                player.DeclineRating();
            else if (Scene.Find<SpecialOfferPopup>() is { IsClosing: false } offer && CrossOf(offer).IsWithinReach)
                player.DeclineOffer();
            else
                return false;
            return true;
        }

        /// <summary>A button that is still springing into place slides out from under the finger.</summary>
        private T UntilOpen<T>() where T : PopUpBase
        {
            var popUp = player.UntilSeen<T>();
            player.Wait(SPRING_SECONDS);
            return popUp;
        }

        /// <summary>Once its view has gone, the network may still take two seconds to say whether the video was watched.</summary>
        private void UntilAdIsOver()
        {
            player.Until("the ad to end", () => Scene.Find<PlaceholderAd>() == null);
            player.Wait(LATE_REWARD_SECONDS);
        }

        private void UntilGone(PopUpBase popUp) => player.Until($"{popUp} to close", () => popUp.IsDestroyed);
    }

    private static Button CrossOf(PopUpBase popUp) =>
        popUp.Owner.Subtree().First(part => part.Name == "Close").Require<Button>();
}
