namespace TownWorks.Game;

/// <summary>Marks where the player's bulldozer starts, and points the bulldozer camera at it.</summary>
public sealed class BulldozerSpawn : Component
{
    /// <summary>The marker itself when unset. It must not be turned: the bulldozer steers by its local yaw.</summary>
    public SceneObject? m_parent;

    public BulldozerMovement.ToolShapes m_toolShape;
    public Vector3 m_scaleOverride = Vector3.One;

    private SceneObject? m_spawned;

    protected override void OnFirstFrame()
    {
        m_spawned = ToolManager.Instance.GetToolForMiniGame(MiniGameCategories.BULLDOZER)!.Instantiate(m_parent ?? Owner);
        m_spawned.Position = Owner.Position;
        m_spawned.LocalScale = m_scaleOverride;
        m_spawned.Require<BulldozerMovement>().ToolShape = m_toolShape;
        CameraManager.Instance.m_bullDozerCam?.LookAt = m_spawned;
    }
}
