/*
 * Checks the length, ends and sag of a rope whose end is moved away before more of it is paid out.
 */
namespace TownWorks.Tests;

public sealed class RopeTests
{
    /// <summary>
    /// The ends are 10 apart. Paying out 8 still leaves the rope spanning 10, 12 is taken as it is,
    /// and 110 is held to 10 plus the MostSlack of 4.
    /// </summary>
    [Theory]
    [InlineData(8, 10)]
    [InlineData(12, 12)]
    [InlineData(110, 14)]
    public void ARopeSagsToItsLengthWithinItsLimitsAndKeepsItsEnds(float paidOut, float seen) => InFresh.Engine(run =>
    {
        var end = Scene.Add(new SceneObject("End") { LocalPosition = new(4, 0, 0) });
        var rope = Scene.Create("Top").With(new RopeCursor()).Add(new Rope { End = end, MostSlack = 4 });
        // The rest length starts as the distance between the ends.
        Assert.Equal(4, rope.RestLength);

        end.Position = new Vector3(10, 0, 0);
        rope.Owner.Require<RopeCursor>().ChangeLength(paidOut);
        run.StepSeconds(4);

        Vector3[] points = [.. rope.Points];
        Assert.Equal((Vector3.Zero, end.Position), (points[0], points[^1]));
        Assert.InRange(points.Zip(points.Skip(1), Vector3.Distance).Sum(), seen - 0.01f, seen + 0.5f);
        Assert.Equal(paidOut > 10, points[points.Length / 2].Y < -2);
    });
}
