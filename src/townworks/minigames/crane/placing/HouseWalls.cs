namespace TownWorks.Game;

/// <summary>Makes the chunks of the fractured house below it burst when a truck load hits them.</summary>
public sealed class HouseWalls : Component
{
    public float m_explosionRadius;
    public float m_explosionForce;

    private List<FracturedChunk> m_fracturedChunks = [];

    public float ExplosionRadius => m_explosionRadius;

    public float ExplosionForce => m_explosionForce;

    protected override void OnCreate() => m_fracturedChunks = Owner.GetAllInChildren<FracturedChunk>();

    protected override void OnFirstFrame()
    {
        foreach (var chunk in m_fracturedChunks)
        {
            chunk.Owner.Add<HouseWallPiece>();
            chunk.Owner.Tag = CraneTags.PIECE_WALL;
            chunk.Owner.Layer = Layers.Index(CraneLayers.PIECE_WALL);
        }
    }
}
