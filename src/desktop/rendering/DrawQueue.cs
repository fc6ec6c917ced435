using Raylib_cs;
using Mesh = TownWorks.Engine.Mesh;

namespace TownWorks.Desktop;

/// <summary>Puts items in order and draws each run of equal mesh and material with one call.</summary>
internal sealed unsafe class DrawQueue(GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    /// <summary>An item, and what else must be equal for it to share a call: a pass's own bits.</summary>
    public readonly record struct Entry(int Item, int Flags);

    private const int FIRST_ROOM = 256;

    private Entry[] m_entries = new Entry[FIRST_ROOM];
    private long[] m_order = new long[FIRST_ROOM];
    private Instance[] m_instances = [];
    private uint m_buffer;
    private int m_count;
    private int m_next;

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

    public void DrawRun(ReadOnlySpan<DrawItem> items)
    {
        int first = m_next;
        ref readonly var item = ref items[m_entries[first].Item];
        while (m_next < m_count && m_entries[m_next].Flags == m_entries[first].Flags
            && items[m_entries[m_next].Item].Mesh == item.Mesh && items[m_entries[m_next].Item].Material == item.Material)
        {
            m_next++;
        }

        meshes.Get(item.Mesh).Draw(m_buffer, first, m_next - first);
    }

    /// <summary>Draws all that was added with the shader in use, for a pass whose flags are just <see cref="Sides"/>.</summary>
    public void DrawAll(ReadOnlySpan<DrawItem> items)
    {
        Upload(items);
        while (Peek(out var entry))
        {
            Culling.Show((Sides)entry.Flags);
            DrawRun(items);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(m_buffer);
}
