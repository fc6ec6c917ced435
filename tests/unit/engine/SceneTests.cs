/*
 * Checks the life of scene objects: the order of component callbacks, activation, destruction,
 * scene loading, pausing and reparenting. Most tests attach a Probe, which adds a word to a shared
 * list in each callback, then step frames and compare the whole list. A change in the engine's
 * callback order therefore shows up here as a changed list.
 */
namespace TownWorks.Tests;

public sealed class SceneTests
{
    [Fact]
    public void CallbacksComeInOrderAndDestructionWaitsForTheEndOfTheFrame() => InFresh.Engine(run =>
    {
        List<string> calls = [];
        var template = new Template<Probe>(() => new SceneObject().With(new SceneObject("Child")).Add(new Probe(calls)));

        // The prototype is built once and stays outside the scene, so reading it fires no
        // callbacks.
        Assert.Same(template.Prototype, template.Prototype);
        Assert.Empty(calls);

        var probe = template.Instantiate();
        // Creation comes after the whole tree is built, so OnCreate can already count on the
        // children. Both callbacks run inside Instantiate, without a step.
        Assert.Equal(["create with 1 child", "enable"], calls);

        calls.Clear();
        run.Step(2);
        // The first frame gives "first", "update", "late", with no fixed step. In the second,
        // "fixed" comes before "update", and a routine waiting on null resumes between "update"
        // and "late".
        Assert.Equal(["first", "update", "late", "fixed", "update", "routine", "late", "end of frame"], calls);

        calls.Clear();
        probe.Owner.Destroy();
        // A second Destroy in the same frame must not repeat any callback.
        probe.Owner.Destroy();
        // Disabling happens at once and the probe already counts as dead and cannot be found, but
        // "destroy" waits until a frame is stepped.
        Assert.Equal(["disable"], calls);
        Assert.False(probe.IsAlive());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        run.Step(3);
        Assert.Equal(["disable", "destroy"], calls);
        Assert.Empty(Scene.Roots);
    });

    [Fact]
    public void AnInactiveObjectWaitsButCanBeFound() => InFresh.Engine(run =>
    {
        List<string> calls = [];
        var holder = Scene.Add(new SceneObject { ActiveSelf = false });
        var probe = holder.AddChild("Manager").Add(new Probe(calls));
        run.Step(3);

        Assert.Empty(calls);
        Assert.Null(Scene.Find<Probe>());
        Assert.Same(probe, Scene.Find<Probe>(includeInactive: true));

        // Creation happens once, on the first activation, while "enable" and "disable" follow each
        // switch. OnFirstFrame waits for a stepped frame, so it also comes just once.
        holder.ActiveSelf = true;
        holder.ActiveSelf = false;
        holder.ActiveSelf = true;
        run.Step();
        Assert.Equal(["create with 0 child", "enable", "disable", "enable", "first", "update", "late"], calls);
    });

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback() => InFresh.Engine(run =>
    {
        List<string> calls = [];
        // The thrower is added before the probe, on the same object, so the probe's update shows
        // that the frame went on after the exception.
        Scene.Create("Both").With(new Thrower(), new Probe(calls));
        run.Host.Step();

        Assert.Contains("update", calls);
        Assert.Contains("on purpose", Assert.Single(run.TakeExceptions()));
    });

    [Fact]
    public void LoadingASceneSinglyKeepsOnlyPersistentObjects() => InFresh.Engine(run =>
    {
        Scene.Define("A", () => [new SceneObject("Kept"), new SceneObject("Lost")]);
        Scene.Define("B", () => [new SceneObject("Overlay")]);
        Scene.Define("C", () => [new SceneObject("Next")]);

        Scene.Load("A");
        Scene.MakePersistent(Scene.FindByName("Kept")!);
        Scene.Load("B", additive: true);
        // "Kept", "Lost" and "Overlay": an additive load removes nothing.
        Assert.Equal(3, Scene.ActiveObjects().Count());

        Scene.Load("C");
        // Objects of the replaced scenes leave at the end of a frame, so the roots are read after
        // a step.
        run.Step();
        Assert.Equal(["Kept", "Next"], Scene.Roots.Select(root => root.Name));
    });

    [Fact]
    public void PauseAndResumeAlternateAndQuitPausesFirst() => InFresh.Engine(run =>
    {
        List<string> calls = [];
        Scene.Create("App").Add(new Probe(calls));
        calls.Clear();

        // Only changes are reported: the first false finds the game already running and the second
        // true finds it already paused. Quitting from the running state then adds its own "pause"
        // before "quit".
        foreach (bool paused in (bool[])[false, true, true, false])
            Application.SetPaused(paused);
        run.Quit();

        Assert.Equal(["pause", "resume", "pause", "quit"], calls);
    });

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderAStretchedTurnedParent()
    {
        // The load is turned 90 degrees against its parent, so the parent's z scale acts on the
        // load's x. To keep a world scale of one, its local scale has to become (0.5, 0.2, 1). The
        // right angle matters: at a slant, an uneven scale would shear the load.
        var parent =
            new SceneObject { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(0, 90, 0), LocalScale = new(1, 5, 2) };
        var load = new SceneObject { LocalPosition = new(4, 0, 0), LocalEulerAngles = new(0, 180, 0) };

        load.SetParent(parent);
        Near.Equal(new Vector3(4, 0, 0), load.Position);
        Near.Equal(new Vector3(0, 180, 0), load.EulerAngles);
        Near.Equal(Vector3.One, load.WorldScale);

        // The load is carried up by 1 while it is a child, and detaching must keep that new world
        // position and restore a local scale of one.
        parent.Position += Vector3.Up;
        load.SetParent(null);
        Near.Equal(new Vector3(4, 1, 0), load.LocalPosition);
        Near.Equal(Vector3.One, load.LocalScale);
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("on purpose");
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"create with {Owner.Children.Count} child");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnFirstFrame()
        {
            // Logged before the routine starts, as StartRoutine runs the routine's first part at
            // once.
            calls.Add("first");
            StartRoutine(Steps());
        }

        protected override void FixedUpdate() => calls.Add("fixed");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnApplicationPause(bool pause) => calls.Add(pause ? "pause" : "resume");

        protected override void OnApplicationQuit() => calls.Add("quit");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        private IEnumerator Steps()
        {
            yield return null;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
            // The host is destroyed during this wait in the destruction test, so the entry below
            // must not appear in its list.
            yield return null;
            calls.Add("outlived its host");
        }
    }
}
