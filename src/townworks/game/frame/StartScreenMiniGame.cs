/*
 * Puts a copy of the yard under the manager's spawn point on set-up and destroys it on clean-up.
 */
namespace TownWorks.Game;

/// <summary>The yard behind the start screen.</summary>
public class StartScreenMiniGame : MiniGame
{
    public required Template m_environment;

    private SceneObject? m_spawned;
    private SceneObject? m_parent;

    public override void SetUp()
    {
        base.SetUp();
        m_parent = MiniGameManager.Instance.GetMiniGameSpawnPoint();
        m_spawned = m_environment.Instantiate(m_parent);
        m_spawned.LocalPosition = Vector3.Zero;
    }

    public override void Clean()
    {
        base.Clean();
        m_spawned?.Destroy();
        // With the reference dropped, a second Clean finds nothing to destroy.
        m_spawned = null;
    }
}
