using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace TownWorks.Engine;

/// <summary>Lets its body turn about one axis through the anchor. The pose at which it was tied is angle 0.</summary>
public sealed class HingeJoint : Joint
{
    private BallSocket? m_pivot;
    private Vector3 m_connectedAnchor;

    /// <summary>In this object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>In degrees; without limits the hinge turns freely.</summary>
    public (float Min, float Max)? Limits { get; init; }

    /// <summary>The torque that resists each radian a second of turning.</summary>
    public float Damper { get; set; }

    private protected override void Tie(Actor own, Actor connected)
    {
        var pivot = Owner.TransformPoint(Anchor);
        m_connectedAnchor = connected.Anchor.InverseTransformPoint(pivot);
        m_pivot = Constrain<BallSocket>(connected.Rigid, own.Rigid);
        m_pivot.Initialize(pivot);

        var limit = Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
        var angle = Constrain<HingeAngle>(connected.Rigid, own.Rigid);
        angle.Initialize(Owner.TransformDirection(Axis.Normalized), limit);

        // The solver's give suits a unit mass; a heavy body would sag straight through its limits.
        float mass = Math.Max(1, Owner.Require<Body>().Mass);
        m_pivot.Softness /= mass;
        angle.Softness /= mass;
        angle.LimitSoftness /= mass;
    }

    private protected override void PlaceAnchors(Actor own, Actor connected)
    {
        m_pivot!.Anchor1 = connected.SolverPoint(m_connectedAnchor);
        m_pivot.Anchor2 = own.SolverPoint(Anchor);
    }

    private protected override void BeforeStep(Actor own, Actor connected)
    {
        if (Damper <= 0 || !own.IsDynamic || !own.IsAwake)
            return;

        // Solved for the end of the step, so that no strength of damper can overshoot.
        ref var data = ref own.Rigid.Data;
        var axis = Owner.TransformDirection(Axis.Normalized);
        var swing = Vector3.Cross(axis, (Vector3)data.Position - own.SolverPoint(Anchor));
        float ease = Vector3.Dot(Axis.Normalized, JVector.Transform(Axis.Normalized, own.Rigid.InverseInertia.ToMatrix()));
        float inertia = 1 / ease + own.Rigid.Mass * swing.LengthSquared();
        float rate = Vector3.Dot(data.AngularVelocity - connected.Rigid.AngularVelocity, axis);
        float lost = rate - rate / (1 + Damper * Time.FIXED_DELTA / inertia);
        data.AngularVelocity -= (JVector)(axis * lost);
        data.Velocity -= (JVector)(swing * lost);
    }
}
