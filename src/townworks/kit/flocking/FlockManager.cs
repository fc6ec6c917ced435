namespace CVGameplay;

/// <summary>The leader, the members and the weights of a flock. Every distance is measured along the ground.</summary>
public class FlockManager : MonoSingleton<FlockManager>
{
    public delegate bool CanAgentDoSomething(FlockAgent agent);

    private const float REACH_IN_RANGES = 10;

    /// <summary>The distance at which a neighbour pushes with strength 1. It is felt ten times as far.</summary>
    public float m_repulsiveRange = 1.5f;

    /// <summary>The leader's pull grows from nothing at this distance to its full strength at the maximum.</summary>
    public float m_minAttractionRange = 2;
    public float m_maxAttractionRange = 8;
    public float m_repulsionWeighting = 2;
    public float m_velocityMatchWeighting = 0.5f;
    public float m_attractionWeighting = 46.8f;
    public float m_maxVelocity = 10;

    private readonly List<FlockAgent> m_flockAgentPawns = [];
    private Body? m_leader;

    public float MaxVelocity => m_maxVelocity;

    public void RegisterLeader(Body leader) => m_leader = leader;

    public Body? GetLeader() => m_leader.OrNull();

    public Vector3 GetLeaderVelocity() => GetLeader()?.Velocity ?? Vector3.Zero;

    /// <returns>The size of the flock with its new member.</returns>
    public int RegisterFlockAgent(FlockAgent agent)
    {
        agent.SetId(agent.Owner.Id);
        m_flockAgentPawns.Add(agent);
        return SizeOfFlock();
    }

    public void ClearAgentList() => m_flockAgentPawns.Clear();

    public int SizeOfFlock() => m_flockAgentPawns.Count;

    public float RepulsiveForce(float distance) => m_repulsiveRange / distance;

    /// <summary>The push away from every neighbour. One on the very same spot has no side to push from.</summary>
    public Vector3 CumulativeRepulsiveForce(FlockAgent fromAgent)
    {
        var push = Vector3.Zero;
        float reach = REACH_IN_RANGES * m_repulsiveRange;
        foreach (var other in m_flockAgentPawns)
        {
            var offset = Offset(fromAgent, other);
            if (other.IsDestroyed || offset.IsNearlyZero || offset.LengthSquared() >= reach * reach)
                continue;

            float distance = offset.Length();
            push -= offset / distance * RepulsiveForce(distance);
        }
        return push;
    }

    public FlockAgent? GetClosestAgent(FlockAgent fromTarget) =>
        GetClosestAgentThatCanDoSomething(fromTarget, static _ => true, float.PositiveInfinity);

    /// <param name="radius">The limit of the squared distance.</param>
    public FlockAgent? GetClosestAgentThatCanDoSomething(FlockAgent fromAgent, CanAgentDoSomething canDoDelegate, float radius)
    {
        FlockAgent? closest = null;
        foreach (var other in m_flockAgentPawns)
        {
            float gap = Offset(fromAgent, other).LengthSquared();
            if (other != fromAgent && !other.IsDestroyed && gap < radius && canDoDelegate(other))
                (closest, radius) = (other, gap);
        }
        return closest;
    }

    private static Vector3 Offset(FlockAgent from, FlockAgent to) => (to.Owner.Position - from.Owner.Position).Flat;
}
