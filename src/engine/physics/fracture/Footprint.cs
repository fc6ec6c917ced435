namespace TownWorks.Engine;

/// <summary>The ground that some boxes stand on, seen from above: the convex outline round their bases.</summary>
internal sealed class Footprint
{
    private readonly List<Vector2> m_corners = [];
    private readonly List<Vector2> m_outline = [];

    public void Clear() => m_corners.Clear();

    public void Add(Bounds box)
    {
        var (min, max) = (box.Min.XZ, box.Max.XZ);
        m_corners.AddRange([min, new(min.X, max.Y), max, new(max.X, min.Y)]);
    }

    /// <summary>
    /// How far inside the outline a point lies, negative outside, and the outward direction of the side that is nearest.
    /// </summary>
    public (float Depth, Vector2 Outward) Measure(Vector2 point)
    {
        Wrap();
        (float Depth, Vector2 Outward) nearest = (float.PositiveInfinity, Vector2.Zero);
        for (int i = 0; i < m_outline.Count; i++)
        {
            var (from, to) = (m_outline[i], m_outline[(i + 1) % m_outline.Count]);
            var along = Vector2.Normalize(to - from);
            var outward = new Vector2(along.Y, -along.X);
            float depth = Vector2.Dot(from - point, outward);
            if (depth < nearest.Depth)
                nearest = (depth, outward);
        }

        return nearest;
    }

    /// <summary>The outline, anticlockwise, by the monotone chain.</summary>
    private void Wrap()
    {
        m_corners.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        m_outline.Clear();
        for (int pass = 0; pass < 2; pass++)
        {
            int start = m_outline.Count;
            for (int i = 0; i < m_corners.Count; i++)
            {
                var corner = m_corners[pass == 0 ? i : m_corners.Count - 1 - i];
                while (m_outline.Count >= start + 2 && Turn(m_outline[^2], m_outline[^1], corner) <= 0)
                    m_outline.RemoveAt(m_outline.Count - 1);
                m_outline.Add(corner);
            }

            m_outline.RemoveAt(m_outline.Count - 1);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
