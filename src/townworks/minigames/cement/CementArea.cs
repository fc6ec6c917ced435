namespace TownWorks.Game;

/// <summary>One part of the foundation: filled when all its spots are, and given a solid surface when the cement sets.</summary>
public sealed class CementArea : Component
{
    /// <summary>The local height that the surface rises to.</summary>
    public const float FILLED_HEIGHT = 1.275f;

    private const float RISE_TIME = 0.2f;

    public required SceneObject m_cementFill;

    private readonly List<CementTrigger> m_triggers = [];
    private readonly HashSet<CementTrigger> m_hitTriggers = [];
    private CementPourEnvironment m_cementEnv = null!;
    private bool m_areaComplete;

    public void RegisterTrigger(CementTrigger cementTrigger) => m_triggers.Add(cementTrigger);

    public void HitTrigger(CementTrigger cementTrigger)
    {
        if (m_areaComplete)
            return;

        m_hitTriggers.Add(cementTrigger);
        if (m_hitTriggers.Count != m_triggers.Count)
            return;

        m_areaComplete = true;
        m_cementEnv.CementSegmentComplete(this);
        Corvane.TriggerHaptics(HapticsManager.HapticType.MEDIUM);
    }

    public void FillCement()
    {
        m_triggers.ForEach(trigger => trigger.Triggered());
        var start = m_cementFill.LocalPosition;
        StartRoutine(CoroutineUtils.MoveToLocal(m_cementFill, start, start with { Y = FILLED_HEIGHT }, RISE_TIME));
    }

    protected override void OnCreate() => m_cementEnv = Owner.GetInParents<CementPourEnvironment>()!;
}
