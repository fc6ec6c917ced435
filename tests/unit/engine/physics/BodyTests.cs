/*
 * Checks rigid bodies: resting and sleeping, kinematic bodies carried by a parent, forces, drawing
 * between physics steps, repeatability and memory use. Props builds the ground, crates and
 * listeners, and the tests step frames and compare positions. Frames come at 60 a second and
 * physics steps at 50, so the two do not line up.
 */
namespace TownWorks.Tests;

public sealed class BodyTests
{
    [Fact]
    public void ACompoundBodyUnderAScaledParentRestsOnItsCollidersAndSleeps() => InFresh.Engine(run =>
    {
        Props.Ground();
        // The parent doubles everything: each box is 2 wide, and its centre is 2 above the table's
        // origin. Its underside is thus 1 above the origin, so the table rests with its origin at
        // y = -1.
        var table = Scene.Add(new SceneObject { LocalScale = new(2) }).AddChild("Table", new(0, 2, 0)).Add<Body>();
        // Both boxes lie to one side of the origin, so the table stays level only if its centre of
        // mass comes from its colliders.
        table.Owner.AddChild("Left", new(3, 1, 0)).Add<BoxCollider>();
        table.Owner.AddChild("Right", new(6, 1, 0)).Add<BoxCollider>();
        var heard = Props.Listen(table);
        run.StepSeconds(3);

        Near.Equal(new Vector3(0, -1, 0), table.Owner.Position, 0.05f);
        // Contacts are reported per collider, so two legs give two entries, and none is repeated
        // while they rest.
        Assert.Equal(["begin Ground", "begin Ground"], heard);
        Assert.True(table.IsSleeping);
        Assert.Equal(Vector3.Zero, table.Velocity);
    });

    [Fact]
    public void AKinematicBodyRidesItsParentAndFallsFromThereWhenLetGo() => InFresh.Engine(run =>
    {
        Props.Ground();
        var load = Props.Crate("Load", new(0, 0.5f, 0));
        var hook = Scene.Create("Hook");
        run.StepSeconds(1);

        load.IsKinematic = true;
        load.Owner.SetParent(hook);
        // The hook moves 60 * 0.1 = 6 along x and y, which takes the load from (0, 0.5, 0) to (6,
        // 6.5, 0).
        for (int i = 0; i < 60; i++, run.Step())
            hook.Position += new Vector3(0.1f, 0.1f, 0);
        Near.Equal(new Vector3(6, 6.5f, 0), load.Owner.Position, 0.03f);

        load.Owner.SetParent(null);
        load.IsKinematic = false;
        run.StepSeconds(3);
        // Still at x = 6: the load falls straight down and does not keep the hook's speed.
        Near.Equal(new Vector3(6, 0.5f, 0), load.Owner.Position, 0.05f);
    });

    [Fact]
    public void AKinematicBodyMovedByItsParentPushesASleepingOne() => InFresh.Engine(run =>
    {
        Props.Ground();
        var crate = Props.Crate("Crate", new(2, 0.5f, 0));
        var blade = Props.Crate("Blade", new(0, 0.5f, 0), kinematic: true, new(1, 1, 4));
        var vehicle = Scene.Create("Vehicle").With(blade.Owner);
        var heard = Props.Listen(blade);
        run.StepSeconds(1.5f);
        Assert.True(crate.IsSleeping);

        // The vehicle moves 100 * 0.04 = 4, which puts the blade's front face at 4.5 and the
        // centre of the pushed crate near 5. Only the parent is moved, yet the sleeping crate has
        // to wake and be pushed.
        for (int i = 0; i < 100; i++, run.Step())
            vehicle.Position += new Vector3(0.04f, 0, 0);

        Assert.Equal("begin Crate", heard[0]);
        Assert.InRange(crate.Owner.Position.X, 4.85f, 5.2f);
    });

