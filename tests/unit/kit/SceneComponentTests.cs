/*
 * Covers small components that act by themselves once they are in a scene: SDK start-up, camera
 * fitting, triggers, timed removal and the splash screen. Each test builds objects, steps the
 * engine and then looks at what the components changed. The results hang on the number of frames
 * or seconds stepped, so a changed step can move an event to the other side of an assertion.
 */
namespace TownWorks.Tests;

public sealed class SceneComponentTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheStartUpComponentStartsTheSdks(int dependencyStatus) => InFresh.Engine(run =>
    {
        run.Outside.Crashes.DependencyStatus = dependencyStatus;
        Application.TargetFrameRate = 30;
        Scene.Create("Start-up").Add<Analytics>();
        run.GoAway();
        run.Step(3);
        // One absence falls before the first frame and one after start-up. The expected activation
        // count is 2 whatever the dependency status, so a failed crash SDK must not hold back the
        // others.
        run.GoAway();

        Assert.Equal((60, 2), (Application.TargetFrameRate, run.Outside.Social.Activations));
        Assert.True(run.Outside.Progression.IsInitialised);
        Assert.Equal(dependencyStatus == 0, run.Outside.Crashes.HasDefaultApp);
        Assert.Equal(dependencyStatus != 0, run.Logged.Exists(line => line.Level == Log.Level.ERROR));
    });

    [Fact]
    public void ACameraGetsBandsOnTheSidesThatAreTooLong() => InFresh.Engine(run =>
    {
        Camera.Main.Owner.Add<CameraAutoFit>();
        run.Step();
        Near.Equal(new(0.99728f, 1), Camera.Main.Viewport.Size, 1e-4f);
        Near.Equal(new(0.5f), Camera.Main.Viewport.Center, 1e-5f);
        // A band of 0.0543 at top and bottom leaves 0.8914 of the height, about 1783 of 2000 for a
        // width of 1000.
        Near.Equal(new(0, 0.0543f), CameraAutoFit.ViewportFor(new(1000, 2000)).Min);
        Assert.False(CameraUtils.PlayingOnLargeDevice() || CameraUtils.IsLarge(new(1000, 1800)));
        // The limit is a height of 1.8 widths, and it is exclusive.
        Assert.True(CameraUtils.IsLarge(new(1000, 1801)));
    });

    [Fact]
    public void TriggersReportEachEntryOnce() => InFresh.Engine(run =>
    {
        var (solid, flat) = (0, 0);
        Scene.Create("Gate").With(
            new BoxCollider { IsTrigger = true }, new ExecuteOnTrigger { m_events = _ => solid++ },
            new Collider2D { IsTrigger = true }, new ExecuteOnTrigger2D { m_events = _ => flat++ });
        var ball = Scene.Add(new SceneObject { Position = new(5, 0, 0) }.With(
            new Body { UseGravity = false }, new SphereCollider(), new Collider2D { Size = Vector2.Zero, Radius = 0.5f }));

        // The 3D trigger is entered at the first and third place. The 2D one is entered there too,
        // and again at the last, because it ignores the 50 in depth. The second place, past the
        // corner, must count as outside for these totals.
        foreach (var place in new Vector3[] { new(0.9f, 0, 0), new(0.9f, 0.9f, 0), Vector3.Zero, new(5, 0, 0), new(0, 0, 50) })
        {
            ball.Position = place;
            // Staying for several frames shows that an entry is counted once and not per frame.
            run.Step(5);
        }
        Assert.Equal((2, 3), (solid, flat));
    });

    [Fact]
    public void ObjectsLeaveAfterTheirTimeOrWithTheGeneratedLevel() => CoreOnly.Run(run =>
    {
        var doomed = Scene.Create("Doomed").With(new KillMePlease { m_killTime = 2 });
        var later = Scene.Create("Later").With(new KillMePlease { m_killTime = 2, m_onAwake = false });
        // Switched off before a frame has run. The timer of the first object counts on regardless,
        // while the second, with m_onAwake off, only starts once it is active again.
        doomed.ActiveSelf = later.ActiveSelf = false;
        var splash = Scene.Create("Splash").Add(
            new CVGameplay.FakeSplashScreen { m_loadingText = new(), m_canvasGroup = new() { Alpha = 0 } });
        run.StepSeconds(1.9f);
        Assert.False(doomed.IsDestroyed);
        later.ActiveSelf = true;
        run.StepSeconds(1.9f);
        Assert.Equal((true, false), (doomed.IsDestroyed, later.IsDestroyed));
        Assert.Equal((1, "Loading..."), (splash.m_canvasGroup.Alpha, splash.m_loadingText.Text));

        GameplayEvents.SendLevelGeneratedEvent();
        // Brings the second object to 2.1 seconds of active time, just past its limit of 2, while
        // the splash leaves because of the event.
        run.StepSeconds(0.2f);
        Assert.True(splash.IsDestroyed && later.IsDestroyed);
        run.Player.UntilSeen<PopUpGDPR>();
    });
}
