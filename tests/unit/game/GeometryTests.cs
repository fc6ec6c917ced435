/*
 * Checks the number, angle and colour helpers against fixed results, and the bounds helpers
 * against a move that is really made. The bounds test asks where a load would reach at another
 * pose, then puts it there and measures again, so the two answers have to agree.
 */
namespace TownWorks.Tests;

public sealed class GeometryTests
{
    [Fact]
    public void AnglesWrapClampAndRound()
    {
        // The last input lies so close to zero that adding 360 rounds to 360 as a float, yet the
        // result has to be 0.
        Assert.Equal([330, 0, 0], new[] { -30, 720, -1e-6f }.Select(MathHelper.NormalizeAngle));
        // Limits are compared as signed angles and returned as positive ones: 300 is -60, which
        // clamps to -20 and comes back as 340, while 355 is -5 and stays.
        Assert.Equal([340, 20, 355], new[] { 300f, 100, 355 }.Select(angle => MathHelper.ClampAngle(angle, -20, 20)));
        Assert.Equal(90, MathHelper.RoundRotation2D(Quaternion.Euler(0, 0, 50), 90).EulerAngles.Z, 0.01f);
        Assert.Equal(-135, MathHelper.AngleBetween(Vector2.One, Vector2.Zero), 0.01f);
        Near.Equal(Vector3.Left, MathHelper.LookAt2D(Vector3.Zero, Vector3.Right) * Vector3.Up);
        Near.Equal(Vector3.Forward, MathHelper.RotateByAngle(new Vector3(5, 2, 0), MathF.PI / 2));
        Assert.Equal((1, -243), (MathHelper.LongPower(2, 0), MathHelper.LongPower(-3, 5)));
    }

    /// <summary>
    /// Four digits are doubled into red, green, blue and alpha, six get full alpha, and text of
    /// another length reads as zero in all channels.
    /// </summary>
    [Theory]
    [InlineData("ff0000", "FF0000FF")]
    [InlineData("1a2B", "11AA22BB")]
    [InlineData("#ff000", "00000000")]
    [InlineData("", "00000000")]
    public void ColoursAreReadAndWrittenAsHex(string text, string expected) =>
        Assert.Equal(expected, MathHelper.ColorToHex(MathHelper.HexToColor(text)));

    [Fact]
    public void BoundsAtAnotherPoseAreThoseThatMovingThereGives() => InFresh.Engine(_ =>
    {
        var site = Scene.Add(new SceneObject { LocalScale = new Vector3(2) });
        var load = site.AddChild("Load", new Vector3(1, 2, 3));
        Assert.Equal(default, RenderUtils.GetRenderableBounds(load));
        load.AddModel(Supplies.Planks, new Vector3(4, 0, 0), yaw: 90);
        load.AddModel(Supplies.Crate, new Vector3(0, 5, 0));
        // If this inactive crate were counted, it would stretch the height far beyond the limit of
        // 30 checked at the end.
        load.AddModel(Supplies.Crate, new Vector3(0, 50, 0)).ActiveSelf = false;

        // Position and rotation are world values but scale is local, so under the parent's scale
        // of 2 lengths grow by 3 and the 5 units between the models become 15.
        var (position, rotation, scale) = (new Vector3(10, 0, -7), Quaternion.Euler(0, 30, 0), new Vector3(1.5f));
        var imagined = RenderUtils.GetRenderableBounds(load, position, rotation, scale);
        var imaginedLocal = RenderUtils.GetLocalRenderableBounds(load, position, rotation, scale);
        // Asking about another pose must leave the load where it stands.
        Assert.Equal(new Vector3(1, 2, 3), load.LocalPosition);

        (load.Position, load.Rotation, load.LocalScale) = (position, rotation, scale);
        var moved = RenderUtils.GetRenderableBounds(load);
        Near.Equal(moved.Min, imagined.Min);
        Near.Equal(moved.Max, imagined.Max);
        Near.Equal(RenderUtils.GetLocalRenderableBounds(load).Center, imaginedLocal.Center);
        Assert.InRange(moved.Size.Y, 15, 30);
    });
}
