/*
 * Switches the worker between an animated figure and a physical ragdoll. A contact with a load
 * sets DEAD, whose entry handler EnterDead stops the path and calls Ragdoll(true); EnterStart
 * calls Ragdoll(false) on a restart. The bones come from m_ragdollsParent and are collected in
 * OnCreate, which must run first.
 */
namespace TownWorks.Game;

// Being hit, and falling.
public partial class Builder : IContactListener
{
    private const float BONE_MASS = 1000;

    private static readonly LayerMask s_loadLayers =
        LayerMask.Of(CraneLayers.HOOKABLE, CraneLayers.HOOKABLE_SHADOW, CraneLayers.PIECE_WALL);

    public required SceneObject m_ragdollsParent;

    private List<Body> m_ragdollRigidBodies = [];
    private Collider m_collider = null!;
    private Body? m_rigidbody;
    private bool m_isCollisionEnabled = true;
    private bool m_hasRagdolled;

    public void EnableMainCollider(bool enable) => m_collider.Enabled = enable;

    /// <summary>Makes the worker scenery that nothing touches.</summary>
    public void DisableColliders()
    {
        // EnterStart passes this flag to EnableMainCollider, so a restart does not switch the main
        // collider back on.
        m_isCollisionEnabled = false;
        foreach (var collider in Owner.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
    }

    public void Ragdoll(bool on)
    {
        Animator.Enabled = !on;
        // Turning the ragdoll off does not clear this, so a worker that has once fallen neither
        // runs nor flees after a restart.
        m_hasRagdolled |= on;
        foreach (var bone in m_ragdollRigidBodies)
        {
            bone.IsKinematic = !on;
            bone.Mass = BONE_MASS;

            // Animated bones are kept out of the simulation: they would cost every step and shove whatever they touched.
            foreach (var part in bone.Owner.Components)
            {
                (part as Collider)?.IsTrigger = false;
                if (part is Body or Collider or Joint)
                    part.Enabled = on;
            }
        }

        // In both modes the main body takes no part in the physics: the path or Flee moves the
        // worker, or the bones fall by themselves.
        if (m_rigidbody.IsAlive())
            (m_rigidbody.IsKinematic, m_rigidbody.UseGravity) = (true, false);
    }

    /// <summary>
    /// As a velocity change the push does not depend on BONE_MASS.
    /// </summary>
    public void ApplyForceToRagdoll(Vector3 direction, float strength) =>
        m_ragdollRigidBodies.ForEach(bone => bone.AddForce(direction * strength, ForceMode.VELOCITY_CHANGE));

    public void ApplyTorqueToRagdoll(Vector3 direction, float strength) =>
        m_ragdollRigidBodies.ForEach(bone => bone.AddTorque(direction * strength, ForceMode.VELOCITY_CHANGE));

    public void OnContactBegin(Contact contact)
    {
        if (State == States.DEAD || !s_loadLayers.Contains(contact.OtherObject.Layer))
            return;
        // A worker can itself be a load, so contact with its own HookableObject must not kill it.
        if (contact.Other.Owner.GetInParents<HookableObject>() is not { } load || load == Owner.Get<HookableObject>())
            return;

        // The watched object may be a vehicle without a HookerController; then nothing is
        // activated, but the worker still falls.
        m_hook.OrNull()?.Get<HookerController>()?.Activate();
        m_stateMachine.SetState(States.DEAD);
    }

    private void EnterDead()
    {
        m_splineController?.Stop();
        Ragdoll(true);
        EnableMainCollider(false);
    }
}
