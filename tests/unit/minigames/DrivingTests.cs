/*
 * Checks how a finger drag steers a vehicle: from screen movement to target heading, and from
 * heading to motion. PressedVehicle supplies a vehicle with the finger already down at a known
 * point, which becomes the anchor that drags are measured from. The heading tests read the target
 * rotation straight after the finger moves, while the motion test needs simulated time for turning
 * and for reaching speed.
 */
namespace TownWorks.Tests;

public sealed class DrivingTests
{
    private static readonly Vector2 s_press = new(500, 900);

    /// <summary>
    /// The camera's yaw of 30 is added to the screen direction: right is 90 + 30 = 120, down is 180
    /// + 30 = 210. A drag of 25 is still ignored, 26 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 25, null)]
    [InlineData(0, 26, 30f)]
    [InlineData(100, 0, 120f)]
    [InlineData(0, -100, 210f)]
    [InlineData(-100, 0, -60f)]
    public void ADragIsAHeadingFromTheCamerasYaw(float x, float y, float? heading) => InFresh.Engine(run =>
    {
        Camera.Main.Owner.EulerAngles = new Vector3(40, 30, 0);
        var vehicle = PressedVehicle(run);
        // A value that no row expects, so an ignored drag is seen by the 1 staying in place.
        vehicle.m_targetRotation = 1;
        run.Player.MoveTo(s_press + new Vector2(x, y));
        Assert.Equal(heading ?? 1, vehicle.m_targetRotation, 0.01f);
    });

    [Fact]
    public void TheAnchorTrailsALongDrag() => InFresh.Engine(run =>
    {
        var vehicle = PressedVehicle(run);
        // The drag to 400 pulls the anchor to about 100. At 80 the finger is some 20 left of it,
        // too little to count, so 90 stays; at 70 it is some 30 left, and the heading flips.
        foreach (var (x, heading) in new[] { (400, 90), (350, 90), (80, 90), (70, -90) })
        {
            run.Player.MoveTo(s_press + new Vector2(x, 0));
            Assert.Equal(heading, vehicle.m_targetRotation, 0.01f);
        }
    });

    [Fact]
    public void AVehicleTurnsTheShortWayAtItsTopSpeedUntilTheStageIsComplete() => InFresh.Engine(run =>
    {
        var vehicle = PressedVehicle(run);
        run.StepSeconds(0.5f);
        // The finger is down but CanMove has not been set, so the vehicle must stay put.
        Near.Equal(Vector3.Zero, vehicle.Owner.Position);

        (vehicle.CanMove, vehicle.m_targetRotation) = (true, -90);
        run.StepSeconds(0.2f);
        // From 0 to -90 the short way passes just below 360. Turning the long way would give a
        // small positive yaw here.
        Assert.InRange(vehicle.Owner.EulerAngles.Y, 300, 350);
        run.StepSeconds(2);
        Near.Equal(new Vector3(-3, 0, 0), vehicle.m_rigidBody.Velocity, 0.3f);

        // The finger is never lifted, so it is the event that has to stop the vehicle.
        GameplayEvents.SendStageCompleteEvent();
        run.StepSeconds(2);
        Near.Equal(Vector3.Zero, vehicle.m_rigidBody.Velocity, 0.01f);
    });

    private static SteamRollerMovement PressedVehicle(GameRun run)
    {
        var vehicle = new SteamRollerMovement { m_controlSettings = new() { m_maxSpeed = 3, m_turnSpeed = 90 } };
        Scene.Add(new SceneObject().With(new Body { Mass = 20, Drag = 5, UseGravity = false }, new Controller(), vehicle));
        run.Player.MoveTo(s_press);
        // The pointer must be at s_press before the press is sent, because the anchor is taken
        // from it.
        TouchArea.SendInputEvent(TouchArea.PressType.DOWN);
        return vehicle;
    }
}
