/*
 * Plays a small capture scene in which a finger on the screen lets time run and its release halts
 * it. Build makes the scene from a crane, a load and a video, each moved by a different kind of
 * player, together with the hint and the completion screen. Footage reads all of them as one
 * tuple, so the test can compare whole states before, during and after a press.
 */
namespace TownWorks.Tests;

public sealed class CaptureSceneTests
{
    [Fact]
    public void FootageRunsOnlyUnderTheFingerAndTheSceneCanBeRestarted() => InFresh.Engine(run =>
    {
        // The scene is registered with its builder, so loading it again starts from fresh objects.
        Scene.Define("Capture", Build);
        Scene.Load("Capture");
        run.StepSeconds(1);
        Assert.Equal((0, 0, 0, CPIFTUE.ANIM_CPI_FTUE_IN), Footage());

        run.Player.Press(Display.Center);
        run.Step(5);
        Assert.Equal((1, CPIFTUE.ANIM_CPI_FTUE_OUT), (Time.Scale, Footage().Hint));
        run.Player.Release();
        // Longer than the m_playStopTime of 0.3, so the footage has come to a stop before it is
        // noted.
        run.StepSeconds(1);
        var halted = Footage();
        Assert.True(halted is { Turn: > 0, Lift: > 0, VideoFrame: > 0, Hint: CPIFTUE.ANIM_CPI_FTUE_IN });
        run.StepSeconds(1);
        // Another second of stepping must change nothing, which shows that all three players obey
        // the halted time.
        Assert.Equal((halted, 0), (Footage(), Time.Scale));

        // The finger stays down until the lift's event at 2 seconds brings up the completion
        // screen.
        run.Player.Press(Display.Center);
        var complete = run.Player.UntilSeen<CPILevelCompleteScreen>();
        run.Player.Release();
        run.StepSeconds(1);
        // After completion a release no longer halts time, and the hint is gone for good.
        Assert.Equal((1, null), (Time.Scale, Scene.Find<CPIFTUE>()));
        Assert.True(Footage().VideoFrame > halted.VideoFrame);

        run.Player.Tap(complete.Owner.Require<Button>());
        run.StepSeconds(1);
        Assert.Equal((0, 0, 0, CPIFTUE.ANIM_CPI_FTUE_IN), Footage());
        Assert.Null(Scene.Find<CPILevelCompleteScreen>());
    }, new RunOptions { Ports = platform => platform with { OpenVideo = _ => new BlankVideo() } });

    /// <summary>
    /// The hint may be missing and then reads as null; crane, load and video have to be there.
    /// </summary>
    private static (float Turn, float Lift, int VideoFrame, string? Hint) Footage() => (
        Scene.FindByName("Crane")!.LocalEulerAngles.Y,
        Scene.FindByName("Load")!.Position.Y,
        Scene.Find<VideoPlayer>()!.Frame,
        Scene.Find<CPIFTUE>()?.Owner.Require<Animator>().Current.Name);

    private static SceneObject[] Build()
    {
        var set = new SceneObject("Set");
        var (crane, load) = (set.AddChild("Crane"), set.AddChild("Load"));
        // Turns 10 degrees a second, while the load rises one unit a second and raises the
        // completion event at its end.
        crane.Add(new Animator(new Clip("Slew", 10).Turn(crane, time => new(0, 10 * time, 0))));
        load.Add(new TimelinePlayer(new Clip("Lift", 2)
            .Move(load, time => new(0, time, 0))
            .Event(2, set.Add<CPICompletedEvent>().TriggerCompleteEvent)));
        set.Add<VideoPlayer>().Prepare("site.mp4");

        var hint = Widgets.Icon(Icons.Hand);
        // The clips are empty; their names alone tell the test which way the hint last went.
        hint.Animated(new Clip(CPIFTUE.ANIM_CPI_FTUE_OUT), new Clip(CPIFTUE.ANIM_CPI_FTUE_IN)).With(new CPIFTUE());
        var complete = new CPILevelCompleteScreen();
        var again = Widgets.IconButton(Icons.Play, complete.PressedContinue).With(complete).At(0, 400);
        var canvas = new SceneObject("Canvas").With(new Canvas(), new CPICanvas { m_levelCompleteScreen = again.Owner })
            .With(Widgets.Backdrop().With(new TouchArea()).Owner, hint.Owner, again.Owner);
        var player = new CPIAnimationPlayer { m_playables = [set], m_playStopTime = 0.3f };
        return [set, canvas, new SceneObject("Player").With(player)];
    }

    /// <summary>
    /// A thousand frames at 30 a second last over 33 seconds, so the video does not run out during
    /// the test. ReadFrame reports success and leaves the pixels alone.
    /// </summary>
    private sealed class BlankVideo : IVideoStream
    {
        public int Width => 1;
        public int Height => 1;
        public int FrameCount => 1000;
        public float FramesPerSecond => 30;
        public float[] Sound => [];

        public bool ReadFrame(Span<byte> pixels) => true;
        public void Dispose() { }
    }
}
