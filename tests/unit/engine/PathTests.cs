/*
 * Checks that a spline path is measured by distance and that a follower moves along it at its
 * speed. The first test needs no running engine; the second steps one and counts the end event.
 */
namespace TownWorks.Tests;

public sealed class PathTests
{
    [Fact]
    public void TheNearestParameterReachesBothEndsAndIsEvenInDistance()
    {
        var path = new SceneObject { LocalPosition = new(10, 0, 0) }
            .Add(new SplinePath(new(0, 0, 0), new(0, 0, 3), new(0, 0, 8)));

        Assert.Equal(0, path.NearestParameter(new Vector3(10, 1, -1)));
        // The path is 8 long, so z = 2 is 2 / 8 = 0.25. Counting by points would differ, as the
        // segments are 3 and 5 long.
        Assert.Equal(0.25f, path.NearestParameter(new Vector3(11, 1, 2)), 1e-4f);
        Assert.Equal(1, path.NearestParameter(new Vector3(10, 1, 8.01f)));
        Near.Equal(new Vector3(10, 0, 6), path.WorldPointAt(0.75f));
    }

    [Fact]
    public void AFollowerRoundsTheBendAndReportsTheEndOnce() => InFresh.Engine(run =>
    {
        var path = Scene.Create("Path").Add(new SplinePath(new(0, 0, 0), new(0, 0, 4), new(4, 0, 4)));
        var follower = Scene.Create("Walker").Add(new PathFollower { Path = path, Speed = 2 });
        int ends = 0;
        follower.EndReached += () => ends++;

        follower.Play();
        // At speed 2, a quarter of the length in seconds covers half the path, which by symmetry
        // is the bend.
        run.StepSeconds(path.Length / 4);
        Near.Equal(new Vector3(0, 0, 4), follower.Owner.Position, 0.05f);
        Near.Equal(new Vector3(1, 0, 1).Normalized, path.TangentAt(0.5f), 0.01f);

        // Five seconds would cover 10 units, far more than is left, so the follower must stop at
        // the end and not report it again.
        run.StepSeconds(5);
        Near.Equal(new Vector3(4, 0, 4), follower.Owner.Position);
        Assert.Equal(1, ends);
    });
}
