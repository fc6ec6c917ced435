/*
 * Checks the camera's projection, the choice and blending of virtual cameras, damped following,
 * and the framing of a model picture. Virtual cameras take effect on Camera.Main when a frame is
 * stepped, so these tests step before they read its position.
 */
namespace TownWorks.Tests;

public sealed class CameraTests
{
    [Fact]
    public void ScreenPointsRaysAndWorldPointsAgree() => InFresh.Engine(_ =>
    {
        var camera = Camera.Main;
        camera.Owner.SetPose(new Vector3(0, 5, 0), Quaternion.Euler(0, 90, 0));
        // The angle is vertical: at depth 10 a point 10 units up lies on the top edge, 1920. The
        // screen is 1080 wide, so at depth 16 the half width is 16 * 1080 / 1920 = 9, which puts z
        // = -9 on the right edge.
        camera.FieldOfView = 90;

        // Looking along +x, the screen's right is -z.
        Near.Equal(new Vector3(540, 1920, 10), camera.WorldToScreen(new Vector3(10, 15, 0)), 0.01f);
        Near.Equal(new Vector3(1080, 960, 16), camera.WorldToScreen(new Vector3(16, 5, -9)), 0.01f);
        // A point behind the camera keeps its negative depth and comes out mirrored: 10 up divided
        // by -10 gives the bottom edge, 0, rather than the top.
        Near.Equal(new Vector3(0.5f, 0, -10), camera.WorldToViewport(new Vector3(-10, 15, 0)));

        // With an off-centre viewport, the ray must still undo WorldToScreen. The point lies at
        // height 0, so the ray meets the ground plane exactly there.
        camera.Viewport = new Rect(0.1f, 0.2f, 0.5f, 0.7f);
        var point = new Vector3(12, 0, 1.5f);
        Near.Equal(point, camera.ScreenToRay(camera.WorldToScreen(point).XY).Meet(Vector3.Zero, Vector3.Up)!.Value);
    });

    [Fact]
    public void TheHighestPriorityIsShownAndTheNewestOnATie() => InFresh.Engine(run =>
    {
        VirtualCamera first = Shot(x: 1, priority: 1), second = Shot(x: 2, priority: 0);
        Assert.Equal(1, ShownX());
        second.Priority = 1;
        Assert.Equal(2, ShownX());
        (first.Priority, first.Priority) = (0, 1);
        Assert.Equal(1, ShownX());
        first.Owner.Destroy();
        Assert.Equal(2, ShownX());

        Shot(x: 12, priority: 2).BlendTime = 1;
        // ShownX steps one more frame itself, so this reads the blend after 30 frames, 0.5 s:
        // halfway from 2 to 12 is 7.
        run.Step(29);
        Assert.Equal(7, ShownX(), 0.01f);
        run.Step(30);
        Assert.Equal(12, ShownX());

        float ShownX()
        {
            run.Step();
            return Camera.Main.Owner.Position.X;
        }
    });

    [Fact]
    public void AFollowerLagsUntilItsTargetIsSetAgain() => InFresh.Engine(run =>
    {
        var (shot, target) = (Shot(x: 0, priority: 1), Scene.Create("Target"));
        (shot.Follow, shot.FollowOffset, shot.Damping) = (target, Vector3.Up, 1);
        run.Step();
        target.Position = new Vector3(10, 0, 0);
        run.Step(5);
        Assert.InRange(Camera.Main.Owner.Position.X, 1, 5);

        // Assigning Follow again, even with the same target, drops the lag and jumps to the target
        // plus its offset.
        shot.Follow = target;
        run.Step();
        Near.Equal(new Vector3(10, 1, 0), Camera.Main.Owner.Position);
    });

    [Fact]
    public void APictureFramesItsModelTightly() => InFresh.Engine(_ =>
    {
        var list = new DrawList();
        new ModelPicture(Steamrollers.Default.Build, 200, 300) { Fill = 0.8f }.Collect(list);

        // Every mesh corner is put through its item's pose and the picture's own view, so the
        // check covers the real outline and not a bounding box.
        var seen = list.Items.ToArray()
            .SelectMany(item => item.Mesh.Positions.ToArray().Select(corner => Vector3.Transform(corner, item.Pose)))
            .Select(list.View.WorldToViewport).ToList();
        Assert.All(seen, point => Assert.InRange(point.Z, list.View.Near, list.View.Far));
        // A fill of 0.8 leaves the outermost corner 0.8 / 2 = 0.4 from the centre, on whichever
        // axis is the tighter.
        Assert.Equal(0.4f, seen.Max(point => Math.Max(Math.Abs(point.X - 0.5f), Math.Abs(point.Y - 0.5f))), 0.001f);
    });

    private static VirtualCamera Shot(float x, int priority) =>
        Scene.Add(new SceneObject { Position = new Vector3(x, 0, 0) }).Add(new VirtualCamera { Priority = priority });
}
