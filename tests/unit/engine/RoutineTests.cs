/*
 * Checks when a routine resumes after each kind of wait, and what ends it early. Routines run on a
 * host component while the tests step frames, and they leave their trace in a list.
 */
namespace TownWorks.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void EachKindOfWaitEndsInItsOwnFrame() => InFresh.Engine(run =>
    {
        List<int> frames = [];
        Time.Scale = 0.5f;
        Blank.InScene().StartRoutine(Steps());
        // A routine runs up to its first wait inside StartRoutine, before any frame is stepped.
        Assert.Equal([0], frames);

        run.Step(120);
        // At half speed a frame is 1/120 s of game time, so 0.095 s takes 11.4, rounded up to 12
        // frames: 2 to 14. In real time it takes 5.7, so 6 frames: 14 to 20. The end-of-frame wait
        // ends within frame 2, hence the second 2.
        Assert.Equal([0, 1, 2, 2, 14, 20, 100], frames);

        IEnumerator Steps()
        {
            object?[] waits = [null, Inner(), Wait.EndOfFrame, Wait.Seconds(0.095f), Wait.RealSeconds(0.095f)];
            frames.Add(Time.FrameCount);
            foreach (object? wait in waits.Append(Wait.Until(() => Time.FrameCount >= 100)))
            {
                yield return wait;
                frames.Add(Time.FrameCount);
            }
        }

        static IEnumerator Inner()
        {
            yield return null;
        }
    });

    [Fact]
    public void ARoutineEndsWithItsHandleItsHostOrItsOwnException() => InFresh.Engine(run =>
    {
        List<string> finished = [];
        var (kept, disabled, switchedOff, destroyed) = (Blank.InScene(), Blank.InScene(), Blank.InScene(), Blank.InScene());
        // The exception ends this routine alone; "kept" runs on the same host and must still
        // finish.
        kept.StartRoutine(CoroutineUtils.Delay(0, () => throw new InvalidOperationException()));
        Start(kept, "kept");
        Start(kept, "stopped").Stop();
        Start(disabled, "disabled");
        Start(switchedOff, "switched off");
        Start(destroyed, "destroyed");

        // Disabling the host component leaves its routine running. Switching its object off ends
        // the routine for good, even if the object is switched on again at once.
        disabled.Enabled = false;
        switchedOff.Owner.ActiveSelf = false;
        switchedOff.Owner.ActiveSelf = true;
        destroyed.Owner.Destroy();
        // A destroyed host still returns a handle, but one that is not running.
        Assert.False(Start(destroyed, "started too late").IsRunning);
        run.Host.StepSeconds(1);

        Assert.Equal(["kept", "disabled"], finished);
        Assert.Single(run.TakeExceptions());

        Routine Start(Component host, string name) => host.StartRoutine(CoroutineUtils.Delay(0.5f, () => finished.Add(name)));
    });
}
