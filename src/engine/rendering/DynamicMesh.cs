namespace TownWorks.Engine;

/// <summary>A mesh that is rebuilt in place, without allocating once it has grown: clear it, add to it, then commit.</summary>
public sealed class DynamicMesh() : Mesh([], [], [], [])
{
    private const int FIRST_CAPACITY = 96;

    public void Clear() => m_vertexCount = m_indexCount = 0;

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        if (m_vertexCount == m_positions.Length)
        {
            int capacity = Math.Max(FIRST_CAPACITY, m_vertexCount * 2);
            Array.Resize(ref m_positions, capacity);
            Array.Resize(ref m_normals, capacity);
            Array.Resize(ref m_colors, capacity);
        }

        m_positions[m_vertexCount] = position;
        m_normals[m_vertexCount] = normal;
        m_colors[m_vertexCount] = color;
        return m_vertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (m_indexCount == m_indices.Length)
            Array.Resize(ref m_indices, Math.Max(FIRST_CAPACITY, m_indexCount * 2));

        m_indices[m_indexCount++] = a;
        m_indices[m_indexCount++] = b;
        m_indices[m_indexCount++] = c;
    }

    /// <summary>Four corners, clockwise as seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds an open, smooth tube through the points, as thick at each as its radius says.</summary>
    public void AddTube(ReadOnlySpan<Vector3> points, ReadOnlySpan<float> radii, Color color, int sides = 6)
    {
        var across = Vector3.UnitX;
        for (int i = 0; i < points.Length; i++)
        {
            var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;

            // Carrying the last ring's direction forward keeps the tube from twisting.
            across -= along * Vector3.Dot(across, along);
            across = (across.LengthSquared() > 1e-4f ? across : Vector3.Cross(along, new Vector3(1, 3, 1))).Normalized;
            var other = Vector3.Cross(along, across);

            int ring = m_vertexCount;
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = across * cos + other * sin;
                AddVertex(points[i] + normal * radii[i], normal, color);

                int next = (side + 1) % sides;
                if (i > 0)
                    AddQuad(ring - sides + side, ring - sides + next, ring + next, ring + side);
            }
        }
    }

    public void Commit()
    {
        Bounds = Enclose(Positions);
        Version++;
    }
}
