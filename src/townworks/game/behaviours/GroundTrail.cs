namespace TownWorks.Game;

/// <summary>Lets the trail on its object draw only while that touches the ground.</summary>
public class GroundTrail : Component
{
    public float m_maxDistToGround = 0.04f;

    private TrailRenderer m_trailRenderer = null!;

    protected override void OnFirstFrame() => m_trailRenderer = Owner.Require<TrailRenderer>();

    protected override void Update() => m_trailRenderer.Emitting = Owner.Position.Y < m_maxDistToGround;
}
