/*
 * Passes the touch of a truck load on to its chunk as an impact, then to the game as an event.
 * HouseWalls adds a piece to each chunk below it and holds the force and radius, while
 * CraneEnvironment answers the event by failing the stage after a delay. The chunk is put back on
 * its first frame, at level completion and on restart.
 */
namespace TownWorks.Game;

/// <summary>One chunk of <see cref="HouseWalls"/>. Hit by a truck load, it bursts and reports the house destroyed.</summary>
public sealed class HouseWallPiece : Component, IContactListener
{
    private static readonly LayerMask s_loads = LayerMask.Of(CraneLayers.HOOKABLE, CraneLayers.HOOKABLE_SHADOW);

    private FracturedChunk m_fracturedChunk = null!;
    private FracturedObject m_fracturedObject = null!;
    private HouseWalls m_houseWalls = null!;
    private Body m_rigidbody = null!;

    public FracturedObject House => m_fracturedObject;

    public bool IsLoose => !m_rigidbody.IsKinematic;

    public void ResetChunk() => m_fracturedChunk.ResetChunk();

    public void Explosion(Vector3 pos) =>
        m_fracturedChunk.Impact(pos, m_houseWalls.ExplosionForce, m_houseWalls.ExplosionRadius, includeFreeChunks: true);

    public void OnContactBegin(Contact contact)
    {
        // Layer and tag must both match, so a load on these layers without the truck tag leaves
        // the wall whole.
        if (!s_loads.Contains(contact.OtherObject.Layer) || contact.Other.Owner.Tag != CraneTags.TRUCK)
            return;

        Explosion(contact.OtherObject.Position);
        // Several chunks can send this in one crash; CraneEnvironment acts on the first and
        // ignores the rest.
        GameplayEvents.SendHouseDestroyed();
    }

    protected override void OnCreate()
    {
        m_fracturedChunk = Owner.Require<FracturedChunk>();
        m_fracturedObject = m_fracturedChunk.Whole;
        m_houseWalls = Owner.GetInParents<HouseWalls>()!;
        m_rigidbody = m_fracturedChunk.Body;
    }

    protected override void OnFirstFrame() => ResetChunk();

    protected override void OnEnable()
    {
        GameplayEvents.LevelComplete += ResetChunk;
        GameplayEvents.RestartedGame += ResetChunk;
    }

    protected override void OnDisable()
    {
        GameplayEvents.LevelComplete -= ResetChunk;
        GameplayEvents.RestartedGame -= ResetChunk;
    }
}
