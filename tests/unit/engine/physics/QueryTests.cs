/*
 * Checks rays, box casts, closest points and penetration against shapes whose answers can be
 * worked out by hand. The queries are asked directly of Physics or a collider, and they have to
 * reflect the scene as it stands at the call, even when nothing has been stepped since the last
 * change.
 */
namespace TownWorks.Tests;

public sealed class QueryTests
{
    [Fact]
    public void RaysHonourMaskTriggersAndChangesOfTheSameFrame() => InFresh.Engine(run =>
    {
        var down = new Ray(new(0, 10, 0), Vector3.Down);
        var ground = Props.Ground();
        var zone = Props.Block("Zone", new(0, 8, 0));
        var ball = Scene.Create("Ball").Add(new SphereCollider { Radius = 1 });
        // The ray starts inside this block, and none of the results below may report it.
        Props.Block("Around the start", down.Origin);
        (zone.IsTrigger, ground.Owner.Layer) = (true, Layers.Index("Floor"));
        // The ball is moved and scaled after these steps and no step follows, so the query itself
        // must pick up the change.
        run.Step(2);
        (ball.Owner.Position, ball.Owner.LocalScale) = (new Vector3(0, 4, 0), new Vector3(2));

        Assert.True(Physics.Raycast(down, out var hit, hitTriggers: false));
        Assert.Same(ball, hit.Collider);
        // Radius 1 at scale 2 puts the top of the ball at 4 + 2 = 6.
        Near.Equal(new Vector3(0, 6, 0), hit.Point, 0.01f);
        Near.Equal(Vector3.Up, hit.Normal, 0.02f);
        Assert.True(Physics.Raycast(down, out hit, mask: LayerMask.Of("Floor")));
        Assert.Equal(new RayHit(ground, Vector3.Zero, Vector3.Up, 10), hit);
        // The nearest thing, the zone, has its top at 8.5, which is 1.5 away.
        Assert.False(Physics.Raycast(down, out _, maxDistance: 1));

        // Zone, ball and ground lie on the ray but the buffer holds two, so the nearest two are
        // kept, in order of distance.
        var hits = new RayHit[2];
        Assert.Equal(2, Physics.RaycastAll(down, hits));
        Assert.Equal([zone, ball], hits.Select(found => found.Collider));

        (ball.Enabled, Physics.QueriesHitTriggers) = (false, false);
        Assert.Equal(1, Physics.RaycastAll(down, hits));
    });

    /// <summary>
    /// The box size is given in half extents. Unturned it reaches z = 0.5, misses the post and
    /// travels 10 - 0.5 to the ground; turned by 90 degrees it reaches z = 2 and stops on the
    /// post's top at 3, after 10 - 3 - 0.5 = 6.5.
    /// </summary>
    [Theory]
    [InlineData(0, "Ground", 9.5f)]
    [InlineData(90, "Post", 6.5f)]
    public void ACastBoxIsStoppedByWhatItsTurnedShapeMeets(float yaw, string name, float distance) => InFresh.Engine(run =>
    {
        Props.Ground();
        Props.Block("Post", new(0, 1.5f, 2), new(1, 3, 1));

        Assert.True(Physics.BoxCast(new(0, 10, 0), new(2, 0.5f, 0.5f), Quaternion.Euler(0, yaw, 0), Vector3.Down, out var hit));
        Assert.Equal(name, hit.Collider.Owner.Name);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Near.Equal(Vector3.Up, hit.Normal, 0.01f);
    });

    [Fact]
    public void ClosestPointAndPenetrationFollowTheShapes() => InFresh.Engine(run =>
    {
        var box = Props.Block("Box", default, new(2));
        var capsule = Scene.Create("Capsule").Add(new CapsuleCollider { Radius = 0.5f, Height = 4 });
        var upright = Quaternion.Identity;

        Near.Equal(new Vector3(1, 1, 0), box.ClosestPoint(new(5, 3, 0)));
        Near.Equal(new Vector3(0, 2, 0), capsule.ClosestPoint(new(0, 9, 0)));
        // Box face at 1 plus capsule radius 0.5 makes 1.5 the touching distance: 1.6 leaves a gap,
        // 1.3 overlaps by 0.2. The poses come from the arguments, and the result pushes the first
        // shape out.
        Assert.False(Physics.ComputePenetration(capsule, new(1.6f, 0, 0), upright, box, default, upright, out _, out _));
        Assert.True(
            Physics.ComputePenetration(capsule, new(1.3f, 0, 0), upright, box, default, upright, out var way, out float depth));
        Near.Equal(new Vector3(0.2f, 0, 0), way * depth, 0.01f);
    });
}
