namespace CVGameplay;

/// <summary>
/// Plays the <see cref="PatternMovement"/>s of its object one after another, for ever. What one overshoots is carried into the
/// next, so the cycle does not drift.
/// </summary>
public class Pattern : Component
{
    public float m_speedMultiplier = 1;

    /// <summary>
    /// The seconds into the cycle at which it starts. A negative offset counts back from the first movement's end.
    /// </summary>
    public float m_timeOffset;

    /// <summary>Turns round at the last movement instead of starting again at the first.</summary>
    public bool m_pingpong;
    public bool m_playOnStart = true;

    private PatternMovement[] m_movements = [];
    private int m_current = -1;
    private bool m_backWards;

    public void PlayPattern() => PlayNext();

    public void StopPattern() => m_movements.ElementAtOrDefault(m_current)?.Stop(reset: false);

    protected override void OnCreate() => m_movements = [.. Owner.Components.OfType<PatternMovement>()];

    protected override void OnFirstFrame()
    {
        if (m_playOnStart)
            PlayNext();
    }

    private void PlayNext()
    {
        if (!Array.Exists(m_movements, static movement => movement.Duration > 0))
        {
            Log.Warning($"{this} has no movement that takes any time.");
            return;
        }

        var next = Advance();
        while (next.Duration <= 0 || m_timeOffset >= next.Duration)
        {
            m_timeOffset -= MathF.Max(next.Duration, 0);
            next = Advance();
        }

        if (m_timeOffset < 0)
            m_timeOffset = Maths.Repeat(m_timeOffset, next.Duration);
        if (m_backWards)
            next.PlayBackwards(CarryOn, m_timeOffset, m_speedMultiplier);
        else
            next.Play(CarryOn, m_timeOffset, m_speedMultiplier);
    }

    private void CarryOn(float residual)
    {
        m_timeOffset = residual;
        PlayNext();
        m_movements[m_current].WaitForNextFrame();
    }

    private PatternMovement Advance()
    {
        m_current += m_backWards ? -1 : 1;
        if (m_current >= m_movements.Length)
            (m_backWards, m_current) = m_pingpong ? (true, m_movements.Length - 1) : (false, 0);
        else if (m_current < 0)
            (m_backWards, m_current) = (false, 0);
        return m_movements[m_current];
    }
}
