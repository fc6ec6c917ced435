using Jitter2.Dynamics.Constraints;

namespace TownWorks.Engine;

/// <summary>
/// Hangs the connected body from the anchor as a rope would: it may come nearer, but never further than the length.
/// </summary>
public sealed class PendulumJoint : Joint
{
    private const float ANY_SLACK = 1000;

    private DistanceLimit? m_rope;

    /// <summary>Where the rope is fastened, in the connected object's own space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>May change while the body hangs. Left unset, it becomes the distance at which the two were tied.</summary>
    public float? Length { get; set; }

    private protected override void Tie(Actor own, Actor connected)
    {
        var (top, bottom) = (own.SolverPoint(Anchor), connected.SolverPoint(ConnectedAnchor));
        m_rope = Constrain<DistanceLimit>(own.Rigid, connected.Rigid);
        m_rope.Initialize(top, bottom, new LinearLimit(-ANY_SLACK, 0));
        m_rope.Softness = 0;
        Length ??= Vector3.Distance(top, bottom);
    }

    private protected override void PlaceAnchors(Actor own, Actor connected)
    {
        m_rope!.Anchor1 = own.SolverPoint(Anchor);
        m_rope.Anchor2 = connected.SolverPoint(ConnectedAnchor);
    }

    private protected override void BeforeStep(Actor own, Actor connected)
    {
        if (Length is not { } length || m_rope!.TargetDistance == length)
            return;

        m_rope.TargetDistance = length;
        connected.Wake();
    }
}
