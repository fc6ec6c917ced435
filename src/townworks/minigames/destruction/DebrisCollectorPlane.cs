/*
 * Lends dust emitters from a pool to landing objects and takes each back after its lifetime, with
 * a cooldown shared by the whole plane.
 */
namespace TownWorks.Game;

/// <summary>Ground that raises a puff of dust where something lands on it.</summary>
public sealed class DebrisCollectorPlane : Component, IContactListener
{
    private const int POOL_SIZE = 20;

    public Template<ParticleEmitter>? m_dustPrefab;
    public Vector3 m_dustOffset;
    public float m_dustLifeTime = 5;
    public float m_coolDown = 0.1f;

    private Pool? m_pool;
    private float m_lastParticleTime;

    public void OnContactBegin(Contact contact)
    {
        // The cooldown is tested first, so a contact within it takes nothing from the pool.
        // Getting no emitter leaves the cooldown unstarted.
        if (Time.Now - m_lastParticleTime < m_coolDown || m_pool?.GetElement<ParticleEmitter>() is not { } dust)
            return;

        m_lastParticleTime = Time.Now;
        // Placed from the origin of the landed object, not from the contact point.
        dust.Owner.Position = contact.Other.Owner.Position + m_dustOffset;
        StartRoutine(ReturnLater(m_pool, dust));
    }

    protected override void OnFirstFrame()
    {
        if (m_dustPrefab != null)
            m_pool = new Pool(dynamicSize: false, m_dustPrefab.Build, POOL_SIZE, Owner);
    }

    private IEnumerator ReturnLater(Pool pool, ParticleEmitter dust) =>
        CoroutineUtils.Delay(m_dustLifeTime, () => pool.ReturnElement(dust));
}
