namespace CVAds;

/// <summary>Counts one offer of a rewarded video when the object it sits on appears.</summary>
public sealed class RewardAdOfferedTrigger : Component
{
    public bool m_triggerOnStart = true;
    public bool m_triggerWhenEnabled;

    protected override void OnFirstFrame()
    {
        if (m_triggerOnStart)
            IncrementCounter();
    }

    protected override void OnEnable()
    {
        if (m_triggerWhenEnabled)
            IncrementCounter();
    }

    private static void IncrementCounter() => Corvane.IncreaseRewardAdOfferedCount();
}
