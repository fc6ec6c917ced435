/*
 * Tests how flock members push each other apart, find neighbours and follow a leader. Member
 * places and registers each agent; the first checks call the force and search methods directly,
 * and the later ones step the engine and measure speed and position. Height plays no part in the
 * distances.
 */
namespace TownWorks.Tests;

public sealed class FlockTests
{
    private static FlockManager Flock => FlockManager.Instance;

    [Fact]
    public void MembersKeepApartAndGatherRoundTheLeader() => InFresh.Engine(run =>
    {
        var (first, twin, near, far) = (Member(0, 0), Member(0, 5), Member(3, 0), Member(-15, 0));
        Near.Equal(new(-0.5f, 0, 0), Flock.CumulativeRepulsiveForce(first));
        Near.Equal(new(-1, 0, 0), first.CalculateFlockVelocity());
        // The twin hangs 5 above while near is 3 to the side, so the twin is closest just because
        // height is ignored.
        Assert.Same(twin, Flock.GetClosestAgent(first));
        // The radius is compared with the squared distance: near is 3 away, so 9.1 includes it and
        // 8.9 does not.
        Assert.Same(near, Flock.GetClosestAgentThatCanDoSomething(first, other => other != twin, radius: 9.1f));
        Assert.Null(Flock.GetClosestAgentThatCanDoSomething(first, other => other != twin, radius: 8.9f));

        Flock.RegisterLeader(Scene.Add(new SceneObject { Position = new(0, 9, 5) }).Add(new Body { UseGravity = false }));
        Near.Equal(new(-1, 0, 23.4f), first.CalculateFlockVelocity());
        first.SetFollowMode(FlockAgent.FollowMode.DONT_MOVE_TOWARDS_LEADER);
        Near.Equal(new(-0.05f, 0, 0), first.CalculateFlockVelocity());

        // Near must still stand at its starting point after four seconds, while far runs in from
        // -15.
        near.SetCanMove(false);
        run.Step();
        Assert.Equal(Flock.MaxVelocity, far.Owner.Require<Body>().Velocity.Length(), 1e-3f);
        run.StepSeconds(4);
        // Far should gather round the leader without reaching its exact spot, measured on the
        // ground plane.
        Assert.InRange(Vector2.Distance(far.Owner.Position.XZ, new(0, 5)), 1, 3);
        Near.Equal(new(3, 0, 0), near.Owner.Position);
    });

    private static FlockAgent Member(float x, float y)
    {
        var member = Scene.Add(new SceneObject { Position = new(x, y, 0) }.With(new Body { UseGravity = false }))
            .Add<FlockAgent>();
        Flock.RegisterFlockAgent(member);
        return member;
    }
}
