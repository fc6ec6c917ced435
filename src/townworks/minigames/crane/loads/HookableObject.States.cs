/*
 * Runs a load's life as a state machine: entering a state sets the body's physics, its tie to the
 * hook and its marks, while IDLE and FALLING also poll a condition as they last. START passes
 * straight to IDLE; a dropped load goes through FALLING to ENDED once it rests, then back to IDLE.
 * m_hook must be set before HOOKED is entered, and FALLING clears it.
 */
namespace TownWorks.Game;

public sealed partial class HookableObject
{
    /// <summary>Holds for every load in the world: the last one to change state decides.</summary>
    private static void IgnoreHookCollision(bool ignore)
    {
        Physics.IgnoreLayerCollision(CraneLayers.HOOK, CraneLayers.HOOKABLE, ignore);
        Physics.IgnoreLayerCollision(CraneLayers.HOOK, CraneLayers.HOOKABLE_SHADOW, ignore);
    }

    private void RegisterStates(StateMachine machine)
    {
        machine.RegisterState(States.START, EnterStart);
        machine.RegisterState(States.IDLE, EnterIdle, FailWhenTippedOver);
        machine.RegisterState(States.HOOKED, EnterHooked);
        machine.RegisterState(States.FALLING, EnterFalling, EndWhenAtRest);
        machine.RegisterState(States.ENDED, EnterEnded);
    }

    private void EnterStart()
    {
        // The lock outlasts START: an idle load cannot turn until EnterHooked lifts it.
        m_rigidbody.Locks = AxisLocks.ROTATION;
        m_rigidbody.IsKinematic = false;
        ShowProjectors(false);
        IgnoreHookCollision(false);
        SetState(States.IDLE);
    }

    private void EnterIdle()
    {
        m_rigidbody.Velocity = Vector3.Zero;
        m_placingMark?.ActiveSelf = false;
    }

    private void FailWhenTippedOver()
    {
        if (!m_failOnRotate || Vector3.Angle(m_startUp, Owner.Up) < MAX_ROTATION_FOR_FAIL)
            return;
        // Without a crane environment this compares null with true, so the method returns and the
        // stage goes on.
        if (m_craneEnvironment?.IsHookableInOrderList(this) != true)
            return;

        GameplayEvents.SendCanDestroyHouse();
        GameManager.Instance.StageFailed();
    }

    private void EnterHooked()
    {
        m_indicator?.ActiveSelf = true;
        m_rigidbody.IsKinematic = true;
        m_rigidbody.Locks = AxisLocks.NONE;
        IgnoreHookCollision(true);
        ShowProjectors(true);
        m_placingMark?.ActiveSelf = true;
        // Must follow the kinematic setting above, which a hinged load turns off again so that it
        // can swing.
        AttachToHook(m_hook!);
        GameplayEvents.SendHookedObject(this);
    }

    private void AttachToHook(SceneObject hook)
    {
        if (!m_useHinge)
        {
            Owner.SetParent(hook);
            return;
        }

        m_rigidbody.IsKinematic = false;
        // The anchor is the hook's position in the load's own space, so the load turns about the
        // point where the hook is.
        m_hingeJoint = Owner.Add(new HingeJoint
        {
            Limits = (m_limitMin, m_limitMax),
            Damper = m_damper,
            Anchor = Owner.InverseTransformPoint(hook.Position),
            ConnectedBody = hook.Get<Body>(),
        });
    }

    private void EnterFalling()
    {
        IgnoreHookCollision(false);
        m_hook = null;
        if (m_useHinge)
            m_hingeJoint?.Destroy();
        else
            Owner.SetParent(m_initialParent);

        m_rigidbody.IsKinematic = false;
        ShowProjectors(false);
        CanDestroyHouse();
        m_indicator?.ActiveSelf = false;
        // Comes after the body is made dynamic, since SnapAndLock freezes it again, and after the
        // warning ray, whose mask leaves out HOOKABLE but not the FLOOR layer a snapped load moves
        // to.
        if (IsWellPlacedXZ && m_snapAndLockOnPlaced)
            SnapAndLock();
        Owner.Get<Builder>()?.SetDropped();
    }

    /// <summary>Warns the workers when this fall threatens the house.</summary>
    private void CanDestroyHouse()
    {
        if (Owner.Tag == CraneTags.TRUCK)
        {
            GameplayEvents.SendCanDestroyHouse();
            return;
        }

        var down = new Ray(Owner.Position + m_raycastOffset, Vector3.Down);
        var others = ~LayerMask.Of(CraneLayers.HOOK, CraneLayers.HOOKABLE);
        if (!Physics.Raycast(down, out var hit, mask: others) || hit.Collider.Owner.Tag != CraneTags.OUTSIDE_WALL)
            return;

        Log.Info("Lose");
        GameplayEvents.SendCanDestroyHouse();
    }

    private void SnapAndLock()
    {
        Owner.AutoMoveTo(Owner.Position, m_placementPosition, SNAP_DURATION, CVEase.Type.IN_QUAD);
        Owner.AutoRotateTo(m_placementRotation.EulerAngles, SNAP_DURATION, CVEase.Type.IN_QUAD);
        PutOnLayer(CraneLayers.FLOOR);
        m_rigidbody.IsKinematic = true;
    }

    private void EndWhenAtRest()
    {
        // A load just let go has hardly any speed yet, so the speed test alone could end the fall
        // at once.
        if (m_stateMachine!.GetStateTime() > LEAST_FALL_TIME && m_rigidbody.Velocity.Length() < RESTING_SPEED)
            SetState(States.ENDED);
    }

    private void EnterEnded()
    {
        IgnoreHookCollision(false);
        // On the default layer the load is outside the pairs that IgnoreHookCollision switches, so
        // carrying another load does not change its contact with the hook.
        if (IsWellPlaced)
            Owner.Layer = Layers.DEFAULT;
        SetState(States.IDLE);
        GameplayEvents.SendPlacedObject(this);
    }

    private void ShowProjectors(bool show)
    {
        foreach (var projector in Owner.GetAllInChildren<Projector>(includeInactive: true))
            projector.Enabled = show;
    }
}
