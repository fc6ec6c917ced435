namespace TownWorks.Game;

/// <summary>
/// A body that is pushed along its facing while the finger is down, and turns towards the heading last dragged.
/// </summary>
public abstract class DrivenVehicle : Component, IControllable
{
    private const float FIRST_DRIVE_FORCE = 550;

    /// <summary>Without one, that on the vehicle's own object.</summary>
    public Controller m_controller = null!;

    /// <summary>Without one, that on the vehicle's own object.</summary>
    public Body m_rigidBody = null!;

    /// <summary>In degrees. A template sets it to the way the vehicle starts out facing.</summary>
    public float m_targetRotation;

    protected bool m_move;
    protected float m_currentSpeed = FIRST_DRIVE_FORCE;

    public abstract BulldozerControlSettings Settings { get; }

    public virtual void ControlChanged(float angle, Vector3 direction) => m_targetRotation = angle;

    public void ControlStop() => m_move = false;

    public void ControlStart() => m_move = true;

    protected override void OnCreate()
    {
        m_controller ??= Owner.Require<Controller>();
        m_rigidBody ??= Owner.Require<Body>();
        m_controller.RegisterControllable(this);
        GameplayEvents.StageComplete += ControlStop;
    }

    protected override void OnDestroy() => GameplayEvents.StageComplete -= ControlStop;

    /// <summary>One physics step of pushing and turning.</summary>
    /// <returns>The new local yaw less the old.</returns>
    protected float Drive()
    {
        m_currentSpeed = Maths.Clamp(m_currentSpeed + Time.Delta * Settings.SpeedIncreaseMultiplier, 0, Settings.Speed);
        m_rigidBody.AddForce(m_rigidBody.Owner.Forward * m_currentSpeed);

        var angles = Owner.LocalEulerAngles;
        if (m_targetRotation is < 0 or > 360)
            m_targetRotation = Maths.Repeat(m_targetRotation, 360);

        // The gap is not wrapped, so a turn across north is a quick one, although it goes the short way.
        float gap = Math.Abs(angles.Y - m_targetRotation);
        float rate = (1 + gap / 360 * Settings.FarTurnMultiplier) * Settings.TurnSpeed;
        var target = Quaternion.Euler(angles with { Y = m_targetRotation });
        Owner.LocalRotation = Quaternion.RotateTowards(Owner.LocalRotation, target, rate * Time.Delta);
        return Owner.LocalEulerAngles.Y - angles.Y;
    }

    protected void CapSpeed()
    {
        if (m_rigidBody.Velocity.Length() > Settings.MaxSpeed)
            m_rigidBody.Velocity = m_rigidBody.Velocity.Normalized * Settings.MaxSpeed;
    }
}
