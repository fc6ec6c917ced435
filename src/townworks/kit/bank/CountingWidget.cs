namespace CVGameplay;

/// <summary>The base of a counter that runs towards each new amount in steps that get smaller.</summary>
public abstract class CountingWidget : Component
{
    /// <summary>Each step closes the gap divided by this.</summary>
    public int m_valueInterpSpeed = 4;
    public float m_valueDelay = 0.03f;
    public bool m_hapticsEnabled;
    public float m_timeBetweenHaptics = 0.2f;
    public HapticsManager.HapticType m_hapticType = HapticsManager.HapticType.LIGHT;

    private float m_hapticTimer;
    private long m_value;
    private long m_followValue;

    /// <summary>An animated change first finishes any count still under way.</summary>
    public void SetValue(long newValue, bool animate)
    {
        if (!animate)
            m_followValue = newValue;
        else if (newValue != m_value)
            m_followValue = m_value;
        m_value = newValue;
        Show(m_followValue);
    }

    protected abstract void Show(long amount);

    protected IEnumerator Count()
    {
        while (true)
        {
            long gap = m_value - m_followValue;
            if (gap != 0)
            {
                long step = gap / Math.Max(m_valueInterpSpeed, 1);
                m_followValue += step != 0 ? step : Math.Sign(gap);
                StepHaptics();
                Show(m_followValue);
            }
            yield return Wait.Seconds(m_valueDelay);
        }
    }

    private void StepHaptics()
    {
        if (!m_hapticsEnabled)
            return;

        m_hapticTimer += Time.Delta;
        if (m_hapticTimer < m_timeBetweenHaptics)
            return;

        Corvane.TriggerHaptics(m_hapticType);
        m_hapticTimer -= m_timeBetweenHaptics;
    }
}
