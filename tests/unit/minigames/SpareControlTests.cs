/*
 * Tests controls other than the steered vehicles: a crane input that reports to a controllable, a
 * body pushed by dragging, and a crane worked by keys. The input is fed by hand, through press
 * events, the host's pointer or its held keys, and the results are read from a recording object, a
 * physics body or a rope. Values carry over from one stage of a test to the next, so the expected
 * numbers depend on the order of the moves.
 */
namespace TownWorks.Tests;

public sealed class SpareControlTests
{
    private static readonly Vector2 s_press = new(200, 900);

    [Fact]
    public void ACraneDragIsCappedAndPullsItsAnchorAlong() => InFresh.Engine(run =>
    {
        var crane = new Steered();
        Scene.Create("Crane").Add<CraneInput>().RegisterControllable(crane);
        run.Player.MoveTo(s_press);
        TouchArea.SendInputEvent(TouchArea.PressType.DOWN);
        run.Step();
        // Pressing reports the start of control, but without movement no direction is sent, so
        // Drag is still null.
        Assert.True(crane is { IsHeld: true, Drag: null });

        // By the next move's scale, 108 pixels are worth 0.35, so 540 would be 1.75. The report is
        // capped at 1.2, and the anchor follows to keep that distance.
        run.Player.MoveTo(s_press + new Vector2(540, 0));
        Near.Equal(new Vector3(1.2f, 0, 0), crane.Drag!.Value);
        // Back by 108 and up by 108 from the capped drag: 1.2 - 0.35 = 0.85 in x and 0.35 in z.
        // Had the anchor stayed behind, x would come from 432 pixels and be larger.
        run.Player.MoveTo(s_press + new Vector2(540 - 108, 108));
        Near.Equal(new Vector3(0.85f, 0, 0.35f), crane.Drag.Value);

        TouchArea.SendInputEvent(TouchArea.PressType.UP);
        Assert.False(crane.IsHeld);
    });

    [Fact]
    public void AnInvertedDragPushesAndTurnsTheBodyTheOtherWayWhileItIsHeldAndShowsItsRay() => InFresh.Engine(run =>
    {
        var body = Scene.Create("Cart").Add(new Body { UseGravity = false });
        var inverted = InfinityControls.Direction.INVERT;
        body.Owner.Add(new InfinityControls { m_body = body, m_direction = inverted, m_setLookAt = true });
        (run.Host.Pointer, run.Host.PointerHeld) = (s_press, true);
        // One step with the finger still lets the control take s_press as its start before the
        // pointer moves.
        run.Step();
        run.Host.Pointer += new Vector2(30, 0);
        run.StepSeconds(1);
        var shown = new DrawList();
        Camera.Main.Collect(shown);
        // The cart has no mesh, so the one thing drawn is the ray. It points along the finger's
        // own direction, 100 units to the right, although push and facing are inverted.
        var ray = Assert.Single(shown.Items.ToArray());
        Near.Equal(body.Owner.Position + new Vector3(100, 0, 0), Vector3.Transform(Vector3.Forward, ray.Pose), 0.01f);
        run.Host.PointerHeld = false;
        // The speed is read a moment after the release, so a push that outlasted the hold would
        // show in it.
        run.StepSeconds(0.2f);

        Near.Equal(new Vector3(-0.2f, 0, 0), body.Velocity, 0.01f);
        Near.Equal(Vector3.Left, body.Owner.Forward);
    });

    [Fact]
    public void TheKeysTurnTheCraneAndWinchItsRopeNoShorterThanItsLimit() => InFresh.Engine(run =>
    {
        var crane = new SceneObject("Crane").With(new RopeCraneDebugController());
        var rope = crane.AddChild("Winch").With(new RopeCursor()).Add(new Rope { End = crane.AddChild("End", Vector3.Down * 7) });
        Scene.Add(crane);

        // The rope starts at 7. S pays out a whole unit in a second, so W at that rate would have
        // reached 6, but the limit stops it at 6.5. The second row starts from there, giving 7.5,
        // and D turns back the 15 degrees.
        foreach (var (keys, length, yaw) in new[] { (Keys.W | Keys.A, 6.5f, 15), (Keys.S | Keys.D, 7.5f, 0) })
        {
            run.Host.HeldKeys = keys;
            run.StepSeconds(1);
            Assert.Equal(length, rope.RestLength, 0.001f);
            Assert.Equal(yaw, Maths.SignedAngle(crane.EulerAngles.Y), 0.01f);
        }
    });

    /// <summary>
    /// Records what the input reports. Drag keeps its last value after control stops, and null
    /// means that no direction has come yet.
    /// </summary>
    private sealed class Steered : IControllable
    {
        public bool IsHeld { get; private set; }

        public Vector3? Drag { get; private set; }

        public void ControlChanged(float angle, Vector3 direction) => Drag = direction;

        public void ControlStop() => IsHeld = false;

        public void ControlStart() => IsHeld = true;
    }
}
