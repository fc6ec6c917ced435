/*
 * Finds a level's scenes or client id through the base's LevelAt, which maps an index past the
 * last level into the repeating ones.
 */
namespace CVGameplay;

/// <summary>The levels of a game that chains several scenes for each.</summary>
public class MultiSceneListData : SceneListData<MultiSceneListData.SceneData>
{
    public sealed record SceneData(string clientId, SceneReference[] scenes);

    public bool isDifficultyScaleData;
    public StageDifficultyData? stageDifficultyData;
    public SceneReference inbetweenScene = new();

    /// <summary>
    /// With 10 levels and a buffer of 3, index 11 gives level 8. A negative index gives an empty
    /// array.
    /// </summary>
    public SceneReference[] GetScenes(int levelIndex, int loopedLevelbuffer) =>
        LevelAt(levelIndex, loopedLevelbuffer)?.scenes ?? [];

    public string? GetClientId(int stageIndex, int loopedLevelBuffer) => LevelAt(stageIndex, loopedLevelBuffer)?.clientId;
}
