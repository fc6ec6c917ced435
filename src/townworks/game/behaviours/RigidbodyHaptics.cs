/*
 * Turns the start of a contact into one of three haptic strengths, by the relative speed, with a
 * cooldown between them.
 */
namespace TownWorks.Game;

/// <summary>Lets the player feel its body's knocks: the faster the contact, the heavier the haptic.</summary>
public class RigidbodyHaptics : Component, IContactListener
{
    public float m_hapticsCooldown = 0.1f;
    public float m_lightHapticThreshold = 1;
    public float m_mediumnHapticThreshold = 3;

    private float m_lastHapticsTime;

    public void OnContactBegin(Contact contact)
    {
        // Contacts inside the cooldown are dropped and do not prolong it, since the time is stored
        // only when a haptic is triggered.
        if (Time.Now - m_lastHapticsTime < m_hapticsCooldown)
            return;

        m_lastHapticsTime = Time.Now;
        float speed = contact.RelativeVelocity.Length();
        // Both thresholds are inclusive: with the defaults, a speed of 1 is light, 3 is medium and
        // 3.5 is heavy.
        Corvane.TriggerHaptics(
            speed <= m_lightHapticThreshold ? HapticsManager.HapticType.LIGHT
            : speed <= m_mediumnHapticThreshold ? HapticsManager.HapticType.MEDIUM
            : HapticsManager.HapticType.HEAVY);
    }
}
