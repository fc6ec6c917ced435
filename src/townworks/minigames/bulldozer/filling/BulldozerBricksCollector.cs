namespace TownWorks.Game;

/// <summary>
/// A trigger in front of the bulldozer's tool. It adopts the bricks that enter, so that they turn with the vehicle, and pulls
/// them along until they stray or are placed.
/// </summary>
public sealed class BulldozerBricksCollector : Component, ITriggerListener
{
    public const string BRICK_TAG = "PieceWall";

    /// <summary>The acceleration for each unit that a brick is outside.</summary>
    public float m_collectForce = 1;

    public int m_maxCollectSize = 20;
    public float m_breakingLinkDistance = 0.5f;

    private readonly List<Body> m_collectedBricks = [];
    private Collider m_collider = null!;
    private SceneObject? m_savedBrickParent;

    public void OnTriggerEnter(Collider other)
    {
        if (other is not { IsTrigger: false, Owner.Tag: BRICK_TAG, Body: { } body })
            return;
        if (m_collectedBricks.Count >= m_maxCollectSize || m_collectedBricks.Contains(body))
            return;

        m_collectedBricks.Add(body);
        m_savedBrickParent ??= other.Owner.Parent;
        other.Owner.SetParent(Owner);
    }

    protected override void OnFirstFrame() => m_collider = Owner.Require<Collider>();

    protected override void FixedUpdate()
    {
        for (int i = 0; i < m_collectedBricks.Count; i++)
        {
            var brick = m_collectedBricks[i];
            var pull = m_collider.ClosestPoint(brick.Owner.Position) - brick.Owner.Position;
            if (brick.IsKinematic || pull.Length() >= m_breakingLinkDistance)
            {
                m_collectedBricks.RemoveAt(i--);
                brick.Owner.SetParent(m_savedBrickParent);
            }
            else
            {
                brick.AddForce(pull * m_collectForce, ForceMode.ACCELERATION);
            }
        }
    }
}
