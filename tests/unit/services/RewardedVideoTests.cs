using static CVAds.AdsManager;
using static TownWorks.StandIns.StandInAdNetwork;

namespace TownWorks.Tests;

public sealed class RewardedVideoTests
{
    private static List<VideoResult> Request()
    {
        List<VideoResult> results = [];
        Trellis.Ads.ShowRewardAd("chest", results.Add);
        return results;
    }

    [Theory]
    [InlineData(null, VideoResult.Finished)]
    [InlineData(1f, VideoResult.Finished)]
    [InlineData(3f, VideoResult.Skipped)]
    public void ALateRewardHasTwoSecondsAndNeverPaysTheNextVideo(float? delay, VideoResult expected) => AdRig.Run(run =>
    {
        run.Outside.AdNetwork.RewardDelay = delay;
        var first = Request();
        Assert.True(AdRig.IsMuted);
        run.Player.WatchVideo();
        run.StepSeconds(3);
        Assert.Equal([expected], first);
        run.AssertBackInGame();

        var second = Request();
        run.Player.SkipVideo();
        Assert.Equal([VideoResult.Skipped], second);
        Assert.True(Trellis.Ads.CanShowRewardAd("chest"));
        run.AssertBackInGame();
    });

    [Theory]
    [InlineData(Trouble.NO_FILL, true)]
    [InlineData(Trouble.NO_FILL, false)]
    [InlineData(Trouble.FAILS_TO_SHOW, true)]
    [InlineData(Trouble.FAILS_TO_SHOW, false)]
    [InlineData(Trouble.BREAKS_OFF, true)]
    [InlineData(Trouble.SILENT, true)]
    [InlineData(Trouble.SILENT, false)]
    public void AFailingNetworkGivesExactlyOneFailure(Trouble fault, bool blocker) => AdRig.Run(run =>
    {
        AdRig.Settings.rewardAdBlockerSettings!.enabled = blocker;
        run.Outside.AdNetwork.Fault = fault;
        if (fault == Trouble.NO_FILL)
            run.Outside.AdNetwork.ExpireAds();
        run.StepSeconds(1);

        var results = Request();
        run.Player.Back();
        run.StepSeconds(20);

        Assert.Equal([VideoResult.Failed], results);
        run.AssertBackInGame();
    });

    [Fact]
    public void WithoutAProviderEveryRequestEndsAtOnce() => AdRig.Run(_ =>
    {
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
    public void ANewRequestSettlesTheOneStillWaitingForItsReward() => AdRig.Run(run =>
    {
        var first = Request();
        run.Player.Tap(run.Player.UntilSeen<PlaceholderAd>().CloseButton);
        run.StepSeconds(1);
        var second = Request();
        run.Player.WatchVideo();

        Assert.Equal([VideoResult.Skipped], first);
        Assert.Equal([VideoResult.Finished], second);
    });

    [Fact]
    public void AnExpiredVideoIsReplaced() => AdRig.Run(run =>
    {
        run.Outside.AdNetwork.ExpireAds();
        run.StepSeconds(1);
        var results = Request();
        run.Player.WatchVideo();

        Assert.Equal([VideoResult.Finished], results);
        Assert.Equal(["ad_reward_displayed", "ad_reward_rewarded", "ad_reward_closed"], run.SentEvents("ad_reward"));
    });

    [Fact]
    public void OfflineTheRequestFailsOnlyOnceTheNoticeIsClosed() => AdRig.Run(run =>
    {
        int failures = 0;
        run.Outside.IsOnline = false;
        Corvane.ShowRewardAd("chest", null, () => failures++);
        run.StepSeconds(1);
        Assert.Equal(0, failures);

        run.Player.Back();
        run.StepSeconds(1);
        Assert.Equal(1, failures);
    });
}
