/*
 * Follows one chunk from touch to count. DestructibleObject adds and configures the piece, which
 * registers with DestructibleObjectManager so that it enters the total. A contact or trigger from
 * a matching layer pushes the chunk through TakeHit, but that alone counts for nothing: Update
 * watches the distance from the starting place and reports to the manager once it is large enough.
 */
namespace TownWorks.Game;

/// <summary>A chunk that breaks loose at a wrecker's touch, and counts as destroyed, once, when it has left its place.</summary>
public sealed class DestructibleObjectPiece : Component, IContactListener, ITriggerListener
{
    public const float DIST_FOR_HIT = 0.5f;
    public const int HAPTICS_EVERY_X_FRAMES = 8;

    /// <summary>
    /// Shared by all pieces, so the haptics are thinned over the whole structure and not per chunk.
    /// </summary>
    private static int s_hapticsFrameCount;

    private FracturedChunk m_fracturedChunk = null!;
    private FracturedObject m_fracturedObject = null!;
    private bool m_canBeDestroyed = true;
    private LayerMask m_layers;
    private bool m_ignoreColWhenHit;
    private Collider? m_col;
    private float m_explosionRadius;
    private float m_explosionForce;
    private Vector3 m_startPos;
    private bool m_spent;
    /// <summary>
    /// The latest hitter. Update needs it to tell a touched chunk from one that merely fell, and to
    /// stop the two from colliding.
    /// </summary>
    private Collider? m_hitCol;
    private bool m_onlyActivateWhenHit;
    private bool m_hitTrigger;
    private Body m_rigidBody = null!;

    public float GravityFactor { get; set; } = 1;

    public FracturedObject Structure => m_fracturedObject;

    /// <summary>Whether the piece has counted.</summary>
    public bool IsSpent => m_spent;

    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    public void Config(
        LayerMask layers, bool ignoreColWhenHit, float explosionRadius, float explosionForce, bool onlyActivateWhenHit)
    {
        m_layers = layers;
        m_ignoreColWhenHit = ignoreColWhenHit;
        m_explosionRadius = explosionRadius;
        m_explosionForce = explosionForce;
        m_onlyActivateWhenHit = onlyActivateWhenHit;
    }

    public void SetUseGravity(bool useGravity) => m_rigidBody.UseGravity = useGravity;

    public void Explosion(Vector3 pos) =>
        m_fracturedChunk.Impact(pos, m_explosionForce, m_explosionRadius, includeFreeChunks: true);

    public void ResetChunk() => m_fracturedChunk.ResetChunk();

    public void SetTrigger() => m_col?.IsTrigger = true;

    /// <summary>For authoring: puts the chunk back, weightless and unbreakable.</summary>
    public void Reset()
    {
        m_canBeDestroyed = false;
        SetUseGravity(false);
        ResetChunk();
    }

    public void OnContactBegin(Contact contact)
    {
        // After a trigger hit, contacts no longer push the chunk.
        if (!m_hitTrigger && BreaksUnder(contact.OtherObject))
            TakeHit(contact.Other, contact.OtherObject.Position);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!BreaksUnder(other.Owner))
            return;

        m_hitTrigger = true;
        Owner.Layer = Layers.Index(DestructionLayers.BULLDOZER_COLLIDER);
        m_col?.Enabled = false;
        TakeHit(other, other.Owner.Position);
    }

    protected override void OnCreate()
    {
        DestructibleObjectManager.Instance.Reg(this);
        m_fracturedChunk = Owner.Require<FracturedChunk>();
        m_fracturedObject = m_fracturedChunk.Whole;
        m_col = Owner.Get<Collider>();
        m_rigidBody = Owner.Require<Body>();
    }

    protected override void OnFirstFrame()
    {
        // The origin for the distance test in Update, so a chunk moved before its first frame is
        // measured from where it then stands.
        m_startPos = Owner.Position;
        ResetChunk();
    }

    protected override void FixedUpdate()
    {
        // Normal gravity already supplies a factor of 1, so only the difference is added: 1.5 adds
        // half of gravity, and 0.5 takes half away.
        if (GravityFactor != 1)
            m_rigidBody.AddForce(Physics.Gravity * (GravityFactor - 1), ForceMode.ACCELERATION);
    }

    protected override void Update()
    {
        // With m_onlyActivateWhenHit, a chunk that falls because its support went does not count
        // until something has touched it.
        if (m_spent || (m_onlyActivateWhenHit && m_hitCol == null))
            return;
        if (Vector3.Distance(Owner.Position, m_startPos) <= DIST_FOR_HIT)
            return;

        // The hitter may be missing or destroyed by now, since a chunk can move without a touch or
        // long after one.
        if (m_ignoreColWhenHit && m_hitCol.IsAlive() && m_col.IsAlive())
            Physics.IgnoreCollision(m_hitCol, m_col);
        // Keeps the piece from counting again; ResetChunk and Reset leave it set.
        m_spent = true;
        DestructibleObjectManager.Instance.OnHit(this);
    }

    private bool BreaksUnder(SceneObject other) => m_canBeDestroyed && Contains(m_layers, other.Layer);

    private void TakeHit(Collider hitter, Vector3 from)
    {
        // The counter runs from 0 to 7 and wraps, so seven hits are silent and the eighth gives a
        // pulse.
        s_hapticsFrameCount = (s_hapticsFrameCount + 1) % HAPTICS_EVERY_X_FRAMES;
        if (s_hapticsFrameCount == 0)
            Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);

        Explosion(from);
        m_hitCol = hitter;
    }
}
