/*
 * Plays whole jobs, made of one or more mini games called sub stages, from taking the job to
 * collecting the pay. StageRig.Run starts each test with the listed sub stages, and the test then
 * wins or fails attempts through the player, GameManager and GameplayEvents. Outcomes are read
 * from saved values, sent events and the scene. The order of calls matters, as several tests fire
 * an event while a transition is still under way.
 */
using static TownWorks.Game.BucketGameplay;
using static TownWorks.Game.MiniGameTypes;
using static TownWorks.Tests.StageRig;

namespace TownWorks.Tests;

public sealed class StageRunTests
{
    [Fact]
    public void AStageRunsThroughALossAndItsSubStagesToThePay() => Run([CRANE_BRIDGE, CEMENT], player =>
    {
        List<string> steps = [];
        // Subscribed before the job is taken, so the list also catches MINI_MAP being finished and
        // cleaned up.
        MiniGame.MiniGameStageChanged += (type, stage) => steps.Add($"{type}:{stage}");
        var attempts = Sent.Schemas(GameOverStatsSchema.EVENT_NAME);

        long worth = player.TakeJob();
        player.WinAttempt();
        // This failure arrives after the win and must not undo it: the pop-up still counts one of
        // two as done, and no failed row for CRANE_BRIDGE appears among the attempts.
        GameManager.Instance.StageFailed();
        Assert.Equal("1 of 2 done!", player.UntilSeen<PopUpSubStage>().m_title.Text);

        Assert.Equal(CEMENT, player.UntilPlaying());
        GameplayEvents.SendMinigameProgressChanged(0.5f);
        player.Wait(0.6f);
        // The bar spans the whole job. One finished sub stage of two gives 0.5, and half of the
        // second adds 0.25, which makes 0.75 once the fill has had 0.6 seconds to catch up.
        Assert.Equal(0.75f, Scene.Find<ProgressBar>()!.m_fillBar.FillAmount, 0.001f);

        // The wait for this win dies with its site, and must not end the replay.
        GameplayEvents.SendMinigameProgressChanged(1);
        GameManager.Instance.StageFailed();
        Assert.Equal(CEMENT, player.UntilPlaying());
        // Three seconds is time for a leftover wait to fire. If it did, the sub stage index would
        // move past 1 or CEMENT's own index past 0.
        player.Wait(3);
        Assert.Equal((1, 0), (Saved(SUB_STAGE_INDEX), Saved(MINI_GAME_INDEX, CEMENT)));

        player.WinAttempt();
        player.TakeEarnings(player.UntilButtons(), worth, withVideo: false, "results");
        player.UntilUndisturbed("the map", () => BetweenStages.CurrentScreen is CityScreen);

        // Being paid resets the sub stage index to 0, and the whole job counts as one game played
        // although it held two mini games.
        Assert.Equal((0, 1, 1), (Saved(SUB_STAGE_INDEX), Saved(MINI_GAMES_PLAYED), Saved(MINI_GAMES_SINCE_CHEST)));
        Assert.Equal((1, 1), (Saved(MINI_GAME_INDEX, CRANE_BRIDGE), Saved(MINI_GAME_INDEX, CEMENT)));
        Assert.Single(LevelManager.Instance.GetStagesCompletedIndex());
        // Each row joins id, count, outcome and reward type. A missing or null value joins as
        // nothing, which is why the CEMENT rows begin with a space. The reward type is filled in
        // on the last win alone, the one that leads to the pay.
        Assert.Equal(
            ["CRANE_BRIDGE 0 success null", " 1 failed null", " 1 success collect"],
            attempts.Select(sent => string.Join(' ', new[] { "id", "count", "outcome", "reward_type" }
                .Select(key => sent.GetValueOrDefault("game_stage_" + key)))));
        // CRANE_BRIDGE goes through FINISHED and CLEAN twice before CEMENT is set up, so a
        // listener must bear the repeat. Take(10) ends the comparison at the first CEMENT start
        // and leaves out the replay.
        Assert.Equal(
            [
                "MINI_MAP:FINISHED", "MINI_MAP:CLEAN", "CRANE_BRIDGE:SET_UP", "CRANE_BRIDGE:STARTED", "CRANE_BRIDGE:FINISHED",
                "CRANE_BRIDGE:CLEAN", "CRANE_BRIDGE:FINISHED", "CRANE_BRIDGE:CLEAN", "CEMENT:SET_UP", "CEMENT:STARTED",
            ],
            steps.Take(10));

        // Back on the map it is all on disk, without a pause or a quit.
        Assert.Equal(1, PreparedSave.Load().GetInt(MINI_GAMES_PLAYED, null));
    });

