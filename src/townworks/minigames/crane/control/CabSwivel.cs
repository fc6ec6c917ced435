namespace TownWorks.Game;

/// <summary>
/// Turns the cab's view with only a share of the jib's turn, so that a narrow screen keeps the whole site in sight.
/// </summary>
public sealed class CabSwivel : Component
{
    public required SceneObject m_jib;
    public float m_share = 1;

    protected override void OnCreate() => LateUpdate();

    protected override void LateUpdate() =>
        Owner.LocalEulerAngles = Vector3.Up * (Maths.SignedAngle(m_jib.LocalEulerAngles.Y) * m_share);
}
