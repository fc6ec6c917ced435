namespace TownWorks.Engine;

/// <summary>A mono sound. Its samples are made on first use, which never comes on a machine without speakers.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> makeSamples)
{
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<float[]> m_samples = new(makeSamples);

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    /// <summary>Values from -1 to 1, <see cref="SAMPLE_RATE"/> to the second.</summary>
    public float[] Samples => m_samples.Value;
}
