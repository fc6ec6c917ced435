namespace TownWorks.Engine;

/// <summary>
/// Triangles with a normal and a colour at every vertex. The front of a triangle (a, b, c) is the side that
/// Cross(b - a, c - a) points to. A mesh keeps the arrays it is given; only a <see cref="DynamicMesh"/> ever changes.
/// </summary>
public class Mesh
{
    private protected Vector3[] m_positions;
    private protected Vector3[] m_normals;
    private protected Color[] m_colors;
    private protected int[] m_indices;
    private protected int m_vertexCount;
    private protected int m_indexCount;
    private readonly Vector2[] m_uvs;

    /// <param name="uvs">Texture coordinates, with (0, 0) at the picture's bottom left.</param>
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length || uvs?.Length < positions.Length)
            throw new ArgumentException("A mesh needs a normal, a colour and (if any) a texture coordinate for every vertex.");
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(positions.Length - 1, 0)))
            throw new ArgumentException("A mesh's indices must name its vertices, three for each triangle.");

        (m_positions, m_normals, m_colors, m_indices, m_uvs) = (positions, normals, colors, indices, uvs ?? []);
        (m_vertexCount, m_indexCount) = (positions.Length, indices.Length);
        Bounds = Enclose(positions);
    }

    /// <summary>A white unit square in the x-y plane, seen from -z.</summary>
    public static Mesh Quad { get; } = new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [Color.White, Color.White, Color.White, Color.White],
        [0, 1, 2, 0, 2, 3],
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);

    public ReadOnlySpan<Vector3> Positions => m_positions.AsSpan(0, m_vertexCount);
    public ReadOnlySpan<Vector3> Normals => m_normals.AsSpan(0, m_vertexCount);
    public ReadOnlySpan<Color> Colors => m_colors.AsSpan(0, m_vertexCount);
    public ReadOnlySpan<int> Indices => m_indices.AsSpan(0, m_indexCount);

    /// <summary>Empty when the mesh has no texture coordinates.</summary>
    public ReadOnlySpan<Vector2> Uvs => m_uvs;

    public Bounds Bounds { get; private protected set; }

    /// <summary>Grows with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private protected set; }

    private protected static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = min;
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return Bounds.FromMinMax(min, max);
    }
}
