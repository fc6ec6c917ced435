/*
 * Passes the first touch on to the area above it, which turns the count of rolled spots into
 * progress.
 */
namespace TownWorks.Game;

/// <summary>A spot that counts once, when the steamroller first touches it.</summary>
public sealed class SteamrollerTrigger : Component
{
    private SteamrollArea m_area = null!;
    private SphereCollider m_collider = null!;
    private bool m_triggered;

    public bool IsRolled => m_triggered;

    public void Hit()
    {
        if (m_triggered)
            return;

        // Set before reporting, so a second contact cannot raise the area's count again.
        m_triggered = true;
        m_collider.Enabled = false;
        m_area.HitTrigger();
    }

    protected override void OnCreate()
    {
        m_area = Owner.GetInParents<SteamrollArea>()!;
        m_collider = Owner.Require<SphereCollider>();
    }
}
