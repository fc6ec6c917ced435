namespace CVGameplay;

/// <summary>The levels that experience leads through.</summary>
public class ExpData
{
    /// <param name="nextLevelXP">Where the level ends: a running total if XP accumulates, else the level's own amount.</param>
    /// <param name="reward">What reaching the level brings.</param>
    public readonly record struct LevelData(int nextLevelXP, int reward);

    public LevelData[] levelData = [];
}
