/*
 * Checks the buttons on the results screen that pay out a stage's earnings, either plainly or
 * multiplied by watching a video. Two tests play a whole stage and compare the bank with the worth
 * of the job, one when the video fails and one when it is watched to the end. The third drives the
 * buttons alone to measure their delays. A stored count of ignored doubles links the visits, as it
 * decides when a triple is offered.
 */
using static TownWorks.Game.MiniGameTypes;
using static TownWorks.Tests.StageRig;

namespace TownWorks.Tests;

public sealed class ResultsTests
{
    private const string IGNORED = BucketGameplaySubmodule.DOUBLE_BUTTON_IGNORE_COUNT;

    private static VideoRewardButtonSettings Settings =>
        Corvane.GetGameSettings().townWorksSettings!.youEarnedVideoRewardButtons!;

    /// <summary>
    /// The count is kept separately for each earnings type, so it has to be read and written with
    /// the same type.
    /// </summary>
    private static int Ignored => Corvane.GetInt(IGNORED, 0, Settings.earningsType);

    [Fact]
    public void AVideoThatDoesNotFinishPaysTheWorthOnce() => Run([CRANE_BRIDGE], player =>
    {
        long worth = player.TakeJob();
        player.WinAttempt();
        var buttons = player.UntilButtons();

        player.Run.Outside.IsOnline = false;
        player.Tap(buttons.m_doubleButton.m_button);
        // Without a connection the press opens a pop-up and pays nothing, and the buttons stay
        // usable once it is closed.
        Assert.Equal((true, 0), (PopUpBase.IsTherePopupActive(), SimpleBank.Instance.Money));
        player.Run.Outside.IsOnline = true;
        player.Back();

        player.Tap(buttons.m_doubleButton.m_button);
        player.SkipVideo();
        player.Tap(buttons.m_collectButton.m_button);
        player.UntilUndisturbed("the results to be left", () => buttons.IsDestroyed);
        // A skipped video followed by a collect pays the worth once and counts as one ignored
        // double.
        Assert.Equal((worth, 1), (SimpleBank.Instance.Money, Ignored));
    });

    [Fact]
    public void PassingOverTheDoubleEarnsATriple() => Run([CRANE_BRIDGE], player =>
    {
        var attempts = Sent.Schemas(GameOverStatsSchema.EVENT_NAME);
        // Setting the count to its target stands for earlier visits on which the double was passed
        // over.
        Corvane.SetInt(IGNORED, Settings.ignoreDoubleTargetShowTriple, Settings.earningsType);
        long worth = player.TakeJob();
        player.WinAttempt();
        var buttons = player.UntilButtons();
        Assert.False(buttons.m_doubleButton.m_visual.IsActive);

        player.Tap(buttons.m_tripleButton.m_button);
        // The plain worth is paid at the press, so it is not lost if the video fails; watching
        // adds the other two parts.
        Assert.Equal(worth, SimpleBank.Instance.Money);
        player.WatchVideo();
        Assert.Equal($"{3 * worth}", Scene.Find<LevelCompleteScreen>()!.m_claimText.Text);

        // That much buys the first yard upgrade, so the way back leads to the yard.
        player.UntilUndisturbed("the yard", () => BetweenStages.CurrentScreen is StartScreen);
        // Taking the triple sets the ignored count back to 0.
        Assert.Equal((3 * worth, 0), (SimpleBank.Instance.Money, Ignored));
        Assert.Equal("triple", Assert.Single(attempts)["game_stage_reward_type"]);
    });

    [Fact]
    public void TheButtonsWaitWholeRealSecondsAndNoOfferFollowsACollect() => CoreOnly.Run(run =>
    {
        var buttons = RewardWidgets.EarningsButtons();
        Scene.Add(buttons.Owner);
        // With game time stopped, the buttons can only appear if their delay runs on real time.
        Time.Scale = 0;
        buttons.Config(10, new() { collectButtonDelayTime = 2500, doubleTripleButtonDelayTime = 3000 }, null, null);

        // Delays are in milliseconds and lose their fraction: 2500 means 2 seconds, so the button
        // is hidden at 1.9 and visible at 2.1.
        run.StepSeconds(1.9f);
        Assert.False(buttons.m_collectButton.m_visual.IsActive);
        run.StepSeconds(0.2f);
        Assert.True(buttons.m_collectButton.m_visual.IsActive);

        // Collecting at 2.1 seconds comes before the offers are due at 3, and they must still be
        // hidden at 4.1.
        buttons.OnCollectPressed();
        run.StepSeconds(2);
        Assert.False(buttons.m_doubleButton.m_visual.IsActive || buttons.m_tripleButton.m_visual.IsActive);
    });
}
