/*
 * Checks how an Animator moves from clip to clip, both by a clip's Next and by a cross-fade. The
 * tests count frames at 60 to the second and compare the animated object's pose with the value
 * worked out for that moment.
 */
namespace TownWorks.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void AStateIsSeenToEndBeforeItsFollowOnAndLoopsKeepCounting() => InFresh.Engine(run =>
    {
        int steps = 0;
        var body = new SceneObject();
        var animator = body.Add(new Animator(
            new Clip("Intro", 0.49f) { Next = "Walk" }.Scale(body, (0, 0), (0.49f, 2)),
            new Clip("Walk", 1) { Loops = true }.Move(body, time => new Vector3(time, 0, 0)).Event(0.25f, () => steps++)));
        Scene.Add(body);

        // 30 frames are 0.5 s, just past the 0.49 s clip. The finished clip stays current for this
        // frame, so code that polls NormalizedTime can see it reach 1.
        run.Step(30);
        Assert.Equal("Intro", animator.Current.Name);
        Assert.True(animator.NormalizedTime >= 1);
        Near.Equal(new Vector3(2), body.LocalScale);

        animator.Speed = 2;
        // 75 frames at double speed are 2.5 s of Walk, counted from its own start. The event at
        // 0.25 s therefore fires in three rounds, at 0.25, 1.25 and 2.25, and the move stands at
        // 0.5.
        run.Step(75);
        Assert.Equal("Walk", animator.Current.Name);
        Assert.Equal(2.5f, animator.NormalizedTime, 0.01f);
        Assert.Equal(3, steps);
        Near.Equal(new Vector3(0.5f, 0, 0), body.LocalPosition);
        // Walk does not animate the scale, so Intro's 2 must not linger.
        Near.Equal(Vector3.One, body.LocalScale);
    });

    [Fact]
    public void ACrossFadeBlendsFromThePoseItFinds() => InFresh.Engine(run =>
    {
        var arm = Scene.Create("Arm");
        var animator = arm.Add(new Animator(new Clip("Raised").Turn(arm, (0, new Vector3(0, 0, 80))), new Clip("Rest")));
        run.Step();

        animator.CrossFade("Rest", 1);
        // Half of the one-second fade leaves half of the 80 degrees.
        run.Step(30);
        Near.Equal(new Vector3(0, 0, 40), arm.LocalEulerAngles, 0.1f);
        run.Step(31);
        Near.Equal(Vector3.Zero, arm.LocalEulerAngles);
    });
}
