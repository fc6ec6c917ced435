namespace CVGameplay;

/// <summary>Counts experience points and levels against a table. Levels count from 0.</summary>
public class Experience : Component
{
    public required ExpData m_xpData;

    /// <summary>Otherwise each level starts from what was left over of the one before.</summary>
    public bool m_accumulativeXP = true;

    private bool m_initialized;
    private int m_level;
    private int m_currentXP;
    private int m_currentXPTarget;
    private int m_lastXPTarget;
    private int m_maxLevel;

    public int Level => m_level;
    public int CurrentXP => m_currentXP;

    /// <summary>The number of levels in the table.</summary>
    public int MaxLevel => m_maxLevel;

    /// <summary>The share of the level that is done. Past the table's end there is nothing left to do, and it is 1.</summary>
    public float CurrentXPNormalized
    {
        get
        {
            int start = m_accumulativeXP ? m_lastXPTarget : 0;
            return m_currentXPTarget == start ? 1 : (float)(m_currentXP - start) / (m_currentXPTarget - start);
        }
    }

    /// <summary>A level outside the table, as a save from a longer one may hold, becomes the nearest in it.</summary>
    public void Init(int level, int currentXP)
    {
        m_maxLevel = m_xpData.levelData.Length;
        m_level = Math.Max(Math.Min(level, m_maxLevel - 1), 0);
        m_currentXP = currentXP;
        m_currentXPTarget = EntryOf(m_level).nextLevelXP;
        m_lastXPTarget = EntryOf(m_level - 1).nextLevelXP;
        m_initialized = true;
    }

    /// <summary>True when a level was gained: one at most, and the last one again each time that its target is crossed.</summary>
    public bool GiveXP(int xp)
    {
        if (m_level >= m_maxLevel)
            return false;

        m_currentXP += xp;
        if (m_currentXP < m_currentXPTarget)
            return false;

        if (!m_accumulativeXP)
            m_currentXP -= m_currentXPTarget;
        m_level = Math.Min(m_level + 1, m_maxLevel - 1);
        m_lastXPTarget = m_currentXPTarget;
        m_currentXPTarget = EntryOf(m_level).nextLevelXP;
        return true;
    }

    /// <summary>The reward of the current level, whichever is asked for.</summary>
    public int GetReward(int level) => EntryOf(m_level).reward;

    protected override void OnCreate()
    {
        if (!m_initialized)
            Init(0, 0);
    }

    private ExpData.LevelData EntryOf(int level) => m_xpData.levelData.ElementAtOrDefault(level);
}
