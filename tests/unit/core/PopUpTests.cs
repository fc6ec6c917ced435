/*
 * Exercises the life of pop-ups: showing, closing with or without an outro, the count of open
 * ones, the back key and the blocking of pointer input. Two templates serve the tests: Plain has
 * no animator, and Animated has an intro and an outro. PopUpBase keeps its count across all
 * pop-ups, so the tests read it through static methods. The last two tests cover the loading
 * spinner and the canvas margins.
 */
namespace TownWorks.Tests;

public sealed class PopUpTests
{
    /// <summary>
    /// A property, not a field: each read builds another Template, so the one listed as blocking
    /// input and the one shown in that test are built separately.
    /// </summary>
    private static Template Plain => new(() => new SceneObject("Plain").With(new PopUpInfo()));

    private static Template Animated => new(() =>
    {
        var animator = new Animator(new Clip("Intro", 0.2f), new Clip("Outro", 0.5f));
        return new SceneObject("Animated").With(new PopUpBase(), animator, UIAnimator.Over(animator));
    });

    [Fact]
    public void ClosingPlaysTheOutroOnceAndCallsBackWhileStillCounted() => CoreOnly.Run(run =>
    {
        List<int> openAtCallback = [];
        var popUp = PopUpBase.ShowPopup<PopUpBase>(Animated, () => openAtCallback.Add(PopUpBase.NumPopupsActive()))!;

        // The outro lasts 0.5 seconds. After 0.4 it is still running, and the second Close must
        // not restart it: 0.4 + 0.2 passes the end, whereas a restarted outro would have played
        // for only 0.2.
        popUp.Close();
        run.StepSeconds(0.4f);
        Assert.Empty(openAtCallback);

        popUp.Close();
        run.StepSeconds(0.2f);
        // The single entry proves one callback, and its value 1 shows that the pop-up still
        // counted as open when the callback ran.
        Assert.Equal([1], openAtCallback);
        Assert.False(PopUpBase.IsTherePopupActive());
    });

    [Theory]
    [InlineData("stopped")]
    [InlineData("hidden")]
    [InlineData("displaced")]
    public void APopUpClosesEvenWhenItsOutroCannotRun(string trouble) => CoreOnly.Run(run =>
    {
        int callbacks = 0;
        var popUp = PopUpBase.ShowPopup<PopUpBase>(Animated, () => callbacks++)!;
        var animator = popUp.Owner.Require<UIAnimator>();
        popUp.Owner.ActiveSelf = trouble != "hidden";
        if (trouble == "stopped")
            animator.StopAnimator();

        // The case "displaced" has no preparation of its own: the Intro played right after Close
        // pushes the outro aside. Without a way out of that, the pop-up would wait for an ending
        // that never comes.
        popUp.Close();
        animator.PlayAnimation("Intro");
        run.Step(2);
        Assert.Equal((1, 0), (callbacks, PopUpBase.NumPopupsActive()));
    });

    [Fact]
    public void TheBackKeyClosesOnlyALonePopUpThatAllowsIt() => CoreOnly.Run(run =>
    {
        var under = PopUpBase.ShowPopup<PopUpInfo>(Plain)!;
        var over = PopUpBase.ShowPopup<PopUpInfo>(Plain)!;
        // This copy did not go through ShowPopup, so its destruction must leave the count at 2.
        Plain.Instantiate().Destroy();
        run.Player.Back();
        Assert.Equal(2, PopUpBase.NumPopupsActive());

        over.Close();
        run.Step();
        run.Player.Back();
        Assert.True(under.IsDestroyed);

        // A RewardAdBlocker is alone on screen here, yet the back key must leave it open.
        PopUpBase.ShowPopup<RewardAdBlocker>(new Template<RewardAdBlocker>(() => new()));
        run.Player.Back();
        Assert.Equal(1, PopUpBase.NumPopupsActive());
    });

    [Fact]
    public void AdsAndListedPopUpsKeepThePointerFromTheGame() => CoreOnly.Run(run =>
    {
        // The button stays pressed for the whole test, so each change in the readings below comes
        // from an ad or a pop-up.
        run.Player.Press(Display.Center);
        Assert.Equal((true, false), (CVInput.GetMouseButton(0), CVInput.GetMouseButton(1)));

        AdEvents.SendAdStartedShowEvent();
        Assert.False(CVInput.GetMouseButton(0));
        AdEvents.SendAdShownEvent("anywhere");
        // Animated is not in the list set at boot, so it leaves the pointer to the game.
        PopUpBase.ShowPopup<PopUpBase>(Animated);
        Assert.True(CVInput.GetMouseButton(0));

        var blocking = PopUpBase.ShowPopup<PopUpInfo>(Plain)!;
        Assert.False(CVInput.GetMouseButton(0));
        blocking.Close();
        run.Step();
        Assert.True(CVInput.GetMouseButton(0));
    }, bootstrap => bootstrap.m_inputInterface!.m_popUpsToStopInput = [Plain]);

    [Fact]
    public void ASpinnerThatStartsHiddenShowsWhileAnyRequestIsPending() => InFresh.Engine(_ =>
    {
        var spinner = new LoadingSpinnerWidget();
        Scene.Add(new SceneObject { ActiveSelf = false }.With(spinner));
        // A removal without a request must not take the count below zero. At -1, the next
        // AddRequest would only reach 0 and the spinner would stay hidden.
        spinner.RemoveRequest();
        spinner.AddRequest();
        Assert.True(spinner.Owner.IsActive);

        spinner.AddRequest();
        spinner.RemoveRequest();
        Assert.True(spinner.Owner.IsActive);
        spinner.RemoveRequest();
        Assert.False(spinner.Owner.IsActive);
    });

    [Fact]
    public void TheCanvasKeepsClearOfANotch() => CoreOnly.Run(run =>
    {
        // Leaves 40 free at the bottom and 128 - 40 = 88 at the top, which is why the upper offset
        // is -88.
        Display.SafeArea = new Rect(0, 40, Display.WIDTH, Display.HEIGHT - 128);
        run.Step();

        Near.Equal(new Vector2(0, 40), Trellis.Core.GetCanvas()!.Rect.OffsetMin);
        Near.Equal(new Vector2(0, -88), Trellis.Core.GetCanvas()!.Rect.OffsetMax);
    });
}
