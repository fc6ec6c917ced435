/*
 * Checks that dragging a finger becomes offsets for a controlled component, through OffsetControl
 * and VirtualJoystick. CoverScreen supplies the touch area, the simulated player presses and
 * moves, and Steered records what it is told. Distances are fractions of the screen width on both
 * axes, which is what Dragged produces.
 */
namespace TownWorks.Tests;

public sealed class TouchTests
{
    private static readonly Vector2 s_start = new(200, 500);

    private sealed class Steered : Component, IOffsetControllable, IJoyControllable
    {
        /// <summary>
        /// Stays null until the first report, which lets a test tell silence from an offset of
        /// zero.
        /// </summary>
        public Vector2? Offset { get; private set; }
        public int Starts { get; private set; }
        public int Stops { get; private set; }

        public void ControlChanged(Vector2 offset) => Offset = offset;
        public void ControlStart() => Starts++;
        public void ControlStop() => Stops++;
    }

    [Fact]
    public void OffsetControlReportsScreenWidthsOnceItHasLeftTheDeadZone() => InFresh.Engine(run =>
    {
        var area = CoverScreen();
        var steered = new Steered();
        Scene.Create("Control").Add(new OffsetControl { m_factor = 2 }).RegisterControllable(steered);
        run.Step();

        run.Player.Press(s_start);
        run.Player.MoveTo(Dragged(0.03f, 0));
        // The press starts control at once, but 0.03 of a width is within the dead zone, so
        // nothing is reported yet.
        Assert.Equal((1, null), (steered.Starts, steered.Offset));
        run.Player.MoveTo(Dragged(0.25f, 0.5f));
        Near.Equal(new Vector2(0.5f, 1), steered.Offset!.Value);
        run.Player.MoveTo(Dragged(0.01f, 0));
        // Once the dead zone has been left it no longer applies: even 0.01 is reported, times the
        // factor of 2.
        Near.Equal(new Vector2(0.02f, 0), steered.Offset!.Value);

        area.Owner.Destroy();
        run.Step();
        // Losing the touch area in the middle of a drag must end control, or the component would
        // go on steering.
        Assert.Equal(1, steered.Stops);
    });

    [Fact]
    public void VirtualJoystickPullsItsBaseAfterThePointer() => InFresh.Engine(run =>
    {
        var canvas = CoverScreen().Owner.GetInParents<Canvas>();
        var (steered, picture) = (new Steered(), Scene.Create("Picture"));
        Scene.Create("Stick").With(steered, new VirtualJoystick { m_canvas = canvas, m_uiVisuals = picture });
        run.Step();

        run.Player.Press(s_start);
        run.Player.MoveTo(Dragged(0.5f, 0));
        // The stick reaches 0.3 at most, so a drag of 0.5 pulls the base along by the other 0.2.
        Near.Equal(new Vector2(0.3f, 0), steered.Offset!.Value);
        Near.Equal(Dragged(0.2f, 0) - Display.Center, picture.LocalPosition.XY);
        run.Player.MoveTo(Dragged(0.4f, 0));
        // The base stays at 0.2 when the finger comes back, which leaves 0.4 - 0.2.
        Near.Equal(new Vector2(0.2f, 0), steered.Offset!.Value);

        run.Player.Release();
        Assert.Equal((1, false), (steered.Stops, picture.ActiveSelf));
    });

    private static Vector2 Dragged(float x, float y) => s_start + new Vector2(x, y) * Display.WIDTH;

    private static TouchArea CoverScreen() =>
        Scene.Create("Canvas").With(new Canvas()).AddChild("Area").With(UIRect.Stretched(), new Image()).Add<TouchArea>();
}
