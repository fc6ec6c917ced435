/*
 * Turns the drags reported by its OffsetControl into movement of the hook, and finger presses into
 * the emitter's speed. Input counts only after Activate, until Deactivate or Exit, and while the
 * GameManager allows it. Pouring starts through a delayed routine, so stopping means both
 * cancelling routines and zeroing the speed.
 */
namespace TownWorks.Game;

/// <summary>
/// The pour hook: a drag moves it like a joystick, up the screen being +x, and it pours while the finger is down.
/// </summary>
public sealed class CementCrane : Component, IOffsetControllable
{
    public const int HAPTICS_EVERY_X_FRAMES = 8;
    public const float POUR_DELAY = 0.3f;

    private const float EXIT_DISTANCE = 30;
    private const float EXIT_TIME = 2;

    public required SceneObject m_hook;
    public required FluidEmitter m_fluidEmitter;
    public required Collider m_movementLimits;
    public float m_pourSpeed = 5;

    private OffsetControl m_offsetControl = null!;
    private bool m_inputEnabled;
    private bool m_fingerDown;
    private int m_hapticsFrameCount;
    private bool m_firstInput;

    public SceneObject Hook => m_hook;

    private bool AcceptsInput => m_inputEnabled && GameManager.Instance.GetInputEnabled();

    public void ControlStart()
    {
        if (!AcceptsInput)
            return;

        m_fingerDown = true;
        // The finger must stay down for 0.3 seconds: lifting it sooner cancels this routine, and a
        // short tap pours nothing.
        StartRoutine(CoroutineUtils.Delay(POUR_DELAY, () => m_fluidEmitter.Speed = m_pourSpeed));
    }

    public void ControlStop()
    {
        if (!AcceptsInput)
            return;

        ResetHaptics();
        m_fingerDown = false;
        StopPouring();
    }

    public void ControlChanged(Vector2 offset)
    {
        if (!AcceptsInput)
            return;

        // An offset of (2, 3) moves the hook by (3, 0, -2); a point outside the limits is then
        // pulled back to the nearest one on them.
        m_hook.Position = m_movementLimits.ClosestPoint(m_hook.Position + new Vector3(offset.Y, 0, -offset.X));
        if (!m_firstInput && FTUEManager.Instance.isShowingFTUE)
        {
            m_firstInput = true;
            FTUEManager.Instance.ActionComplete();
        }
    }

    public void Activate() => m_inputEnabled = true;

    public void Deactivate()
    {
        m_inputEnabled = false;
        StopPouring();
    }

    public void Exit(Action? callback)
    {
        // Must come before the move starts, because it stops all routines and would cancel the
        // exit along with its callback.
        Deactivate();
        var start = m_hook.Position;
        StartRoutine(
            CoroutineUtils.MoveTo(m_hook, start, start + Vector3.Right * EXIT_DISTANCE, EXIT_TIME, finishedCallback: callback));
    }

    public void TryDoHaptics()
    {
        // Seven calls only count; the eighth resets the count and triggers.
        if (++m_hapticsFrameCount < HAPTICS_EVERY_X_FRAMES)
            return;

        ResetHaptics();
        Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);
    }

    public void ResetHaptics() => m_hapticsFrameCount = 0;

    protected override void OnCreate()
    {
        m_offsetControl = Owner.Require<OffsetControl>();
        m_offsetControl.RegisterControllable(this);
    }

    protected override void Update()
    {
        if (AcceptsInput && m_fingerDown)
            TryDoHaptics();
    }

    private void StopPouring()
    {
        StopAllRoutines();
        m_fluidEmitter.Speed = 0;
    }
}
