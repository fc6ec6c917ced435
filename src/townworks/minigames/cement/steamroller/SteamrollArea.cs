namespace TownWorks.Game;

/// <summary>Counts the spots among its children that have been rolled, as the second half of the progress.</summary>
public sealed class SteamrollArea : Component
{
    private SteamrollerTrigger[] m_triggers = [];
    private int m_hitTriggers;
    private CementPourEnvironment m_cementEnv = null!;
    private bool m_areaComplete;

    public void HitTrigger()
    {
        if (m_areaComplete)
            return;

        m_hitTriggers++;
        GameplayEvents.SendMinigameProgressChanged(0.5f + (float)m_hitTriggers / m_triggers.Length * 0.5f);
        m_areaComplete = m_hitTriggers == m_triggers.Length;
        if (m_areaComplete)
            m_cementEnv.CementFlattened();
    }

    protected override void OnCreate()
    {
        m_triggers = [.. Owner.GetAllInChildren<SteamrollerTrigger>()];
        m_cementEnv = Owner.GetInParents<CementPourEnvironment>()!;
    }
}
