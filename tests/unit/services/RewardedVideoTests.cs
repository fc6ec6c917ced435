using static CVAds.AdsManager;
using static TownWorks.StandIns.StandInAdNetwork;

namespace TownWorks.Tests;

public sealed class RewardedVideoTests
{
    /// <summary>Raises the events that the mediation provider has no cause for.</summary>
    private abstract class TalkativeNetwork : AdsProviderBase
    {
        /// <summary>
        /// The raising methods are reached by deriving from the provider base. The class is never
        /// created, so static methods are enough.
        /// </summary>
        public static void Fail(int code) => OnRewardedVideoAdShowFailed(code, "timeout");

        public static void OpenAndSkip()
        {
            OnRewardedVideoAdOpened();
            OnRewardedVideoAdSkipped();
        }
    }

    /// <summary>
    /// The list is returned at once and fills up as callbacks arrive, so it may still be empty, and
    /// a second result for the same request would show up in it.
    /// </summary>
    private static List<VideoResult> Request()
    {
        List<VideoResult> results = [];
        Trellis.Ads.ShowRewardAd("chest", results.Add);
        return results;
    }

    [Fact]
    public void ALateRewardHasTwoSecondsAndNeverPaysTheNextVideo() => CoreOnly.Settled(run =>
    {
        (float? Delay, VideoResult Result)[] cases =
            [(null, VideoResult.Finished), (1, VideoResult.Finished), (3, VideoResult.Skipped)];
        // A reward after 1 second still counts, but one after 3 comes too late and the video ends
        // as skipped. The late one falls due around the second request, which must not be paid by
        // it.
        foreach (var (delay, expected) in cases)
        {
            run.Outside.AdNetwork.RewardDelay = delay;
            var first = Request();
            Assert.True(AdRig.IsMuted);
            run.Player.WatchVideo();
            run.StepSeconds(3);
            // The delay stands on both sides only so that a failure names its case.
            Assert.Equal((delay, expected), (delay, Assert.Single(first)));
            run.AssertBackInGame();

            var second = Request();
            run.Player.SkipVideo();
            // Read without a step, so skipping has to deliver the result at once.
            Assert.Equal([VideoResult.Skipped], second);
            Assert.True(Trellis.Ads.CanShowRewardAd("chest"));
            run.AssertBackInGame();
        }
    });

