/*
 * Checks when an interstitial may be shown and that the game goes on afterwards. Most tests first
 * call AdRig.OpenGate, then change single settings or set a fault on the ad network, and step time
 * to see the effect. The callback given to Corvane.ShowInterstitialAd is the central point: an
 * accepted request runs it once, whether the ad is closed, fails or stays silent.
 */
using static TownWorks.StandIns.StandInAdNetwork;

namespace TownWorks.Tests;

public sealed class InterstitialTests
{
    private static bool CanShow => Trellis.Ads.CanShowInterstitialAd(AdRig.LOCATION);

    [Fact]
    public void AnAcceptedRequestCompletesOnceAndASecondOneIsDropped() => CoreOnly.Settled(run =>
    {
        AdRig.OpenGate();
        foreach (var fault in new[] { Trouble.NONE, Trouble.FAILS_TO_SHOW, Trouble.SILENT })
        {
            Assert.True(CanShow);
            run.Outside.AdNetwork.Fault = fault;
            List<int> completed = [];
            Corvane.ShowInterstitialAd(AdRig.LOCATION, () => completed.Add(1));
            // This request comes while the first is pending, so its 2 must not appear in the list.
            Corvane.ShowInterstitialAd(AdRig.LOCATION, () => completed.Add(2));
            run.StepSeconds(2);
            if (fault == Trouble.SILENT)
            {
                // Going back after two seconds does not release a silent ad. The longer wait below
                // does.
                run.Player.Back();
                Assert.Empty(completed);
            }
            run.StepSeconds(20);
            // An ad that works stays open however long it takes and completes only when it is
            // closed.
            if (fault == Trouble.NONE)
            {
                Assert.Empty(completed);
                run.Player.CloseAd();
            }
            run.StepSeconds(0.5f);

            // The fault is part of both tuples only so that a failure names the case.
            Assert.Equal((fault, 1), (fault, Assert.Single(completed)));
            run.AssertBackInGame();
        }
    }, bootstrap => bootstrap.m_crossPromotionInterface.m_templateCrossPromotionInterstitial = null);

    [Fact]
    public void AStageGoesOnThroughAnAdAtEachOfItsLocations() =>
        StageRig.Run([MiniGameTypes.CRANE_BRIDGE, MiniGameTypes.CEMENT], player =>
        {
            string[] locations = ["stage_complete_interstitial", "BeforeResults", AdRig.LOCATION];
            AdRig.OpenGate(locations);
            List<string?> shown = [];
            AdEvents.AdShown += shown.Add;

            long worth = player.TakeJob();
            player.WinAttempt();
            player.WinAttempt();
            player.UntilUndisturbed("the results", () => BetweenStages.CurrentScreen is LevelCompleteScreen);
            var buttons = player.UntilButtons();
            player.TakesOffers = false;
            player.Tap(buttons.m_collectButton.m_button);
            player.UntilUndisturbed("the results to be left", () => buttons.IsDestroyed);

            // The second is a house ad, which goes by the name of its own location.
            Assert.Equal([locations[0], CrossPromotionTypes.INTERSTITIAL, locations[2]], shown);
            // Three ads were shown, but the house ad is not counted as a watched interstitial,
            // which leaves 2. The money equals the job's worth, so the ads have not caused it to
            // be paid twice.
            Assert.Equal((worth, 2), (SimpleBank.Instance.Money, Trellis.Core.GetUseStats().GetInterstitialsWatched()));
            Assert.False(AdRig.IsMuted);
        });

    [Fact]
    public void ACompletionThatThrowsDoesNotBlockTheNextRequest() => CoreOnly.Settled(_ =>
    {
        // No ad is due at an unknown location, so the completion runs inside the call and its
        // exception reaches the caller. The next request must still be accepted.
        Assert.Throws<InvalidOperationException>(
            () => Corvane.ShowInterstitialAd("nowhere", () => throw new InvalidOperationException()));
        bool completed = false;
        Corvane.ShowInterstitialAd("nowhere", () => completed = true);
        Assert.True(completed);
    });

    [Fact]
    public void TheGateHoldsBackAtTheStartAfterAdsAndLongerWithoutConsent() => CoreOnly.Settled(run =>
    {
        AdRig.OpenGate();
        AdRig.Settings.firstTimeInterstitialStartDelay = 4000;
        AdRig.Settings.interstitialGlobalCoolDown = 60_000;
        AdRig.Settings.rewardAdInterstitialCooldown = 30_000;
        Corvane.GetGameSettings().gdpr!.interstitialGlobalCoolDownNoConsentMultiplier = 2;
        Assert.False(CanShow);
        // Only 1.1 seconds are needed although the delay is 4000 milliseconds, so the time before
        // this test's body counts towards it.
        run.StepSeconds(1.1f);
        Assert.True(CanShow);
        Assert.False(Trellis.Ads.CanShowInterstitialAd("unlisted"));

        AssertOpensAfter(30, () => AdEvents.SendRewardAdShownEvent("chest"));
        AssertOpensAfter(60, () => AdEvents.SendCrossPromotionAdShownEvent("Interstitial"));
        Trellis.GDPR.CheckGPDR();
        run.Player.AnswerConsent(agree: false);
        // Without consent the global wait of 60 seconds is multiplied by 2, giving 120.
        AssertOpensAfter(120, () => AdEvents.SendInterstitialAdShownEvent("elsewhere"));
        // The location's own 200 seconds are longer than those 120, and the longer wait decides.
        AdRig.Settings.interstitialLocationSettings![0].cooldown = 200_000;
        AssertOpensAfter(200, () => AdEvents.SendInterstitialAdShownEvent(AdRig.LOCATION));

        void AssertOpensAfter(int seconds, Action shown)
        {
            shown();
            run.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            // At exactly the given time the gate is still shut, and one step later it is open.
            // This pins the wait down to a single step.
            Assert.False(CanShow);
            run.Step();
            Assert.True(CanShow);
        }
    });

    [Fact]
    public void FailedLoadsAreRetriedAfterGrowingWaits() => CoreOnly.Run(run =>
    {
        run.Outside.AdNetwork.Fault = Trouble.NO_FILL;
        Corvane.EnableBannerAds(true);
        run.StepSeconds(180);

        // The waits grow up to 60 seconds and stay there. These five add up to 175, so they just
        // fit into the 180 seconds, while the banner's four take 150.
        Assert.Equal([5, 15, 35, 60, 60], Waits(AdFormat.INTERSTITIAL));
        Assert.Equal([5, 15, 35, 60, 60], Waits(AdFormat.REWARDED_VIDEO));
        Assert.Equal([10, 20, 40, 80], Waits(AdFormat.BANNER));

        IEnumerable<int> Waits(AdFormat format)
        {
            var requests = run.Outside.AdNetwork.Requests.FindAll(request => request.Format == format);
            // Pairing the list with itself moved on by one gives the gaps between neighbouring
            // requests, cut to whole seconds.
            return requests.Zip(requests[1..], (earlier, later) => (int)(later.Time - earlier.Time));
        }
    }, bootstrap => bootstrap.m_crossPromotionInterface.m_templateCrossPromotionBanner = null);
}
