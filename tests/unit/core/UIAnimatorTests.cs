/*
 * Tests UIAnimator on top of an Animator with three clips: Idle loops, Hop leads on to Idle, and
 * Slide moves the object by 10 in one second. InScene builds the object and puts it in the scene,
 * after which the tests start animations and step time forward. They check which callbacks arrive,
 * where the object stands and what an interruption leaves behind.
 */
namespace TownWorks.Tests;

public sealed class UIAnimatorTests
{
    [Fact]
    public void OnlyTheLastAcceptedRequestCallsBackAndFollowOnStatesAreTracked() => InFresh.Engine(run =>
    {
        List<string> finished = [];
        UIAnimator animator = InScene();
        // Slide is replaced before it ends, the second Hop is refused because Hop is already
        // playing, and no clip is called Unknown. Of the four callbacks, just the first Hop's may
        // arrive.
        animator.PlayAnimation("Slide", () => finished.Add("replaced"));
        animator.PlayAnimation("Hop", () => finished.Add("hop"));
        animator.PlayAnimation("Hop", () => finished.Add("already playing"), checkIsPlayingFirst: true);
        animator.PlayAnimation("Unknown", () => finished.Add("unknown"));
        run.StepSeconds(2);

        Assert.Equal(["hop"], finished);
        // Hop takes 0.3 seconds and then hands over to Idle, which no one requested by name.
        Assert.Equal("Idle", animator.GetCurrentAnim());
    });

    /// <summary>
    /// The object stands at 10, and half way the clip alone would put it at 5. Relative movement
    /// adds them to 15; blending takes half of each, 5 + 2.5 = 7.5.
    /// </summary>
    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 7.5f)]
    public void PositionsCanBeRelativeOrBlendInFromWhereTheObjectStood(bool isRelative, float halfWay) => InFresh.Engine(run =>
    {
        UIAnimator animator = InScene();
        var slide = animator.GetAnimStateFromAnimationName("Slide")!;
        (slide.isPositionRelative, slide.overrideFirstPosition) = (isRelative, !isRelative);
        animator.Owner.LocalPosition = new Vector3(10, 0, 0);

        animator.PlayAnimation("Slide");
        run.StepSeconds(0.5f);
        Assert.Equal(halfWay, animator.Owner.LocalPosition.X, 0.2f);
    });

    [Fact]
    public void AnInterruptedStateResumesWhereItWas() => InFresh.Engine(run =>
    {
        bool finished = false;
        UIAnimator animator = InScene();
        animator.PlayAnimation("Slide", () => finished = true);
        run.StepSeconds(0.7f);
        animator.Owner.ActiveSelf = false;
        run.StepSeconds(1);

        // The second spent inactive must not count. Slide goes on from 0.7, so it is unfinished at
        // 0.9 and done at 1.1; a restart would have reached only 0.4.
        animator.Owner.ActiveSelf = true;
        run.StepSeconds(0.2f);
        Assert.False(finished);
        run.StepSeconds(0.2f);
        Assert.True(finished);
    });

    private static UIAnimator InScene()
    {
        // Created first because the Slide clip needs the object it moves, and the animator is then
        // attached to that same object.
        var target = new SceneObject();
        var animator = new Animator(
            new Clip("Idle", 1) { Loops = true },
            new Clip("Hop", 0.3f) { Next = "Idle" },
            new Clip("Slide", 1).Move(target, time => new Vector3(10 * time, 0, 0)));
        return Scene.Add(target.With(animator, UIAnimator.Over(animator))).Require<UIAnimator>();
    }
}
