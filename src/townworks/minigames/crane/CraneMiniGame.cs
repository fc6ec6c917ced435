namespace TownWorks.Game;

/// <summary>
/// Runs every crane stage by creating its environment. Each type's wins take the player through its templates in turn.
/// </summary>
public sealed class CraneMiniGame : MiniGame
{
    public Template[] m_environmentsCraneRoof = [];
    public Template[] m_environmentsCraneBridge = [];
    public Template[] m_environmentsCraneDelivery = [];
    public Template[] m_environmentsCraneWrecking = [];
    public Template[] m_environmentsCraneHouse = [];

    private readonly List<SceneObject> m_spawned = [];
    private SceneObject? m_parent;

    public Template[] EnvironmentsOf(MiniGameTypes type) => type switch
    {
        MiniGameTypes.CRANE_ROOF => m_environmentsCraneRoof,
        MiniGameTypes.CRANE_BRIDGE => m_environmentsCraneBridge,
        MiniGameTypes.CRANE_DELIVERY => m_environmentsCraneDelivery,
        MiniGameTypes.CRANE_WRECKING => m_environmentsCraneWrecking,
        MiniGameTypes.CRANE_HOUSE => m_environmentsCraneHouse,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a crane game."),
    };

    public override void SetUp()
    {
        base.SetUp();
        var manager = MiniGameManager.Instance;
        var type = manager.GetCurrentMiniGameType();
        var environments = EnvironmentsOf(type);
        m_parent = manager.m_minigameSpawnPoint;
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
