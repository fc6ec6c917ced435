/*
 * Checks hinge and pendulum joints hung from a kinematic hook, which gravity cannot move, so that
 * the load's position shows what the joint alone does.
 */
namespace TownWorks.Tests;

public sealed class JointTests
{
    [Fact]
    public void AHingedLoadFollowsItsHookWithinTheLimitsAndFallsWhenTheJointGoes() => InFresh.Engine(run =>
    {
        var hook = Props.Crate("Hook", new(0, 10, 0), kinematic: true);
        var load = Props.Crate("Load", new(0, 9, 2));
        // The anchor is in the load's own space: (0, 9, 2) + (0, 1, -2) is the hook's position, so
        // the joint starts without strain.
        var hinge = load.Owner.Add(
            new HingeJoint { ConnectedBody = hook, Anchor = new(0, 1, -2), Limits = (-20, 20), Damper = 5 });
        run.Step(2);
        for (int i = 0; i < 100; i++, run.Step())
            hook.Owner.Position += new Vector3(0.05f, 0, 0);
        run.StepSeconds(2);

        Near.Equal(hook.Owner.Position, load.Owner.TransformPoint(hinge.Anchor), 0.05f);
        // Gravity swings the load down until the upper limit of 20 degrees stops it; the other two
        // angles are masked out.
        Near.Equal(new Vector3(20, 0, 0), load.Owner.Rotation.EulerAngles with { Y = 0, Z = 0 }, 1.5f);

        hinge.Destroy();
        run.StepSeconds(1);
        Assert.True(load.Owner.Position.Y < 5);
    });

    [Fact]
    public void APendulumSwingsThroughOnItsLengthAndCanBeHauledIn() => InFresh.Engine(run =>
    {
        var hook = Props.Crate("Hook", new(0, 10, 0), kinematic: true);
        var ball = Props.Crate("Ball", new(3, 6, 0));
        // No length is given: the ball hangs 3 across and 4 down, so the joint must take 5 from
        // the starting distance.
        var rope = hook.Owner.Add(new PendulumJoint { ConnectedBody = ball });
        ball.Mass = 500;

        float furthest = 0;
        for (int i = 0; i < 180; i++, run.Step())
        {
            furthest = MathF.Min(furthest, ball.Owner.Position.X);
            Assert.Equal(5, Vector3.Distance(hook.Owner.Position, ball.Owner.Position), 0.05f);
        }

        // A swing without loss would reach -3, the mirror of the start.
        Assert.InRange(furthest, -3.05f, -2.8f);

        // Drag kills the swing, so that after hauling from 5 to 3 the ball hangs still at 10 - 3 =
        // 7.
        ball.Drag = 3;
        for (; rope.Length > 3; run.Step())
            rope.Length -= 0.02f;
        run.StepSeconds(4);
        Near.Equal(new Vector3(0, 7, 0), ball.Owner.Position, 0.1f);
    });
}
