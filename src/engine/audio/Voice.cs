namespace TownWorks.Engine;

/// <summary>One sounding of a clip. It follows its source's volume, pitch and group for as long as it lasts.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, float volume, bool isOneShot, ulong delay = 0)
{
    /// <summary>The share of a volume change made per sample: a few milliseconds in all, so that no change clicks.</summary>
    private const float GLIDE = 0.005f;
    private const float INAUDIBLE = 0.0001f;

    private readonly float[] m_samples = clip.Samples;
    private double m_position = -(double)delay;
    private float? m_gain;
    private bool m_isStopped;

    public void StopIfFrom(AudioSource stopped, bool includeOneShots) =>
        m_isStopped |= source == stopped && (includeOneShots || !isOneShot);

    /// <summary>Adds the next stretch of the sound to the buffer; false once there is no more.</summary>
    public bool MixInto(Span<float> buffer)
    {
        if (source is { IsPaused: true })
            return !m_isStopped;

        float target = m_isStopped ? 0 : volume * (source?.Gain ?? 1);
        float gain = m_gain ?? target;
        float pitch = source?.Pitch ?? 1;
        bool loops = !isOneShot && source is { Loop: true } && m_samples.Length > 0;

        foreach (ref float output in buffer)
        {
            if (m_position >= m_samples.Length)
            {
                if (!loops)
                    return false;
                m_position %= m_samples.Length;
            }

            gain += (target - gain) * GLIDE;
            if (m_position >= 0)
                output += gain * SampleAt(m_position);
            m_position += m_position < 0 ? 1 : pitch;
        }
        m_gain = gain;
        return !m_isStopped || gain > INAUDIBLE;
    }

    private float SampleAt(double position)
    {
        int index = (int)position;
        return float.Lerp(m_samples[index], m_samples[(index + 1) % m_samples.Length], (float)(position - index));
    }
}