    /// <summary>The game goes on past an ad's callback that throws and logs an error, which a play-through never forgives.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdCallbackThatThrowsFailsAPlayThrough(bool rewarded) => CoreOnly.Settled(run =>
    {
        if (rewarded)
        {
            Trellis.Ads.ShowRewardAd("chest", _ => throw new InvalidOperationException("on purpose"));
        }
        else
        {
            // Without the opened gate, start delays and cooldowns could hold the interstitial
            // back, and no callback would run.
            AdRig.OpenGate();
            Corvane.ShowInterstitialAd(AdRig.LOCATION, () => throw new InvalidOperationException("on purpose"));
        }
        // Ending the ad runs the throwing callback. The logged error then surfaces as a failure of
        // the player's own action, because the run has FailsOnErrors set.
        var failure = Assert.Throws<PlaytestFailure>(rewarded ? run.Player.SkipVideo : run.Player.CloseAd);
        Assert.Contains("logged an error: System.InvalidOperationException: on purpose", failure.Message);
    }, bootstrap => bootstrap.m_crossPromotionInterface.m_templateCrossPromotionInterstitial = null,
        new() { FailsOnErrors = true });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailingNetworkGivesExactlyOneFailure(bool blocker) => CoreOnly.Settled(run =>
    {
        AdRig.Settings.rewardAdBlockerSettings!.enabled = blocker;
        foreach (var fault in new[] { Trouble.FAILS_TO_SHOW, Trouble.BREAKS_OFF, Trouble.SILENT, Trouble.NO_FILL })
        {
            // NO_FILL affects only loading, so the video already loaded has to expire first. With
            // the other faults a video still seems available and the failure comes only on showing
            // it.
            run.Outside.AdNetwork.Fault = fault;
            if (fault == Trouble.NO_FILL)
                run.Outside.AdNetwork.ExpireAds();
            run.StepSeconds(1);
            Assert.Equal(fault != Trouble.NO_FILL, Trellis.Ads.CanShowRewardAd("chest"));

            var results = Request();
            run.Player.Back();
            // Twenty seconds give a silent network time to be given up on, and a surplus second
            // result time to appear, which Assert.Single would reject.
            run.StepSeconds(20);

            Assert.Equal((fault, VideoResult.Failed), (fault, Assert.Single(results)));
            run.AssertBackInGame();
        }
    });

    [Fact]
    public void ANetworkThatReportsItsFailuresIsRetriedUnlessItHasNoConnection() => CoreOnly.Settled(run =>
    {
        run.Outside.AdNetwork.Fault = Trouble.SILENT;
        AssertEndsAs(VideoResult.FailedNoInternet, () => TalkativeNetwork.Fail(ERROR_CODE_NO_INTERNET));
        AssertEndsAs(VideoResult.Skipped, TalkativeNetwork.OpenAndSkip);
        AssertEndsAs(VideoResult.Failed, () =>
        {
            // The duration is in milliseconds. Once it has passed, a failure is final, whereas the
            // same code 3 reported straight away in the last case leads to a retry.
            run.StepSeconds(AdRig.Settings.rewardAdBlockerSettings!.duration / 1000f + 0.1f);
            TalkativeNetwork.Fail(3);
        });
        Assert.Equal("3timeout", run.Outside.Social.AppEvents[^1].Parameters!["message"]);

        AssertEndsAs(VideoResult.Finished, () =>
        {
            // The fault has to go before the failure is raised, since the retry needs a network
            // that works.
            run.Outside.AdNetwork.Fault = Trouble.NONE;
            TalkativeNetwork.Fail(3);
            run.Player.WatchVideo();
        });

        void AssertEndsAs(VideoResult expected, Action network)
        {
            var results = Request();
            network();
            run.Step();
            Assert.Equal([expected], results);
            run.AssertBackInGame();
        }
    });

    [Fact]
    public void WithoutAProviderEveryRequestEndsAtOnce() => CoreOnly.Settled(_ =>
    {
        // The gate is open and the waterfall names only "Another", so the missing provider is what
        // ends both requests. All calls arrive without a frame, and the result comes before the
        // event that brings the sound back.
        AdRig.OpenGate();
        Corvane.GetGameSettings().adPlacementProviderWaterfall = new() { reward = ["Another"] };
        var manager = Scene.Create("Ads").Add<AdsManager>();
        manager.Initialise(null);

        List<string> calls = [];
        AdEvents.AdFailedShow += () => calls.Add("sound back");
        manager.ShowUserRequestedAd("chest", result => calls.Add(result.ToString()));
        manager.TryToShowInterstitial(AdRig.LOCATION, () => calls.Add("interstitial"));
        Assert.Equal(["Failed", "sound back", "interstitial"], calls);
    });

    [Fact]
    public void ANewRequestSettlesTheOneStillWaitingForItsReward() => CoreOnly.Settled(run =>
    {
        // The first video is closed by its button and waits for its reward. After 1 second it is
        // still within its two seconds of grace, so the second request has to settle it as
        // skipped.
        var first = Request();
        run.Player.Tap(run.Player.UntilSeen<PlaceholderAd>().CloseButton);
        run.StepSeconds(1);
        var second = Request();
        run.Player.WatchVideo();

        Assert.Equal([VideoResult.Skipped], first);
        Assert.Equal([VideoResult.Finished], second);
    });

    [Fact]
    public void AnExpiredVideoIsReplaced() => CoreOnly.Settled(run =>
    {
        run.Outside.AdNetwork.ExpireAds();
        // The second gives the replacement time to load before it is asked for.
        run.StepSeconds(1);
        var results = Request();
        run.Player.WatchVideo();

        Assert.Equal([VideoResult.Finished], results);
        Assert.Equal(["ad_reward_displayed", "ad_reward_rewarded", "ad_reward_closed"], run.SentEvents("ad_reward"));
    });

    [Fact]
    public void OfflineTheRequestFailsOnlyOnceTheNoticeIsClosed() => CoreOnly.Settled(run =>
    {
        int failures = 0;
        run.Outside.IsOnline = false;
        Corvane.ShowRewardAd("chest", null, () => failures++);
        run.StepSeconds(1);
        // While the notice is still open, the failure callback must not have run. Closing it with
        // Back brings exactly one call.
        Assert.Equal(0, failures);

        run.Player.Back();
        run.StepSeconds(1);
        Assert.Equal(1, failures);
    });
}
