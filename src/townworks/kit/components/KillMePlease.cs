namespace CVGameplay;

/// <summary>Destroys its object after so many seconds of game time, also if it has been switched off meanwhile.</summary>
public class KillMePlease : Component
{
    /// <summary>The time counts from creation; otherwise from the first frame.</summary>
    public bool m_onAwake = true;
    public float m_killTime;

    protected override void OnCreate()
    {
        if (m_onAwake)
            StartCountdown();
    }

    protected override void OnFirstFrame()
    {
        if (!m_onAwake)
            StartCountdown();
    }

    private void StartCountdown() => CoroutineHelper.Instance.Run(CoroutineUtils.Delay(m_killTime, Owner.Destroy));
}
