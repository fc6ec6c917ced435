using Raylib_cs;
using Mesh = TownWorks.Engine.Mesh;

namespace TownWorks.Desktop;

/// <summary>Puts items in order and draws each run of equal mesh and material with one call.</summary>
internal sealed unsafe class DrawQueue(GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    /// <summary>An item, and what else must be equal for it to share a call: a pass's own bits.</summary>
    public readonly record struct Entry(int Item, int Flags);

    private const int FIRST_ROOM = 256;
    private const int INDICES_PER_FLUSH = 24_000;

    // A software renderer's other threads fill no pixel until they are handed the triangles that this one has shaded.
    private readonly bool m_flushesEarly = Gl.IsSoftware;
    private Entry[] m_entries = new Entry[FIRST_ROOM];
    private long[] m_order = new long[FIRST_ROOM];
    private Instance[] m_instances = [];
    private uint m_buffer;
    private int m_count;
    private int m_next;
    private int m_indicesSinceFlush;

    public void Add(Entry entry, long order)
    {
        if (m_count == m_entries.Length)
        {
            Array.Resize(ref m_entries, m_count * 2);
            Array.Resize(ref m_order, m_count * 2);
        }

        (m_entries[m_count], m_order[m_count]) = (entry, order);
        m_count++;
    }

    /// <summary>
    /// Sorts what was added and hands it to the graphics card. Draw it with <see cref="Peek"/> and <see cref="DrawRun"/>.
    /// </summary>
    public void Upload(ReadOnlySpan<DrawItem> items)
    {
        if (m_instances.Length < m_entries.Length)
        {
            Dispose();
            m_instances = new Instance[m_entries.Length];
            m_buffer = Rlgl.LoadVertexBuffer(null, m_instances.Length * sizeof(Instance), true);
        }

        if (m_count == 0)
            return;

        m_order.AsSpan(0, m_count).Sort(m_entries.AsSpan(0, m_count));
        for (int i = 0; i < m_count; i++)
            m_instances[i] = Instance.Of(items[m_entries[i].Item]);
        fixed (Instance* instances = m_instances)
            Rlgl.UpdateVertexBuffer(m_buffer, instances, m_count * sizeof(Instance), 0);
    }

    /// <summary>The first entry of the next run. When none is left, the queue is empty again.</summary>
    public bool Peek(out Entry entry)
    {
        if (m_next == m_count)
            m_next = m_count = 0;
        entry = m_entries[m_next];
        return m_count > 0;
    }

    /// <param name="eye">Where the viewer stands, if faces turned away from there need not be drawn.</param>
    public void DrawRun(ReadOnlySpan<DrawItem> items, Vector3? eye)
    {
        int first = m_next, indices = 0;
        ref readonly var item = ref items[m_entries[first].Item];
        var mesh = meshes.Get(item.Mesh);
        while (m_next < m_count && m_entries[m_next].Flags == m_entries[first].Flags
            && items[m_entries[m_next].Item].Mesh == item.Mesh && items[m_entries[m_next].Item].Material == item.Material)
        {
            indices = Math.Max(indices, mesh.IndicesSeenFrom(InSpaceOf(items[m_entries[m_next++].Item], eye)));
        }

        mesh.Draw(m_buffer, first, m_next - first, indices);
        m_indicesSinceFlush += indices * (m_next - first);
        if (m_flushesEarly && m_indicesSinceFlush > INDICES_PER_FLUSH)
        {
            Gl.Flush();
            m_indicesSinceFlush = 0;
        }
    }

    /// <summary>Draws all that was added with the shader in use, for a pass whose flags are just <see cref="Sides"/>.</summary>
    public void DrawAll(ReadOnlySpan<DrawItem> items, Vector3? eye = null)
    {
        Upload(items);
        while (Peek(out var entry))
        {
            Culling.Show((Sides)entry.Flags);
            DrawRun(items, eye);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(m_buffer);

    private static Vector3? InSpaceOf(in DrawItem item, Vector3? eye) =>
        eye != null && !item.Material.TwoSided && Matrix4x4.Invert(item.Pose, out var toMesh)
            ? Vector3.Transform(eye.Value, toMesh)
            : null;
}
