namespace CVCore.Utils;

/// <summary>A retry timer whose waits grow along a fixed sequence. Its owner ticks it.</summary>
public sealed class ExponentialRetry(Action callback, int maxPow)
{
    private static readonly float[] m_sequence = [5, 15, 35, 60];

    /// <summary>Kept for the caller; the sequence alone caps the wait.</summary>
    public readonly int m_maxPow = maxPow;

    private readonly Action m_triggerCallback = callback;
    private float m_retryTimer;
    private float m_retryPow;

    public void StartRetryTimer()
    {
        m_retryTimer = m_sequence[Math.Min((int)m_retryPow, m_sequence.Length - 1)];
        m_retryPow++;
    }

    public void Update(float time)
    {
        if (m_retryTimer <= 0)
            return;

        m_retryTimer -= time;
        if (m_retryTimer <= 0)
            m_triggerCallback();
    }

    /// <summary>Makes the next wait the shortest again; a running wait goes on.</summary>
    public void ResetPow() => m_retryPow = 0;
}
