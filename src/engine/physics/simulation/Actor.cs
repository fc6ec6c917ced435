using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TownWorks.Engine;

/// <summary>
/// Keeps one of the solver's bodies and a scene object in step. It stands for a <see cref="Engine.Body"/>, or for a single
/// collider of the scenery. The solver's origin is the centre of mass, which need not be the object's.
/// </summary>
internal sealed class Actor
{
    /// <summary>A kinematic move longer than this in one step is a jump, and sweeps nothing along.</summary>
    private const float LONGEST_SWEEP = 2;

    /// <summary>A teleport shorter than this is steering, and is drawn smoothly.</summary>
    private const float LONGEST_NUDGE = 0.5f;

    private const float SLEEP_SPEED = 0.12f;
    private const float SLEEP_SECONDS = 0.5f;
    private const float MAX_SPIN = 12;

    private readonly List<Collider> m_solids = [];
    private int m_colliderCount;
    private bool m_shapesChanged = true;
    private bool m_isSweeping;
    private uint m_knownPose;
    private Vector3 m_centerOfMass;
    private (Vector3 Position, Quaternion Rotation) m_before;
    private (Vector3 Position, Quaternion Rotation) m_after;

    public Actor(RigidBody rigid, SceneObject anchor, Body? body)
    {
        (Rigid, Anchor, Body) = (rigid, anchor, body);
        m_before = m_after = (anchor.Position, anchor.Rotation);
        rigid.MotionType = MotionType.Static;
        rigid.Friction = 0;
        rigid.Damping = (0, 0);
        rigid.DeactivationThreshold = (SLEEP_SPEED, SLEEP_SPEED);
        rigid.DeactivationTime = TimeSpan.FromSeconds(SLEEP_SECONDS);
    }

    public RigidBody Rigid { get; }

    public SceneObject Anchor { get; }

    public Body? Body { get; }

    public bool IsRetired => Body == null ? m_colliderCount == 0 : Body.Actor != this;

    public bool IsDynamic { get; private set; }

    public bool IsAwake => Rigid.IsActive;

    /// <summary>Whether this step may have changed where the actor's colliders are.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>The body was dynamic in the last step, and is kinematic in this one.</summary>
    public bool HasTurnedKinematic { get; private set; }

    /// <summary>Counts the changes of the centre of mass, which joints measure from.</summary>
    public int Revision { get; private set; }

    public Vector3 VelocityBeforeStep { get; private set; }

    public Vector3 SpinBeforeStep { get; private set; }

    public List<Collider> Solids => m_solids;

    /// <summary>The actors that joints tie this one to.</summary>
    public List<Actor> Tied { get; } = [];

    private Vector3 WantedOrigin => Anchor.Position + Anchor.Rotation * m_centerOfMass;

    public void Add(Collider collider)
    {
        m_colliderCount++;
        if (collider.IsTrigger)
            return;

        m_solids.Add(collider);
        m_shapesChanged = true;
    }

    public void Remove(Collider collider)
    {
        m_colliderCount--;
        m_shapesChanged |= m_solids.Remove(collider);
        collider.Shape = null;
    }

    public void Wake()
    {
        if (IsDynamic && Rigid.IsValid)
            Rigid.SetActivationState(true);
    }

    /// <summary>Where a point of the object is for the solver, which trails a kinematic object by a step.</summary>
    public Vector3 SolverPoint(Vector3 local) =>
        (Vector3)Rigid.Position + (Quaternion)Rigid.Orientation * (local * Anchor.WorldScale - m_centerOfMass);

    /// <summary>Before a step: hands the solver whatever the game changed.</summary>
    public void Push()
    {
        var orders = Body?.Orders ?? default;
        Body?.Orders = default;
        HasTurnedKinematic = IsDynamic && Body!.IsKinematic;
        HasMoved = m_knownPose != Anchor.PoseVersion;
        m_knownPose = Anchor.PoseVersion;

        if (orders.Retune || m_shapesChanged)
            Rebuild(orders.Retune);
        else if (HasMoved && (IsDynamic || Vector3.Distance(WantedOrigin, Rigid.Position) > LONGEST_SWEEP))
            Teleport();
        else if (HasMoved)
            Sweep();
        else if (m_isSweeping)
            Teleport();

        if (IsDynamic)
            Drive(Body!, orders);
        VelocityBeforeStep = Rigid.Velocity;
        SpinBeforeStep = Rigid.AngularVelocity;
    }

    /// <summary>After a step: moves the object to where the solver left it.</summary>
    public void Pull()
    {
        if (!IsDynamic)
            return;

        m_before = m_after;
        if (!IsAwake)
        {
            Body!.ReportMotion(Vector3.Zero, Vector3.Zero);
            return;
        }

        Body!.ReportMotion(Rigid.Velocity, Rigid.AngularVelocity);
        Quaternion rotation = Rigid.Orientation;
        m_after = ((Vector3)Rigid.Position - rotation * m_centerOfMass, rotation);
        HasMoved = true;
        PlaceAnchor();
    }