    [Fact]
    public void ForcesDragAndLocksActAsTold() => InFresh.Engine(run =>
    {
        var pushed = Props.Crate("Pushed", default);
        var dragged = Props.Crate("Dragged", new(0, 0, 5));
        (pushed.UseGravity, pushed.Mass, pushed.Locks) = (false, 4, AxisLocks.POSITION_Y | AxisLocks.ROTATION_X);
        (dragged.UseGravity, dragged.Drag, dragged.Velocity) = (false, 1, Vector3.Right);

        // A plain force acts for one step of 0.02 s: 400 / 4 * 0.02 = 2. The impulse is divided by
        // mass only: 4 / 4 = 1. The locked y axis swallows the upward part, and the locked
        // rotation the torque.
        pushed.AddForce(new(400, 400, 0));
        pushed.AddForce(new(0, 0, 4), ForceMode.IMPULSE);
        pushed.AddTorque(new(5, 0, 0), ForceMode.VELOCITY_CHANGE);
        run.StepSeconds(1);

        Near.Equal(new Vector3(2, 0, 1), pushed.Velocity);
        Near.Equal(Vector3.Up, pushed.Owner.Up);
        // Drag of 1 decays the speed exponentially, to 1/e of its start after one second.
        Assert.Equal(1 / MathF.E, dragged.Velocity.X, 0.02f);
    });

    [Fact]
    public void ABodyBelowAMovingBodyStaysWhereItLies() => InFresh.Engine(run =>
    {
        Props.Ground();
        var brick = Props.Crate("Brick", new(0, 0.5f, 5));
        var vehicle = Props.Crate("Vehicle", new(0, 0.5f, 0));
        // A child with a body of its own is moved by physics and not by its parent, so the brick
        // stays behind while the vehicle slides about 6 units.
        brick.Owner.SetParent(vehicle.Owner);
        (vehicle.Friction, vehicle.Velocity) = (0, new Vector3(3, 0, 0));
        run.StepSeconds(2);

        Assert.True(vehicle.Owner.Position.X > 5);
        Near.Equal(new Vector3(0, 0.5f, 5), brick.Owner.Position, 0.03f);
    });

    [Fact]
    public void SteadyMotionIsDrawnInEvenStridesThoughSomeFramesHaveNoStep() => InFresh.Engine(run =>
    {
        var body = Props.Crate("Crate", default);
        (body.UseGravity, body.Velocity) = (false, new Vector3(6, 0, 0));
        run.Step(5);

        // Twelve frames are 0.2 s and hold only ten steps. A step moves the body 0.12, so the even
        // 0.1 a frame comes from DrawMatrix smoothing between steps.
        for (int i = 0; i < 12; i++)
        {
            float before = body.Owner.DrawMatrix.Translation.X;
            run.Step();
            Assert.Equal(0.1f, body.Owner.DrawMatrix.Translation.X - before, 0.001f);
        }
    });

    [Fact]
    public void TheSameSeedGivesTheSameHeapInTwoProcesses()
    {
        static string? Digest(string seed)
        {
            using var heap = ChildProcess.Playtest("heap", "--seed", seed);
            return heap.ReadLine();
        }

        string? first = Digest("7");

        Assert.StartsWith("PASSED", first);
        Assert.Equal(first, Digest("7"));
        // A different seed must change the line, or the equality above would prove nothing.
        Assert.NotEqual(first, Digest("8"));
    }

    [Fact]
    public void PushingBricksThroughATriggerMakesNoGarbage() => InFresh.Engine(run =>
    {
        Props.Ground();
        var zone = Props.Block("Zone", default, new(100));
        zone.IsTrigger = true;
        Props.Listen(zone);
        // The plough is 14 long around z = 5, so it spans all ten rows of bricks, from z = 0 to
        // 9.9.
        var plough = Props.Crate("Plough", new(-2, 0.5f, 5), kinematic: true, new(1, 1, 14));
        for (int i = 0; i < 50; i++)
            Props.Crate("Brick", new(i % 5 * 1.05f, 0.5f, i / 5 * 1.1f));

        void Push(int frames)
        {
            for (int i = 0; i < frames; i++, run.Step())
                plough.Owner.Position += new Vector3(0.03f, 0, 0);
        }

        // This warm-up moves the plough from x = -2 to 4, well into the bricks, so that the
        // measured frames have many contacts and exclude what is allocated at the start.
        Push(frames: 200);
        // The limit is an average over the 50 frames, so a rare small allocation passes but one
        // for each contact would not.
        Assert.InRange(Garbage.Of(() => Push(frames: 50)) / 50, 0, 128);
    });
}
