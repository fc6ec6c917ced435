namespace TownWorks.Game;

/// <summary>Makes the body on its object fall with a multiple of gravity.</summary>
public class RigidbodyGravityScaler : Component
{
    public float m_gravityScale = 1;

    private Body? m_rigidbody;

    protected override void OnFirstFrame() => m_rigidbody = Owner.Get<Body>();

    protected override void FixedUpdate()
    {
        if (m_gravityScale != 1)
            m_rigidbody?.AddForce(Physics.Gravity * (m_gravityScale - 1), ForceMode.ACCELERATION);
    }
}
