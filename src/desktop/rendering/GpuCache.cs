/*
 * Get makes a copy on first request and marks its source as used, and EndFrame, called once a
 * frame, regularly disposes of the unmarked ones.
 */
namespace TownWorks.Desktop;

/// <summary>Keeps a copy on the graphics card of each thing being drawn, and frees those not drawn for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    /// <summary>
    /// A copy outlives its last use by 600 to 1200 frames, as the first sweep after it only clears
    /// the mark.
    /// </summary>
    private const int FRAMES_BETWEEN_SWEEPS = 600;

    private readonly Dictionary<TSource, TCopy> m_copies = [];
    private readonly HashSet<TSource> m_usedSinceSweep = [];
    private int m_frame;

    public TCopy Get(TSource source)
    {
        m_usedSinceSweep.Add(source);
        return m_copies.TryGetValue(source, out var copy) ? copy : m_copies[source] = create(source);
    }

    public void EndFrame()
    {
        if (++m_frame % FRAMES_BETWEEN_SWEEPS == 0)
            Sweep();
    }

    public void Dispose()
    {
        // With no marks left, the sweep frees everything.
        m_usedSinceSweep.Clear();
        Sweep();
    }

    private void Sweep()
    {
        // Dictionary allows Remove during enumeration.
        foreach (var (source, copy) in m_copies)
        {
            if (!m_usedSinceSweep.Contains(source) && m_copies.Remove(source))
                copy.Dispose();
        }

        m_usedSinceSweep.Clear();
    }
}
