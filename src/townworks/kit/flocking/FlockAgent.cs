namespace CVGameplay;

/// <summary>
/// Steers the body on its object as one of a flock: along with the leader, towards the leader, and away from its neighbours.
/// Without a leader it only keeps its distance.
/// </summary>
public class FlockAgent : Component
{
    public enum FollowMode
    {
        NORMAL,
        DONT_MOVE_TOWARDS_LEADER,
    }

    private const float LEAST_PERSONAL_SPACE = 0.8f;
    private const float MOST_PERSONAL_SPACE = 1.25f;

    // With no pull to balance it, the full push would scatter the flock.
    private const float UNPULLED_PUSH = 0.05f;

    private float m_personalSpaceWeighting = 1;
    private bool m_canMove = true;
    private Vector3 m_lastKnownVelocity;
    private int m_idNumber;
    private Body m_rigidbody = null!;
    private FollowMode m_followMode;

    public int Id => m_idNumber;

    private static FlockManager Flock => FlockManager.Instance;

    public void SetId(int id) => m_idNumber = id;

    /// <summary>A member that may not move is held still.</summary>
    public void SetCanMove(bool canMove) => m_canMove = canMove;

    public void SetFollowMode(FollowMode followMode) => m_followMode = followMode;

    public Vector3 CalculateFlockVelocity()
    {
        bool follows = m_followMode != FollowMode.DONT_MOVE_TOWARDS_LEADER;
        float pushWeight = Flock.m_repulsionWeighting * (follows ? 1 : UNPULLED_PUSH);
        return Flock.GetLeaderVelocity() * Flock.m_velocityMatchWeighting
            + (follows ? PullOfLeader() : Vector3.Zero) * Flock.m_attractionWeighting
            + Flock.CumulativeRepulsiveForce(this) * pushWeight * m_personalSpaceWeighting;
    }

    protected override void OnCreate() => m_rigidbody = Owner.Require<Body>();

    protected override void OnFirstFrame() => m_personalSpaceWeighting = Chance.Range(LEAST_PERSONAL_SPACE, MOST_PERSONAL_SPACE);

    protected override void Update()
    {
        if (m_canMove)
            m_lastKnownVelocity = MathHelper.LimitMagnitude(CalculateFlockVelocity(), Flock.MaxVelocity);

        var velocity = m_canMove ? m_lastKnownVelocity : Vector3.Zero;
        Log.Info(velocity.ToString());
        m_rigidbody.Velocity = velocity;
    }

    private Vector3 PullOfLeader()
    {
        if (Flock.GetLeader() is not { } leader)
            return Vector3.Zero;

        var offset = (leader.Owner.Position - Owner.Position).Flat;
        return offset.Normalized
            * MathHelper.KeyInterpolate(offset.Length(), Flock.m_minAttractionRange, Flock.m_maxAttractionRange, 0, 1);
    }
}
