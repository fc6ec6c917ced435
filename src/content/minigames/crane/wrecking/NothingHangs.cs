namespace TownWorks.Content;

/// <summary>
/// Brings down every chunk of a building that nothing still in place holds from below, the moment that its last support goes:
/// a storey does not hang over a knocked-out wall from a far corner, nor a roof from a sliver.
/// </summary>
/// <remarks>
/// A chunk is held by a chunk in place that touches it from below and shares more than a joint's width of its footprint, and
/// so on down to the chunks that stand on the ground: a wall stands in columns, and a slantwise corner holds nothing.
/// </remarks>
internal sealed class NothingHangs : Component
{
    /// <summary>Chunks this near to each other, or to the ground, count as touching; footprints must overlap by more.</summary>
    private const float JOINT = 0.1f;

    /// <summary>A touching chunk holds another only when its middle is at least this much lower.</summary>
    private const float LOWER = 0.05f;

    private FracturedChunk[] m_chunks = [];
    private bool[] m_isFooting = [];
    private int[][] m_below = [];
    private bool[] m_isHeld = [];
    private int m_loose = -1;

    protected override void OnCreate()
    {
        var structure = Owner.Require<FracturedObject>();
        var boxes = structure.Chunks.ConvertAll(Box);
        var order = Enumerable.Range(0, boxes.Count).OrderBy(i => boxes[i].Center.Y).ToArray();
        m_chunks = Array.ConvertAll(order, i => structure.Chunks[i]);
        float ground = boxes.Min(box => box.Min.Y);
        m_isFooting = Array.ConvertAll(order, i => boxes[i].Min.Y < ground + JOINT);
        m_below = Array.ConvertAll(order, i => Array.FindAll(Enumerable.Range(0, order.Length).ToArray(), j =>
            Carries(boxes[order[j]], boxes[i])));
        m_isHeld = new bool[m_chunks.Length];
    }

    protected override void LateUpdate()
    {
        int loose = 0;
        foreach (var chunk in m_chunks)
            loose += chunk.IsDetached || chunk.IsDestroyed ? 1 : 0;
        if (loose == m_loose)
            return;

        m_loose = loose;
        for (int i = 0; i < m_chunks.Length; i++)
        {
            var chunk = m_chunks[i];
            bool isInPlace = !chunk.IsDestroyed && !chunk.IsDetached;
            m_isHeld[i] = isInPlace && (m_isFooting[i] || RestsOnHeld(i));
            if (isInPlace && !m_isHeld[i])
                chunk.Detach();
        }
    }

    private bool RestsOnHeld(int chunk)
    {
        foreach (int below in m_below[chunk])
        {
            if (m_isHeld[below])
                return true;
        }

        return false;
    }

    private static bool Carries(Bounds lower, Bounds upper)
    {
        var overlap = Vector3.Min(lower.Max, upper.Max) - Vector3.Max(lower.Min, upper.Min);
        return lower.Center.Y < upper.Center.Y - LOWER && overlap.Y > -JOINT && overlap.X > JOINT && overlap.Z > JOINT;
    }

    /// <summary>The box round a chunk's collider along the building's own axes.</summary>
    private Bounds Box(FracturedChunk chunk)
    {
        var inverse = Quaternion.Conjugate(Owner.Rotation);
        var (turn, half) = (inverse * chunk.Owner.Rotation, chunk.Owner.Require<BoxCollider>().Size / 2);
        var reach = Vector3.Abs(Vector3.Transform(Vector3.UnitX, turn)) * half.X
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY, turn)) * half.Y
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, turn)) * half.Z;
        return new Bounds(Vector3.Transform(chunk.Owner.Position - Owner.Position, inverse), 2 * reach);
    }
}
