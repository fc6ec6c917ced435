namespace CVGameplay;

/// <summary>The levels of a game that has one scene for each.</summary>
public class SimpleSceneListData : SceneListData<SimpleSceneListData.SceneData>
{
    public sealed record SceneData(SceneReference scene);

    public SceneReference? GetScene(int levelIndex, int loopedLevelbuffer) => LevelAt(levelIndex, loopedLevelbuffer)?.scene;
}