    [Fact]
    public void TheBackKeyCutsNoTransitionShort() => Run([CRANE_BRIDGE, CRANE_BRIDGE], player =>
    {
        player.TakeJob();
        PressBackUntilPlaying();
        GameManager.Instance.StageFailed();
        PressBackUntilPlaying();
        player.WinAttempt();
        PressBackUntilPlaying();
        // One loss and one win leave the index at exactly 1. A back key that skipped or doubled a
        // transition would leave another number or let the wait run out.
        Assert.Equal(1, Saved(SUB_STAGE_INDEX));

        // Presses back on every poll until input is enabled and no pop-up is open, so the key
        // lands at many moments of the transition. Gives up after three seconds.
        void PressBackUntilPlaying() => player.Until("input", () =>
        {
            player.Back();
            return GameManager.Instance.GetInputEnabled() && !PopUpBase.IsTherePopupActive();
        }, seconds: 3);
    });

    [Fact]
    public void AFadeIgnoresASecondOneUnlessThatInterrupts() => Run([CRANE_ROOF], player =>
    {
        List<string> calls = [];
        GameManager.Instance.Fade(() => calls.Add("interrupted"));
        GameManager.Instance.Fade(() => calls.Add("ignored"));
        player.Wait(0.1f);
        // Comes 0.1 seconds into the first fade, before its callback has run. Interrupting drops
        // that callback, and the second fade was never queued, so just this fade's pair is called,
        // first covered and then visible.
        GameManager.Instance.Fade(() => calls.Add("covered"), () => calls.Add("visible"), allowInterupt: true);
        player.Wait(2);

        Assert.Equal(["covered", "visible"], calls);
        Assert.False(PopUpBase.IsTherePopupActive());
    });

    [Fact]
    public void ASavedIndexBeyondTheStageAndATypeWithoutAGameStillPlay() => Run([MINI_MAP, CEMENT], player =>
    {
        player.TakeJob();
        // The saved index 2 lies past the two sub stages (0 and 1), so play starts again at 0.
        // That entry is MINI_MAP, which has no game to play, and CRANE_ROOF is played in its
        // place.
        Assert.Equal((CRANE_ROOF, 0), (player.UntilPlaying(), Saved(SUB_STAGE_INDEX)));
    }, save => save.SetInt(SUB_STAGE_INDEX, null, 2));

    [Fact]
    public void ATutorialStepsThroughItsHintsAndIsShownOnce() => Run([CRANE_ROOF, CRANE_ROOF], player =>
    {
        player.TakeJob();
        player.UntilPlaying();
        foreach (string expected in new[] { "joystick", "eight", "button" })
        {
            Assert.Equal((expected, true), (Shown(), FTUEManager.Instance.isShowingFTUE));
            // Each completed action moves on to the next hint, and the third one ends the
            // tutorial.
            FTUEManager.Instance.ActionComplete();
        }
        Assert.Equal(("", false), (Shown(), FTUEManager.Instance.isShowingFTUE));

        player.WinAttempt();
        player.UntilPlaying();
        // The second sub stage is again CRANE_ROOF, so an empty result means the tutorial is
        // remembered as shown.
        Assert.Equal("", Shown());

        // Joins the names of all active hints, so two showing at once would give a text such as
        // "joystickeight" and fail the comparison.
        static string Shown()
        {
            var hints = Scene.Find<FTUEScreen>()!;
            return (hints.m_joystickObjects[0].IsActive ? "joystick" : "")
                + (hints.m_infinityControlsPanel.IsActive ? "eight" : "")
                + (hints.m_buttonObjects[0].IsActive ? "button" : "");
        }
    });

    [Fact]
    public void ALightGroupFollowsOnlyItsOwnType() => Run([CRANE_ROOF, CEMENT], player =>
    {
        var (on, off) = (Scene.Create("Work lights"), Scene.Create("Street lights"));
        on.ActiveSelf = false;
        // The first list is lit during CEMENT and the second at other times. CRANE_ROOF and the
        // return to the map must therefore both give "False True".
        Scene.Create("Lights").Add(new LightingController { m_lightingConfigs = [new(CEMENT, [on], [off])] });
        string Lit() => $"{on.ActiveSelf} {off.ActiveSelf}";

        long worth = player.TakeJob();
        player.UntilPlaying();
        Assert.Equal("False True", Lit());
        player.WinAttempt();
        Assert.Equal(CEMENT, player.UntilPlaying());
        Assert.Equal("True False", Lit());

        player.WinAttempt();
        player.TakeEarnings(player.UntilButtons(), worth, withVideo: false, "results");
        player.UntilUndisturbed("the map", () => BetweenStages.CurrentScreen is CityScreen);
        Assert.Equal("False True", Lit());
    });
}
