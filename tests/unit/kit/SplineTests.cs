/*
 * Tests the Bezier spline and the components that read it. Most tests use OneThenThreeLong, a
 * straight line along x whose two curves are 1 and 3 long, so a parameter spread by curve and one
 * spread by length give different, easily computed points. The handle test is one long sequence in
 * which each edit builds on the points left by the last. The final test runs drawer, placer and
 * follower in the engine on a spline with its default points.
 */
namespace TownWorks.Tests;

public sealed class SplineTests
{
    [Fact]
    public void AParameterIsSpreadByCurveOrByLength()
    {
        var spline = OneThenThreeLong();
        Near.Equal(new(1, 0, 0), spline.GetPoint(0.5f));
        Near.Equal(new(3, 0, 0), spline.GetVelocity(0.75f));
        // Ends outside 0 to 1 are clamped and may come in reverse order; the length is still the
        // full 4.
        Assert.Equal(4, spline.GetLengthApproximately(2, -1, 100), 1e-3f);
        // Ten samples stop at 0.9, so the true end at 4 is not tried. In the second curve 0.9
        // becomes 0.8, and 1 + 3 × 0.8 is 3.4.
        Near.Equal(new(3.4f, 0, 0), spline.FindClosestPoint(new(9, 0, 0), out float t, 10));
        Assert.Equal(0.9f, t, 1e-5f);

        (spline.m_distributedEvaluation, spline.m_isInWorldSpace, spline.Owner.Position) = (true, true, Vector3.Up);
        // Spread by length, 0.25 of 4 is x 1. The value just below 1 guards against rounding that
        // runs past the last curve, and y is 1 because the object was moved up.
        foreach (var (parameter, x) in new[] { (-1, 0), (0.25f, 1), (0.5f, 2), (MathF.BitDecrement(1), 4), (5, 4) })
            Near.Equal(new(x, 1, 0), spline.GetPoint(parameter));
    }

    [Fact]
    public void SharesThatFallShortGiveTheEnd()
    {
        var spline = OneThenThreeLong();
        // Seven equal points have no length to share out, so no curve can claim the parameter and
        // the end point must be returned.
        spline.Points = [.. Enumerable.Repeat(Vector3.One, 7)];
        Near.Equal(Vector3.One, spline.GetPointInternal(0.9f, distributedEvaluation: true));
    }

    [Fact]
    public void HandlesFollowTheirJointAndEachOther()
    {
        var spline = OneThenThreeLong();
        spline.SetControlPoint(3, new(1, 1, 0));
        // Moving a joint carries its two handles along.
        Assert.Equal([0, 0, 1, 1, 1, 0, 0], spline.Points.Select(point => point.Y));

        spline.SetControlPointMode(3, Spline.BezierControlPointMode.Aligned);
        spline.SetControlPoint(2, new(1, 3, 0));
        // Aligned turns the opposite handle but keeps its length of 1, although the moved one is
        // now 2 long. Mirrored, set below through handle 2 of the same joint, copies the length as
        // well.
        Near.Equal(new(1, 0, 0), spline.GetControlPoint(4));
        spline.SetControlPointMode(2, Spline.BezierControlPointMode.Mirrored);
        Near.Equal(new(1, -1, 0), spline.GetControlPoint(4));

        spline.SetControlPointMode(0, Spline.BezierControlPointMode.Mirrored);
        spline.Loop = true;
        spline.SetControlPoint(5, new(0, 0, 2));
        // Closing the loop puts the last point on the first, so handles 5 and 1 become a mirrored
        // pair around one joint.
        Assert.Equal((Vector3.Zero, new Vector3(0, 0, -2)), (spline.GetControlPoint(6), spline.GetControlPoint(1)));

        spline.AddPointAtIndex(1);
        spline.AddPointAtIndex(4);
        // Only one of the two calls adds a curve; its joint lies halfway between (0, 0, 0) and (1,
        // 1, 0).
        Assert.Equal((3, new Vector3(0.5f, 0.5f, 0)), (spline.CurveCount, spline.GetControlPoint(3)));
    }

    [Fact]
    public void ASplineIsDrawnLinedWithCopiesAndFollowed() => InFresh.Engine(run =>
    {
        var spline = Scene.Create("Spline").Add<Spline>();
        var drawer = Scene.Create("Drawer").Add(
            new SplineDrawer { m_spline = spline, m_accuracy = 4, m_updateInRealtime = true });
        var posts = Scene.Create("Posts").With(
            new SplinePlacer { m_spline = spline, m_objectToSpawn = new(() => new SceneObject()), m_faceDirection = true });
        var runner = Scene.Create("Runner").With(new PatternMovement
        {
            m_type = PatternMovement.TYPE.SPLINE,
            m_spline = spline,
            m_duration = 1,
            m_reversed = true,
            m_playAtStart = true,
            m_orientateToSplineDirection = true,
        });
        Scene.Create("Lost").Add<SplineDrawer>();
        run.Step(20);

        Assert.Equal([1, 1.75f, 2.5f, 3.25f, 4], drawer.LineRender!.Points.Select(point => point.X));
        Assert.Equal([1, 2, 3], posts.Children.Select(post => MathF.Round(post.Position.X, 3)));
        Near.Equal(Vector3.Right, posts.Children[0].Forward);
        // Played in reverse, the runner has covered a third of the way from 4 to 1. It still faces
        // along the spline and not along its own movement.
        Near.Equal(new(3, 0, 0), runner.Position);
        Near.Equal(Vector3.Right, runner.Forward);
        Assert.Contains((Log.Level.ERROR, "Spline is null (Lost)"), run.Logged);

        spline.SetControlPoint(3, Vector3.Up);
        run.Step(2);
        Assert.Equal(Vector3.Up, drawer.LineRender.Points[^1]);
    });

    private static Spline OneThenThreeLong() => new SceneObject().Add(
        new Spline { m_points = [.. new[] { 0, 1 / 3f, 2 / 3f, 1, 2, 3, 4 }.Select(x => x * Vector3.Right)] });
}
