namespace TownWorks.Game;

/// <summary>
/// The machine behind the pour hook. Its three arms arch from the turret to the top of the hook's hose, and when the hook comes
/// too close, as it does on leaving, the truck drives on ahead of it along x.
/// </summary>
public sealed class PumpBoom : Component
{
    public required SceneObject m_turret;
    public required SceneObject m_tip;

    /// <summary>The hook's spot on the ground, which goes out when the truck leaves.</summary>
    public required Projector m_sight;

    /// <summary>Three arms of equal length that point along their z.</summary>
    public required SceneObject[] m_arms;
    public required float m_armLength;
    public required float m_shortestReach;

    protected override void LateUpdate()
    {
        float crowding = m_tip.Position.X + m_shortestReach - m_turret.Position.X;
        if (crowding > 0)
        {
            Owner.Position += Vector3.Right * crowding;
            m_sight.Enabled = false;
        }

        Vector3 joint = m_turret.Position, reach = m_tip.Position - joint;
        float bend = MathF.Acos(Maths.Clamp((reach.Length() / m_armLength - 1) / 2, -1, 1)) * Maths.RAD_TO_DEG;
        m_turret.Rotation = Quaternion.LookRotation(reach.Flat);
        for (int i = 0; i < m_arms.Length; i++)
        {
            m_arms[i].SetPose(joint, Quaternion.LookRotation(reach) * Quaternion.Euler((i - 1) * bend, 0, 0));
            joint += m_arms[i].Forward * m_armLength;
        }
    }
}
