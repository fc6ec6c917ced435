using System.Runtime.CompilerServices;

namespace TownWorks.Content;

/// <summary>A corner of a face: where it is and which way the surface looks there.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal);

/// <summary>The growing vertex and index lists of one mesh.</summary>
internal sealed class MeshDraft
{
    private const float SLIVER_AREA_SQUARED = 1e-14f;

    private readonly List<Vector3> m_positions = [];
    private readonly List<Vector3> m_normals = [];
    private readonly List<Color> m_colors = [];
    private readonly List<int> m_indices = [];

    /// <summary>
    /// Adds a convex face at each placement. Its normals decide the winding, so corners may run either way round and be mirrored.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddFace(ReadOnlySpan<Corner> corners, Color color, ReadOnlySpan<Matrix4x4> placements)
    {
        foreach (ref readonly var placement in placements)
        {
            Matrix4x4.Invert(placement, out var inverse);
            var normalPlacement = Matrix4x4.Transpose(inverse);
            int first = m_positions.Count;
            foreach (var corner in corners)
            {
                m_positions.Add(Vector3.Transform(corner.Position, placement));
                m_normals.Add(Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normalPlacement)));
                m_colors.Add(color);
            }

            for (int i = first + 1; i < m_positions.Count - 1; i++)
                AddTriangle(first, i, i + 1);
        }
    }

    /// <summary>Leaves the draft empty, with its room kept for the next mesh.</summary>
    public Mesh TakeMesh()
    {
        var mesh = new Mesh([.. m_positions], [.. m_normals], [.. m_colors], [.. m_indices]);
        m_positions.Clear();
        m_normals.Clear();
        m_colors.Clear();
        m_indices.Clear();
        return mesh;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(m_positions[b] - m_positions[a], m_positions[c] - m_positions[a]);
        if (facing.LengthSquared() < SLIVER_AREA_SQUARED)
            return;

        bool isOutward = Vector3.Dot(facing, m_normals[a] + m_normals[b] + m_normals[c]) >= 0;
        m_indices.Add(a);
        m_indices.Add(isOutward ? b : c);
        m_indices.Add(isOutward ? c : b);
    }
}
