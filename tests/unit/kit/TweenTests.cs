/*
 * Pins down the easing functions and the coroutine tweens built on them. The first two tests
 * evaluate eases directly; the others start tweens on a host object or on the shared runner and
 * step the engine. Durations such as 0.11 are chosen so that they do not fall on a whole number of
 * frames, which brings out what happens at the last step. Most checks concern that ending: the
 * exact target, the callback, a stop, or a target that has gone.
 */
namespace TownWorks.Tests;

public sealed class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneAndEachOutMirrorsItsIn()
    {
        foreach (var type in Enum.GetValues<CVEase.Type>())
        {
            Assert.Equal(0, CVEase.GetEase(type)(0), 1e-5f);
            Assert.Equal(1, CVEase.GetEase(type)(1), 1e-5f);
        }

        // Relies on the enum listing each family as in, out, in-out, so a step of 3 reaches the
        // next family. A new value placed between them would break the pairing.
        for (var easeIn = CVEase.Type.IN_SINE; easeIn <= CVEase.Type.IN_BOUNCE; easeIn += 3)
        {
            Assert.Equal(1 - CVEase.GetEase(easeIn)(0.3f), CVEase.GetEase(easeIn + 1)(0.7f), 1e-4f);
            Assert.Equal(1 - CVEase.GetEase(easeIn + 2)(0.3f), CVEase.GetEase(easeIn + 2)(0.7f), 1e-4f);
        }
    }

    [Theory]
    [InlineData(CVEase.Type.IN_EXPO, 0.5f, 1 / 32f)]
    [InlineData(CVEase.Type.OUT_ELASTIC, 0.1f, 1.25f)]
    [InlineData(CVEase.Type.OUT_BOUNCE, 1 / 2.75f, 1)]
    [InlineData(CVEase.Type.IN_OUT_QUART, 0.25f, 1 / 32f)]
    [InlineData((CVEase.Type)31, 0.3f, 0.3f)]
    [InlineData((CVEase.Type)(-1), 0.3f, 0.3f)]
    public void EasesHaveTheirKnownValues(CVEase.Type type, float x, float expected) =>
        Assert.Equal(expected, CVEase.GetEase(type)(x), 1e-4f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APoseTweenLandsExactlyWhileAValueTweenStopsAtItsLastStep(bool clamp) => InFresh.Engine(run =>
    {
        var host = Blank.InScene();
        List<float> moves = [];
        float value = 0;
        int finished = 0;
        run.Step();

        host.StartRoutine(CoroutineUtils.MoveTo(
            host.Owner, Vector3.Zero, Vector3.Right, 0.11f, default, at => moves.Add(at.X), () => finished++, clamp));
        host.StartRoutine(CoroutineUtils.LerpFloat(0, 1, 0.11f, v => value = v, () => finished++, clamp: clamp));
        // Starting a routine runs its first step immediately, before another frame.
        Assert.Equal(HeadlessHost.FRAME_TIME / 0.11f, Assert.Single(moves), 1e-5f);

        run.Step(6);
        // Seven steps have been made by now, and the seventh passed the duration. The finish
        // callback only comes one frame later.
        Assert.Equal(0, finished);
        run.Step();
        Assert.Equal((2, 7, Vector3.Right), (finished, moves.Count, host.Owner.Position));
        // Without clamping the value keeps the overshoot of its seventh step, slightly above 1,
        // while the pose above lands on its target either way and without an extra report.
        Assert.Equal(clamp ? 1 : 7 * HeadlessHost.FRAME_TIME / 0.11f, value, 1e-5f);
    });

    [Fact]
    public void ACircularTurnNeverWritesARotationThatIsNotANumber() => InFresh.Engine(run =>
    {
        var host = Blank.InScene();
        List<Vector3> angles = [];
        // The circular ease takes the square root of 1 - x², which is not a number once x exceeds
        // 1, as an unclamped last step would make it.
        host.StartRoutine(CoroutineUtils.RotateTo(host.Owner, new Vector3(0, 90, 0), 0.11f, CVEase.Type.IN_CIRC, angles.Add));
        run.Step(10);

        Near.Equal(new Vector3(0, 90, 0), angles[^1]);
    });

    [Fact]
    public void OnlyUnscaledTweensRunInAStoppedGameAndNoneMindsLosingItsTarget() => InFresh.Engine(run =>
    {
        var host = Blank.InScene();
        var (scaled, unscaled, lost) = (Scene.Create("Scaled"), Scene.Create("Unscaled"), Scene.Create("Lost"));
        Time.Scale = 0;
        host.StartRoutine(CoroutineUtils.MoveToLocal(scaled, Vector3.Zero, Vector3.Up, 0.2f));
        host.StartRoutine(CoroutineUtils.Rotate(unscaled, new Vector3(0, 90, 0), 5, unscaledTime: true));
        // Its duration of 10 is far longer than the frames stepped, so it can only have ended
        // because its target was destroyed.
        var orphan = host.StartRoutine(CoroutineUtils.ScaleTo(lost, Vector3.One, Vector3.Zero, 10, unscaledTime: true));
        lost.Destroy();
        run.Step(20);

        Assert.Equal(Vector3.Zero, scaled.Position);
        Near.Equal(Vector3.Right, unscaled.Forward);
        Assert.False(orphan.IsRunning);
    });

    [Fact]
    public void ColourTweensOnTheSharedRunnerWriteAndReportUntilTheyAreStopped() => InFresh.Engine(run =>
    {
        var (tinted, faded) = (new Material(), new Material { Color = new Color(1, 0, 0) });
        var group = Scene.Create("Group").Add(new CanvasGroup());
        float reported = 1;
        tinted.AutoLerpColourTo(Color.Black, Color.White, 0.2f);
        faded.AutoLerpAlphaTo(1, 0.25f, 0.2f, onValueChanged: alpha => reported = alpha);
        var stopped = group.AutoLerpAlphaTo(1, 0, 1, finishedCallback: () => Assert.Fail("A stopped tween called back."));
        run.StepSeconds(0.5f);
        stopped.Stop();
        // Runs well past the stopped tween's full second, so a tween that was still alive would
        // reach 0 and trigger the failing callback.
        run.StepSeconds(1);

        Assert.Equal((Color.White, new Color(1, 0, 0).WithAlpha(0.25f), 0.25f), (tinted.Color, faded.Color, reported));
        Assert.Equal(0.5f, group.Alpha, 0.05f);
    });
}
