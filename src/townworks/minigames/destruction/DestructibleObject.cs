namespace TownWorks.Game;

/// <summary>
/// The root of a breakable structure. It makes a <see cref="DestructibleObjectPiece"/> of every chunk below it, and drops the
/// parts that would otherwise hang in the air: at a given progress, or when a wrecker comes back into its trigger volume.
/// </summary>
public sealed class DestructibleObject : Component, ITriggerListener
{
    /// <summary>The tag and the layer of every chunk.</summary>
    public const string OBJECT_NAME = "PieceWall";

    /// <summary>The layers whose touch breaks a chunk loose.</summary>
    public LayerMask m_layers;

    public bool m_ignoreCollisionWhenHit;
    public bool m_onlyActivateWhenHit;

    /// <summary>Measured from the origin of whatever hit the chunk.</summary>
    public float m_explosionRadius;

    public float m_explosionForce;
    public float m_gravityFactor = 1;
    public FracturedObject[] m_floatingFracturedObjects = [];
    public bool m_checkProgressToDetach;
    public float m_minProgressToDetach;

    private List<FracturedChunk> m_fracturedChunks = [];
    private int m_wreckingBallTriggers;
    private int m_wreckingBallInsideCount;
    private int m_bulldozerLayer;
    private bool m_deatached;
    private float m_progress;

    public void DeatachFractureObjects()
    {
        if (m_deatached)
            return;

        m_deatached = true;
        foreach (var floating in m_floatingFracturedObjects)
        {
            floating.NotifyChunksDetach();
            foreach (var body in floating.Owner.GetAllInChildren<Body>())
                body.IsKinematic = false;
        }
    }

    public void DebugDetachedChunks()
    {
        Owner.GetInChildren<MeshRenderer>()?.Enabled = false;
        foreach (var chunk in m_fracturedChunks)
        {
            chunk.Owner.Get<MeshRenderer>()?.Enabled = true;
            chunk.Body.IsKinematic = false;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (m_wreckingBallInsideCount == 1)
            DeatachFractureObjects();
        if (IsWrecker(other))
            m_wreckingBallTriggers++;
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsWrecker(other) && --m_wreckingBallTriggers == 0)
            m_wreckingBallInsideCount++;
    }

    protected override void OnCreate()
    {
        GameplayEvents.DestructableHitEvent += OnHit;
        GameplayEvents.MinigameProgressChangedEvent += OnProgressChanged;
        m_bulldozerLayer = Layers.Index(DestructionLayers.BULLDOZER);
        m_fracturedChunks = Owner.GetAllInChildren<FracturedChunk>();
        foreach (var chunk in m_fracturedChunks)
            AddScript(chunk.Owner);
    }

    protected override void OnDestroy()
    {
        GameplayEvents.DestructableHitEvent -= OnHit;
        GameplayEvents.MinigameProgressChangedEvent -= OnProgressChanged;
    }

    private void AddScript(SceneObject chunk)
    {
        chunk.Tag = OBJECT_NAME;
        chunk.Add(new DestructibleObjectPiece { GravityFactor = m_gravityFactor })
            .Config(m_layers, m_ignoreCollisionWhenHit, m_explosionRadius, m_explosionForce, m_onlyActivateWhenHit);
        chunk.Layer = Layers.Index(OBJECT_NAME);
    }

    private bool IsWrecker(Collider collider) => collider.Body?.Owner.Layer == m_bulldozerLayer;

    private void OnProgressChanged(float progress) => m_progress = progress;

    private void OnHit()
    {
        if (!m_checkProgressToDetach || m_progress < m_minProgressToDetach)
            return;

        GameplayEvents.DestructableHitEvent -= OnHit;
        DeatachFractureObjects();
    }
}
