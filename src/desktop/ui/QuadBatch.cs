/*
 * Collects vertices in a fixed array and sends them to one dynamic vertex buffer in Flush. Add
 * opens a new run when the texture changes, and Flush draws the runs in the order they came, so
 * later quads lie over earlier ones. A full array or a change of TestsDepth flushes by itself. The
 * owner must flush after its last quad, and before it changes any state that waiting quads rely
 * on.
 */
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>Gathers flat quads and draws them in order, in one call for each run that shares a texture.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>The stand-in for a texture that selects the cheaper, colour-only shader.</summary>
    public const uint PLAIN = 0;

    /// <summary>
    /// Has to stay a multiple of the six vertices of a quad, since Add tests for exactly this
    /// count. It holds 1024 quads.
    /// </summary>
    private const int CAPACITY = 6 * 1024;

    private readonly ShaderProgram m_textured = new("ui");
    private readonly ShaderProgram m_plain = new("ui", "PLAIN");
    private readonly Vertex[] m_vertices = new Vertex[CAPACITY];
    private readonly List<(uint Texture, int First)> m_runs = [];
    private readonly uint m_array = Rlgl.LoadVertexArray();
    private readonly uint m_buffer;
    private int m_count;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(m_array);
        m_buffer = Rlgl.LoadVertexBuffer(null, CAPACITY * sizeof(Vertex), true);
        // The offsets follow the fields of Vertex: 16 bytes of Position, 8 of Uv, 12 of Cut, then
        // Color at 36. A change to Vertex has to be repeated here.
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(Vertex), 16);
        Rlgl.SetVertexAttribute(2, 3, Rlgl.FLOAT, false, sizeof(Vertex), 24);
        Rlgl.SetVertexAttribute(3, 4, Rlgl.FLOAT, false, sizeof(Vertex), 36);
        for (uint attribute = 0; attribute < 4; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Whether what follows is hidden by the 3D scene.</summary>
    public bool TestsDepth
    {
        get;
        set
        {
            // Flush reads this property, so the waiting quads must go out before the new value is
            // stored.
            if (field != value)
                Flush();
            field = value;
        }
    }

    public void Add(uint texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (m_count == CAPACITY)
            Flush();
        if (m_runs.Count == 0 || m_runs[^1].Texture != texture)
            m_runs.Add((texture, m_count));

        ((ReadOnlySpan<Vertex>)[a, b, c, a, c, d]).CopyTo(m_vertices.AsSpan(m_count));
        m_count += 6;
    }

    public void Flush()
    {
        if (m_count == 0)
            return;

        if (TestsDepth)
            Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(m_array);
        fixed (Vertex* vertices = m_vertices)
            Rlgl.UpdateVertexBuffer(m_buffer, vertices, m_count * sizeof(Vertex), 0);

        for (int i = 0; i < m_runs.Count; i++)
        {
            var (texture, first) = m_runs[i];
            (texture == PLAIN ? m_plain : m_textured).Use();
            Rlgl.EnableTexture(texture);
            // A run ends where the next begins: with runs at 0 and 12 and 30 vertices in all, the
            // calls draw 12 and 18.
            Rlgl.DrawVertexArray(first, (i + 1 < m_runs.Count ? m_runs[i + 1].First : m_count) - first);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        // Depth writing is left on and depth testing off, whatever they were before.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        m_runs.Clear();
        m_count = 0;
    }

    public void Dispose()
    {
        m_textured.Dispose();
        m_plain.Dispose();
        Rlgl.UnloadVertexArray(m_array);
        Rlgl.UnloadVertexBuffer(m_buffer);
    }

    /// <param name="Cut">See ui.frag.</param>
    public readonly record struct Vertex(Vector4 Position, Vector2 Uv, Vector3 Cut, Vector4 Color);
}
