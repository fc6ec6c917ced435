namespace CVGameplay;

/// <summary>The base of a list of levels whose last ones come round again for a player who has finished them all.</summary>
public abstract class SceneListData<TLevel> where TLevel : class
{
    public SceneReference startScene = new();
    public SceneReference finalScene = new();
    public TLevel[] levels = [];

    /// <param name="buffer">How many levels repeat; it is held between one and all of them.</param>
    public int LoopedLevel(int levelIndex, int buffer)
    {
        int count = levels.Length;
        int repeated = Math.Max(Math.Min(buffer, count), 1);
        return levelIndex < count ? levelIndex : (levelIndex - count) % repeated + count - repeated;
    }

    /// <summary>Null for a negative index or an empty list.</summary>
    protected TLevel? LevelAt(int levelIndex, int buffer) => levels.ElementAtOrDefault(LoopedLevel(levelIndex, buffer));
}
