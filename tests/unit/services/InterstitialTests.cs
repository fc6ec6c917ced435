using static TownWorks.StandIns.StandInAdNetwork;

namespace TownWorks.Tests;

public sealed class InterstitialTests
{
    private static bool CanShow => Trellis.Ads.CanShowInterstitialAd(AdRig.LOCATION);

    [Theory]
    [InlineData(Trouble.NONE)]
    [InlineData(Trouble.FAILS_TO_SHOW)]
    [InlineData(Trouble.SILENT)]
    public void AnAcceptedRequestCompletesOnceAndASecondOneIsDropped(Trouble fault) => AdRig.Run(run =>
    {
        AdRig.OpenGate();
        run.Outside.AdNetwork.Fault = fault;
        List<int> completed = [];
        Corvane.ShowInterstitialAd(AdRig.LOCATION, () => completed.Add(1));
        Corvane.ShowInterstitialAd(AdRig.LOCATION, () => completed.Add(2));
        run.StepSeconds(2);
        if (fault == Trouble.SILENT)
        {
            run.Player.Back();
            Assert.Empty(completed);
        }
        run.StepSeconds(20);
        if (fault == Trouble.NONE)
        {
            Assert.Empty(completed);
            run.Player.CloseAd();
        }
        run.Step(2);

        Assert.Equal([1], completed);
        run.AssertBackInGame();
    });

    [Fact]
    public void ACompletionThatThrowsDoesNotBlockTheNextRequest() => AdRig.Run(_ =>
    {
        Assert.Throws<InvalidOperationException>(
            () => Corvane.ShowInterstitialAd("nowhere", () => throw new InvalidOperationException()));
        bool completed = false;
        Corvane.ShowInterstitialAd("nowhere", () => completed = true);
        Assert.True(completed);
    });

    [Fact]
    public void TheGateHoldsBackAtTheStartAfterAdsAndLongerWithoutConsent() => AdRig.Run(run =>
    {
        AdRig.OpenGate();
        AdRig.Settings.firstTimeInterstitialStartDelay = 4000;
        AdRig.Settings.interstitialGlobalCoolDown = 60_000;
        AdRig.Settings.rewardAdInterstitialCooldown = 30_000;
        Corvane.GetGameSettings().gdpr!.interstitialGlobalCoolDownNoConsentMultiplier = 2;
        Assert.False(CanShow);
        run.StepSeconds(1.1f);
        Assert.True(CanShow);
        Assert.False(Trellis.Ads.CanShowInterstitialAd("unlisted"));

        AssertOpensAfter(30, () => AdEvents.SendRewardAdShownEvent("chest"));
        AssertOpensAfter(60, () => AdEvents.SendCrossPromotionAdShownEvent("Interstitial"));
        Trellis.GDPR.CheckGPDR();
        run.Player.AnswerConsent(agree: false);
        AssertOpensAfter(120, () => AdEvents.SendInterstitialAdShownEvent("elsewhere"));
        AdRig.Settings.interstitialLocationSettings![0].cooldown = 200_000;
        AssertOpensAfter(200, () => AdEvents.SendInterstitialAdShownEvent(AdRig.LOCATION));

        void AssertOpensAfter(int seconds, Action shown)
        {
            shown();
            run.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            Assert.False(CanShow);
            run.Step();
            Assert.True(CanShow);
        }
    });

    [Theory]
    [InlineData(AdFormat.INTERSTITIAL, new[] { 5, 15, 35, 60, 60 })]
    [InlineData(AdFormat.REWARDED_VIDEO, new[] { 5, 15, 35, 60, 60 })]
    [InlineData(AdFormat.BANNER, new[] { 10, 20, 40, 80 })]
    public void FailedLoadsAreRetriedAfterGrowingWaits(AdFormat format, int[] waits) => CoreOnly.Run(run =>
    {
        run.Outside.AdNetwork.Fault = Trouble.NO_FILL;
        Corvane.EnableBannerAds(true);
        run.StepSeconds(180);

        float[] times =
            [.. run.Outside.AdNetwork.Requests.Where(request => request.Format == format).Select(request => request.Time)];
        Assert.Equal(waits, times.Zip(times[1..], (earlier, later) => (int)(later - earlier)));
    }, bootstrap => bootstrap.m_crossPromotionInterface.m_templateCrossPromotionBanner = null);
}
