namespace TownWorks.Game;

/// <summary>The game of filling a foundation with cement and rolling it flat.</summary>
public class PouringCementMiniGame : MiniGame
{
    public required Template[] m_environmentFoundation;

    private readonly List<SceneObject> m_spawned = [];
    private SceneObject? m_parent;

    public override void SetUp()
    {
        base.SetUp();
        var manager = MiniGameManager.Instance;
        m_parent = manager.m_minigameSpawnPoint;
        if (manager.GetCurrentMiniGameType() != MiniGameTypes.CEMENT)
            return;

        int variant = manager.GetMiniGameIndex(MiniGameTypes.CEMENT) % m_environmentFoundation.Length;
        m_spawned.Add(m_environmentFoundation[variant].Instantiate(m_parent));
    }

    public override void Clean()
    {
        base.Clean();
        m_spawned.ForEach(spawned => spawned.Destroy());
        m_spawned.Clear();
    }
}
