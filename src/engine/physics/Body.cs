namespace TownWorks.Engine;

/// <summary>
/// Makes one rigid body of the colliders on and below its object, down to the next body. A dynamic body is moved by the
/// simulation, and writing its object's pose teleports it. A kinematic one goes wherever its object is put, and pushes what is in
/// the way.
/// </summary>
public sealed class Body : Component
{
    private const float LEAST_MASS = 1e-4f;

    private static readonly List<Collider> s_below = [];

    private Vector3 m_velocity;
    private Vector3 m_angularVelocity;

    /// <summary>Either switch starts from rest.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                m_velocity = m_angularVelocity = Vector3.Zero;
            Retune(ref field, value);
        }
    }

    public float Mass
    {
        get;
        set => Retune(ref field, MathF.Max(value, LEAST_MASS));
    } = 1;

    public bool UseGravity
    {
        get;
        set => Retune(ref field, value);
    } = true;

    public AxisLocks Locks
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>In the object's own space; by default the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>Against scenery this one counts; between two bodies, the larger.</summary>
    public float Friction
    {
        get;
        set => Retune(ref field, value);
    } = 0.6f;

    /// <summary>About the share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Also while kinematic, the body has contacts with other kinematic things that move into it.</summary>
    public bool SensesKinematic { get; set; }

    /// <summary>Zero for a kinematic body, whatever is written.</summary>
    public Vector3 Velocity
    {
        get => m_velocity;
        set => SetMotion(ref m_velocity, value);
    }

    /// <summary>In radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => m_angularVelocity;
        set => SetMotion(ref m_angularVelocity, value);
    }

    public bool IsSleeping => Actor is { IsAwake: false };

    internal Actor? Actor { get; private set; }

    internal BodyOrders Orders { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.FORCE)
    {
        if (IsKinematic)
            return;

        if (mode is ForceMode.FORCE or ForceMode.IMPULSE)
            force /= Mass;
        if (mode is ForceMode.IMPULSE or ForceMode.VELOCITY_CHANGE)
            Velocity += force;
        else
            Orders = Orders with { Acceleration = Orders.Acceleration + force };
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.FORCE)
    {
        if (IsKinematic)
            return;

        if (mode is ForceMode.FORCE or ForceMode.ACCELERATION)
            torque *= Time.FIXED_DELTA;
        if (mode is ForceMode.ACCELERATION or ForceMode.VELOCITY_CHANGE)
            AngularVelocity += torque;
        else
            Orders = Orders with { AngularImpulse = Orders.AngularImpulse + torque };
    }

    /// <summary>Puts the body there and keeps its velocity. A short move is drawn as smoothly as any other motion.</summary>
    public void MovePosition(Vector3 position) => Owner.Position = position;

    public void MoveRotation(Quaternion rotation) => Owner.Rotation = rotation;

    protected override void OnEnable()
    {
        Actor = Simulation.NewActor(Owner, this);
        Orders = Orders with { Retune = true, SetMotion = true };
        RegroupColliders();
    }

    protected override void OnDisable()
    {
        Actor = null;
        Owner.DrawOverride = null;
        RegroupColliders();
    }

    internal void ReportMotion(Vector3 velocity, Vector3 angularVelocity) =>
        (m_velocity, m_angularVelocity) = (velocity, angularVelocity);

    private void RegroupColliders()
    {
        Owner.CollectInChildren(s_below);
        foreach (var collider in s_below)
            collider.SyncedPose = null;
        s_below.Clear();
    }

    private void Retune<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Orders = Orders with { Retune = true };
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || motion == value || !float.IsFinite(value.LengthSquared()))
            return;

        motion = value;
        Orders = Orders with { SetMotion = true };
    }
}
