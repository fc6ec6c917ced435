namespace TownWorks.Game;

/// <summary>The game of filling a queue of trucks under a loading chute.</summary>
public class FillingTrucksMiniGame : MiniGame
{
    public required Template[] m_environmentFillingTrucks;

    private readonly List<SceneObject> m_spawned = [];
    private SceneObject? m_parent;

    public override void SetUp()
    {
        base.SetUp();
        var manager = MiniGameManager.Instance;
        m_parent = manager.GetMiniGameSpawnPoint();
        if (manager.GetCurrentMiniGameType() != MiniGameTypes.FILLING_TRUCKS)
            return;

        int variant = manager.GetMiniGameIndex(MiniGameTypes.FILLING_TRUCKS) % m_environmentFillingTrucks.Length;
        m_spawned.Add(m_environmentFillingTrucks[variant].Instantiate(m_parent));
    }

    public override void Started()
    {
        base.Started();
        GameplayEvents.SendMiniGameReadyToPlay();
    }

    public override void Clean()
    {
        base.Clean();
        m_spawned.ForEach(spawned => spawned.Destroy());
        m_spawned.Clear();
    }
}
