/*
 * Checks the arrows that point at targets outside the view: where they sit, which way they turn,
 * when they hide and how they keep clear of each other. AddLayer puts the camera at the origin
 * without rotation, so a target's x and y tell on which side it lies and a negative z puts it
 * behind. A target has to be registered after the layer exists, and its arrow is then reached by
 * index through GetTargetData. Arrows move over time, so tests step before they compare positions.
 */
namespace TownWorks.Tests;

public sealed class TargetArrowTests
{
    [Fact]
    public void AnArrowSitsOnTheMarginAndPointsAtWhatIsOutOfView() => InFresh.Engine(run =>
    {
        var target = At(new Vector3(100, 0, 10));
        // Without a layer there is nothing to hold an arrow, and -1 says so instead of an
        // exception.
        Assert.Equal(-1, CustomOnScreenIndicators.AddTarget(target));

        AddLayer();
        List<string> told = [];
        int index = CustomOnScreenIndicators.AddTarget(target, () => told.Add("enter"), () => told.Add("exit"));
        var arrow = CustomOnScreenIndicators.GetTargetData(index)!.indicator;
        CustomOnScreenIndicators.Show();
        run.StepSeconds(1);

        Near.Equal(new Vector3(Display.WIDTH - 110, Display.HEIGHT / 2, 0), arrow.Position, 1);
        Near.Equal(Vector3.Right, arrow.Up, 0.01f);
        // The target has been out of view from the start, and that alone is no exit.
        Assert.Empty(told);

        (Vector3, bool)[] journey = [(new(0, 0, 10), false), (new(-50, 0, 10), true), (new(0, 0, 9), false)];
        foreach (var (place, shown) in journey)
        {
            // The target comes into view, leaves and comes back. The arrow follows each change,
            // but the callbacks are told once each: the second entry adds nothing to the list.
            target.Position = place;
            run.Step();
            Assert.Equal(shown, arrow.ActiveSelf);
        }

        Assert.Equal(["enter", "exit"], told);

        // Projecting a point behind the camera flips its sides, so without a correction this
        // target would show on the right.
        target.Position = new Vector3(-1, 0, -10);
        run.Step();
        Assert.True(arrow.ActiveSelf && arrow.Position.X < Display.WIDTH / 4, "What is behind on the left shows on the left.");
    });

    [Fact]
    public void ADestroyedTargetLosesItsArrowAndTheRestMoveDown() => InFresh.Engine(run =>
    {
        AddLayer();
        var first = At(new Vector3(100, 0, 10));
        CustomOnScreenIndicators.AddTarget(first);
        int index = CustomOnScreenIndicators.AddTarget(At(new(0, 100, 10)), displayText: "Here");
        // Taken while the index is valid. The entry itself is kept, because indices shift when an
        // earlier target goes.
        var second = CustomOnScreenIndicators.GetTargetData(index)!;
        Assert.True(second.indicator.ActiveSelf);

        first.Destroy();
        CustomOnScreenIndicators.Hide();
        run.Step();

        // The second entry has moved from 1 to 0, so an index must not be held across the loss of
        // another target. Its text and its hidden state came along.
        Assert.Same(second, CustomOnScreenIndicators.GetTargetData(0));
        Assert.Null(CustomOnScreenIndicators.GetTargetData(1));
        Assert.Equal(("Here", false), (second.displayText!.Text, second.indicator.ActiveSelf));
    });

    [Fact]
    public void ArrowsThatPointTheSameWayLieApartAlongTheEdgeAndStayOnIt() => InFresh.Engine(run =>
    {
        AddLayer();
        var targets = new[] { At(default), At(default), At(default) };
        var arrows = targets.Select(target => CustomOnScreenIndicators.GetTargetData(CustomOnScreenIndicators.AddTarget(target))!)
            .Select(data => data.indicator).ToList();
        CustomOnScreenIndicators.Show();

        // Into a corner, where the arrows slide along the side; then along the top, where a slide down the side is out of place.
        var (right, top) = (Display.WIDTH - TargetArrows.Margins.Y, Display.HEIGHT - TargetArrows.Margins.W);
        (Vector3 Place, bool OnTheRight)[] journey =
            [(new(100, 0, 10), true), (new(100, 100, 10), true), (new(2, 100, 10), false), (new(-2, 100, 10), false)];
        foreach (var (place, onTheRight) in journey)
        {
            // Spreads the targets by just 0.1, so their arrows would land almost on the same spot
            // if nothing kept them apart.
            foreach (var (i, target) in targets.Index())
                target.Position = place + new Vector3(0.1f * i, 0.1f * i, 0);
            run.StepSeconds(0.5f);

            var outlines = arrows.Select(arrow => Outline(arrow.GetInChildren<Image>()!.Owner.Require<UIRect>())).ToList();
            // On the side the x must match the margin and on the top the y, within 1; the other
            // coordinate is free for sliding apart.
            Assert.All(arrows, arrow => Assert.InRange((onTheRight ? arrow.Position.X : arrow.Position.Y) - (onTheRight ? right : top), -1, 1));
            // Compares each outline with those after it, so a pair is tested once and none with
            // itself.
            Assert.False(outlines.Index().Any(one => outlines.Skip(one.Index + 1).Any(one.Item.Overlaps)),
                $"At {place} two arrows lie on each other: {string.Join(", ", outlines)}.");
        }
    });

    /// <summary>
    /// Arrows are rotated, so all four corners are carried over and boxed again. The upright box is
    /// at least as large as the arrow, which makes the overlap check the stricter one.
    /// </summary>
    private static Rect Outline(UIRect rect)
    {
        var area = rect.Area;
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        var onScreen = corners.Select(corner => rect.Owner.TransformPoint(new Vector3(corner, 0)).AsVector2()).ToList();
        return Rect.FromMinMax(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    private static SceneObject At(Vector3 position) => Scene.Add(new SceneObject { LocalPosition = position });

    private static void AddLayer()
    {
        Camera.Main.Owner.SetPose(Vector3.Zero, Quaternion.Identity);
        Scene.Add(new SceneObject().With(new Canvas()).With(TargetArrows.Layer().Owner));
    }
}