    /// <summary>Undoes the ride that the object took on a parent which the step also moved. True if it had to.</summary>
    public bool StayPut()
    {
        if (!IsDynamic || m_knownPose == Anchor.PoseVersion)
            return false;

        PlaceAnchor();
        return true;
    }

    /// <summary>Draws the object between its last two steps, unless the game has moved it since.</summary>
    public void Smooth(float blend)
    {
        if (Body?.Actor != this)
            return;

        Anchor.DrawOverride = !Body.IsKinematic && m_before != m_after && m_knownPose == Anchor.PoseVersion
            ? Matrix4x4.Compose(
                Vector3.Lerp(m_before.Position, m_after.Position, blend),
                Quaternion.Lerp(m_before.Rotation, m_after.Rotation, blend),
                Anchor.WorldScale)
            : null;
    }

    private void PlaceAnchor()
    {
        Anchor.SetPose(m_after.Position, m_after.Rotation);
        m_knownPose = Anchor.PoseVersion;
    }

    private void Rebuild(bool retune)
    {
        var center = Body?.CenterOfMass * Anchor.WorldScale ?? MassProperties.CenterOf(m_solids);
        m_shapesChanged |= center != m_centerOfMass;
        m_centerOfMass = center;
        if (m_shapesChanged)
            Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);

        if (retune)
            Tune(Body!);
        Teleport();
        if (Body != null)
            Rigid.SetMassInertia(MassProperties.InertiaOf(m_solids, center, Body.Mass), Body.Mass);
        if (!m_shapesChanged)
            return;

        foreach (var collider in m_solids)
        {
            collider.Shape = new ColliderShape(collider, collider.InBody.RelativeTo(center, Quaternion.Identity));
            Rigid.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        }

        Revision++;
        HasMoved = true;
        m_shapesChanged = false;
    }

    private void Tune(Body body)
    {
        // A kinematic body costs the solver nothing for as long as it can pass for a static one.
        IsDynamic = !body.IsKinematic;
        Rigid.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        Rigid.AllowedMotion = IsDynamic ? MotionAxes.All & ~(MotionAxes)body.Locks : MotionAxes.All;
        Rigid.AffectedByGravity = body.UseGravity;
        Rigid.Friction = body.Friction;
        Rigid.Damping = (0, 0);
        m_isSweeping = false;
    }

    private void Teleport()
    {
        if (m_isSweeping)
            Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
        m_isSweeping = false;
        Rigid.Position = WantedOrigin;
        Rigid.Orientation = Anchor.Rotation;
        if (!IsDynamic || Vector3.Distance(m_after.Position, Anchor.Position) > LONGEST_NUDGE)
            m_after = (Anchor.Position, Anchor.Rotation);
    }

    /// <summary>Gives a kinematic body the velocity that takes it to its object within the step.</summary>
    private void Sweep()
    {
        var turn = Anchor.Rotation * Quaternion.Conjugate(Rigid.Orientation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        float angle = 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));

        m_isSweeping = true;
        m_after = (Anchor.Position, Anchor.Rotation);
        Rigid.MotionType = MotionType.Kinematic;
        Rigid.Velocity = (WantedOrigin - (Vector3)Rigid.Position) / Time.FIXED_DELTA;
        Rigid.AngularVelocity = axis.Normalized * (angle / Time.FIXED_DELTA);
    }

    private void Drive(Body body, BodyOrders orders)
    {
        // Extra weight is added at every step, and must not keep a resting body awake.
        bool isOnlyWeight = orders.Acceleration is { X: 0, Y: <= 0, Z: 0 } && (body.UseGravity || orders.Acceleration.Y == 0);
        if (orders.Retune || orders.SetMotion || !isOnlyWeight || orders.AngularImpulse != Vector3.Zero)
            Wake();
        else if (!IsAwake && !HasMoved)
            return;

        ref var data = ref Rigid.Data;
        Vector3 addedSpin = JVector.Transform(orders.AngularImpulse, data.InverseInertiaWorld.ToMatrix());
        Vector3 spin = (body.AngularVelocity + addedSpin).ClampLength(MAX_SPIN);
        Vector3 acceleration = orders.Acceleration + (body.UseGravity ? Physics.Gravity : Vector3.Zero);

        // Written past the solver's setters, which would restart its count towards sleep and put forces off for a step.
        data.DeltaVelocity = Unlocked(acceleration, (int)body.Locks) * (Time.FIXED_DELTA / Simulation.SUBSTEPS);
        data.Velocity = Unlocked(body.Velocity, (int)body.Locks) / (1 + body.Drag * Time.FIXED_DELTA);
        data.AngularVelocity = Unlocked(spin, (int)body.Locks >> 3) / (1 + body.AngularDrag * Time.FIXED_DELTA);
    }

    private static Vector3 Unlocked(Vector3 motion, int locks) =>
        motion * new Vector3(~locks & 1, ~locks >> 1 & 1, ~locks >> 2 & 1);
}
