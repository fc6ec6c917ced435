namespace TownWorks.Game;

/// <summary>
/// A mini-game that is played by an environment, which it creates and destroys. Each type's wins take the player through its
/// templates in turn.
/// </summary>
public abstract class EnvironmentMiniGame : MiniGame
{
    private readonly List<SceneObject> m_spawned = [];
    private SceneObject? m_parent;

    /// <summary>Null for a type that is another game's, for which nothing is created.</summary>
    public abstract Template[]? EnvironmentsOf(MiniGameTypes type);

    public override void SetUp()
    {
        base.SetUp();
        var manager = MiniGameManager.Instance;
        var type = manager.GetCurrentMiniGameType();
        m_parent = manager.m_minigameSpawnPoint;
        if (EnvironmentsOf(type) is { } environments)
            m_spawned.Add(environments[manager.GetMiniGameIndex(type) % environments.Length].Instantiate(m_parent));
    }

    public override void Clean()
    {
        base.Clean();
        foreach (var spawned in m_spawned)
            spawned.Destroy();
        m_spawned.Clear();
    }
}
