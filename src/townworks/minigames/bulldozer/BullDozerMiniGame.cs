namespace TownWorks.Game;

/// <summary>
/// Runs both bulldozer stages by creating their environment. Each type's wins take the player through its templates in turn.
/// </summary>
public sealed class BullDozerMiniGame : MiniGame
{
    public required Template[] m_environmentBulldozer;
    public required Template[] m_environmentBulldozerFill;

    private readonly List<SceneObject> m_spawned = [];
    private SceneObject? m_parent;

    public override void SetUp()
    {
        base.SetUp();
        var manager = MiniGameManager.Instance;
        m_parent = manager.m_minigameSpawnPoint;
        var type = manager.GetCurrentMiniGameType();
        var environments = type switch
        {
            MiniGameTypes.BULLDOZER_FILL => m_environmentBulldozerFill,
            MiniGameTypes.BULLDOZER_DESTROY => m_environmentBulldozer,
            _ => null,
        };
        if (environments != null)
            m_spawned.Add(environments[manager.GetMiniGameIndex(type) % environments.Length].Instantiate(m_parent));
    }

    public override void Started()
    {
        base.Started();
        GameplayEvents.SendMiniGameReadyToPlay();
    }

    public override void Clean()
    {
        base.Clean();
        foreach (var spawned in m_spawned)
            spawned.Destroy();
        m_spawned.Clear();
    }
}
