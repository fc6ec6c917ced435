namespace TownWorks.Playtest;

/// <summary>What the frames of one scene cost.</summary>
public sealed class SceneFigures
{
    private readonly List<double> m_drawn = [];
    private readonly List<double> m_frames = [];
    private long m_steadyBytes;
    private int m_steadyFrames;

    /// <summary>The median frame of the heaviest moment of steady play.</summary>
    public double MedianMs { get; private set; }

    /// <summary>Over all frames, the changes into and out of the scene included.</summary>
    public double P99Ms => Percentile(m_frames, 0.99);

    public long BytesPerFrame => m_steadyBytes / Math.Max(1, m_steadyFrames);

    /// <param name="standsFor">How many frames it counts as: itself, and those like it that were not drawn.</param>
    public void AddDrawn(double milliseconds, int standsFor)
    {
        m_drawn.Add(milliseconds);
        m_frames.AddRange(Enumerable.Repeat(milliseconds, standsFor));
    }

    public void AddSteady(long allocatedBytes)
    {
        m_steadyBytes += allocatedBytes;
        m_steadyFrames++;
    }

    /// <summary>The frames drawn last make up a moment of steady play.</summary>
    public void EndMoment(int frames) => MedianMs = Math.Max(MedianMs, Percentile(m_drawn[^frames..], 0.5));

    private static double Percentile(List<double> times, double share) =>
        times.Order().ElementAtOrDefault((int)Math.Ceiling(times.Count * share) - 1);
}
