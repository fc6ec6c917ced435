namespace TownWorks.Game;

/// <summary>The settings of a brush that scatters templates while a scene is authored. It does nothing in the game.</summary>
public class PrefabPainter : Component
{
    public float m_spawnTime = 0.1f;
    public int m_maxSpawnAttempts = 10;
    public int m_maxIterations = 50;
    public float m_size = 1;
    public float m_sizeStep = 0.1f;
    public float m_density = 1;
    public Color m_handleColour = new(1, 0, 0);
    public LayerMask m_paintLayers = LayerMask.All;
    public LayerMask m_collisionLayers = LayerMask.All;
    public bool m_showEditorOptions = true;
    public bool m_showSpawnOptions = true;
}
