namespace CVGameplay;

/// <summary>
/// Names the scenario of each stage. Which scenes a stage has is for a game to say: the kit itself knows of none.
/// </summary>
public class LevelOrderManager : MonoSingleton<LevelOrderManager>
{
    public enum OrderType
    {
        LEVELS,
        LEVELS_WITH_STAGES,
        LEVELS_WITH_CHUNKS,
        LEVELS_WITH_STAGE_WITH_CHUNKS,
    }

    public OrderType m_order;

    public OrderType Order => m_order;

    public string GetSenarioKey(int level, int stage) => $"l{level}s{stage}";

    public SceneReference[]? GetScenes(int level, int stage) => GetScenesInternal(level, stage);

    public int GetLevelSize(int level) => GetLevelSizeInternal(level);

    public string? GetUniqueId(int level, int stage) => GetUniqueIdInternal(level, stage);

    protected virtual SceneReference[]? GetScenesInternal(int level, int stage) => null;

    protected virtual int GetLevelSizeInternal(int level) => 0;

    protected virtual string? GetUniqueIdInternal(int level, int stage) => null;
}
