/*
 * Checks how the player's answer on consent travels to the ad network, the usage analytics and the
 * backend's record. A test calls CheckGPDR, answers through run.Player and steps time so that the
 * answer can reach the backend. Where an answer has to outlive the run, two runs share one data
 * folder.
 */
namespace TownWorks.Tests;

public sealed class ConsentTests
{
    private const string VERSION = "townworks_consent_1";

    /// <summary>
    /// Exactly one player must exist on the backend. The result is null while that player has no
    /// answer for this version.
    /// </summary>
    private static string? StatusOnBackend(GameRun run) =>
        run.Outside.Backend.State.players.Values.Single().consents.FirstOrDefault(answer => answer.consentID == VERSION)?.status;

    [Theory]
    [InlineData(true, "consented")]
    [InlineData(false, "refused")]
    public void TheAnswerReachesTheSdkAndTheBackendAndSurvivesAKill(bool agree, string status)
    {
        using var folder = new ScratchFolder();
        var options = new RunOptions { DataFolder = folder.Path };
        CoreOnly.Settled(run =>
        {
            Assert.False(run.Outside.AdNetwork.HasConsent);
            Trellis.GDPR.CheckGPDR();
            run.Player.AnswerConsent(agree);
            Assert.Equal(agree, run.Outside.Privacy.UsageAnalytics);
            run.StepSeconds(3);
            Assert.Equal((agree, status), (run.Outside.AdNetwork.HasConsent, StatusOnBackend(run)));
        }, options: options);

        CoreOnly.Settled(run =>
        {
            Trellis.GDPR.CheckGPDR();
            // The stored answer is enough in the second run, so the player is not asked again.
            Assert.False(PopUpBase.IsTherePopupActive());
            Assert.Equal(agree, run.Outside.AdNetwork.HasConsent);
        }, options: options);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("de", true)]
    [InlineData("US", false)]
    public void OnlyTheConsentRegionIsAsked(string region, bool asked) => CoreOnly.Settled(run =>
    {
        Trellis.GDPR.CheckGPDR();
        // The repeated check must not open a second pop-up over the first.
        Trellis.GDPR.CheckGPDR();
        Assert.Equal(asked ? 1 : 0, PopUpBase.NumPopupsActive());
        // Where nobody is asked, consent counts as given. An empty region is treated like one
        // where the question is due.
        Assert.Equal(!asked, run.Outside.AdNetwork.HasConsent);
    }, options: new() { Ports = platform => platform with { Device = new() { Region = region } } });

    [Theory]
    [InlineData("refused", -1, "consented", true)]
    [InlineData("refused", 1, "refused", true)]
    [InlineData("admin_revoked", -1, "admin_revoked", false)]
    public void TheBackendsRecordIsReconciledWithAStoredYes(string status, int daysAfter, string expected, bool canTrack)
    {
        using var folder = new ScratchFolder();
        var options = new RunOptions { DataFolder = folder.Path };
        CoreOnly.Settled(run =>
        {
            Trellis.GDPR.CheckGPDR();
            run.Player.AnswerConsent(agree: true);
            run.StepSeconds(2);
        }, options: options);

        CoreOnly.Run(run =>
        {
            // The sign sets which record is newer. At -1 the backend's refusal is older than the
            // stored yes and is overwritten with "consented", at 1 it stays "refused". An
            // "admin_revoked" stands although it is older, and takes consent away.
            long time = TimeUtils.GetEpochTimeMills() + daysAfter * TimeUtils.MS_IN_DAYS;
            run.Outside.Backend.State.players.Values.Single().consents =
                [new() { consentID = VERSION, status = status, deviceTime = time }];
            run.StepSeconds(5);
            Assert.Equal((expected, canTrack), (StatusOnBackend(run), run.Outside.AdNetwork.HasConsent));
        }, options: options);
    }

    [Fact]
    public void SwitchingTrackingOffOnThePhoneOverridesAYesAtTheNextResume() => CoreOnly.Settled(run =>
    {
        Trellis.GDPR.CheckGPDR();
        run.Player.AnswerConsent(agree: true);
        Application.SetPaused(true);
        // The phone's setting changes while the game is paused, so the resume is what has to
        // notice it.
        run.Outside.Privacy.TrackingEnabled = false;
        Application.SetPaused(false);
        run.StepSeconds(3);
        Assert.False(run.Outside.AdNetwork.HasConsent);
    });
}
