/*
 * Plays the landing sound for a contact that is fast enough and not with the magnet, then stays
 * silent briefly, so that several boxes striking together sound once.
 */
namespace TownWorks.Content;

/// <summary>The sound of a load that lands.</summary>
internal sealed class Thud : Component, IContactListener
{
    private const float LEAST_SPEED = 2;
    private const float PAUSE = 0.3f;

    private float m_quietUntil;

    public void OnContactBegin(Contact contact)
    {
        if (Time.Now < m_quietUntil || contact.OtherObject.Tag == CraneTags.HOOK
            || contact.RelativeVelocity.Length() < LEAST_SPEED)
            return;

        m_quietUntil = Time.Now + PAUSE;
        Corvane.PlayOneShotSFX(CraneSounds.Landed);
    }
}
