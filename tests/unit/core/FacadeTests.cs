/*
 * Tests the short calls that game code uses for ads, counters and input. The ad test runs one
 * table of outcomes through the same steps: ask for a video, let the network act, compare the
 * callback and notice, then close the notice and check that nothing more is called. The other test
 * covers repeated initialisation, counters and a missing input interface.
 */
using static CVAds.AdsManager;

namespace TownWorks.Tests;

public sealed class FacadeTests
{
    /// <summary>Raises the failure that the stand-in network has no cause for.</summary>
    private abstract class DisconnectedNetwork : AdsProviderBase
    {
        public static void Fail() => OnRewardedVideoAdShowFailed(ERROR_CODE_NO_INTERNET, "offline");
    }

    [Fact]
    public void ARewardedVideoCallsOneSideAndExplainsOnlyAFailure() => CoreOnly.Settled(run =>
    {
        AdRig.Settings.rewardAdBlockerSettings!.enabled = false;
        (VideoResult Result, Action Network, string? Notice)[] cases =
        [
            (VideoResult.Finished, run.Player.WatchVideo, null),
            (VideoResult.Skipped, run.Player.SkipVideo, null),
            (VideoResult.Failed, () =>
            {
                run.Outside.AdNetwork.Fault = StandInAdNetwork.Trouble.FAILS_TO_SHOW;
                run.StepSeconds(20);
            }, LocalisationKeys.PopupNoConnection_NoAdToShow),
            (VideoResult.FailedNoInternet, () =>
            {
                // Keeps the network quiet, so the failure raised by hand is the only answer to the
                // request.
                run.Outside.AdNetwork.Fault = StandInAdNetwork.Trouble.SILENT;
                DisconnectedNetwork.Fail();
                run.Step();
            }, LocalisationKeys.PopupNoConnection_NoConnection),
        ];

        foreach (var (result, network, notice) in cases)
        {
            List<string> calls = [];
            Corvane.ShowRewardAd("chest", () => calls.Add("success"), () => calls.Add("fail"));
            network();

            // A failure is told while its notice is still up, not when the notice closes.
            string expected = result == VideoResult.Finished ? "success" : "fail";
            string? shown = Scene.Find<PopUpInfo>()?.m_bodyText?.Text;
            // The result is on both sides only so that a failing comparison shows which case it
            // was.
            Assert.Equal((result, expected, notice is null ? null : Corvane.GetLocalisedText(notice)),
                (result, string.Join(' ', calls), shown));

            if (notice is not null)
                run.Player.Back();
            // Time passes with the notice closed and the fault cleared, so that a late second
            // callback would show up in the list.
            run.StepSeconds(1);
            run.Outside.AdNetwork.Fault = StandInAdNetwork.Trouble.NONE;
            run.StepSeconds(1);
            Assert.Equal([expected], calls);
        }
    });

    [Fact]
    public void TheFirstServicesStayAndTheShortcutsKeepTheirRules() => CoreOnly.Run(run =>
    {
        Trellis.CoreAccess first = Trellis.Core;
        // A second initialisation is ignored as a whole. Its null arguments would otherwise
        // replace working services.
        Trellis.InitialiseCoreTrellis(null, new UseStatsManager(), null, null, null, new NetworkSettingsManager(), null);
        Assert.Same(first, Trellis.Core);

        const string KEY = BucketGameplay.MINI_GAMES_PLAYED;
        // Evaluated from left to right on one counter: 0 + 3, then + 3, then + 1 as the default
        // step.
        Assert.Equal((3, 6, 7), (Corvane.IncrementAndSetInt(KEY, "x", 3), Corvane.IncrementAndSetInt(KEY, "x", 3),
            Corvane.IncrementAndSetInt(KEY, "x")));
        // The sub-key is part of the address, so the same key without "x" is still at its default.
        Assert.Equal((7, 0), (Corvane.GetInt(KEY, 0, "x"), Corvane.GetInt(KEY, 0)));

        // Without an input interface there is no gate, and so no pointer for the game.
        run.Player.Press(Display.Center);
        Assert.False(Trellis.Core.GetMouseButton(0) || CVInput.GetMouseButtonDown(0));
    }, bootstrap => bootstrap.m_inputInterface = null);
}
