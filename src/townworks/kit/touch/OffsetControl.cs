namespace CVGameplay;

/// <summary>Reports how far the pointer is from where it was pressed, every frame once it has left the dead zone.</summary>
public class OffsetControl : Component
{
    /// <summary>In screen widths.</summary>
    public float m_deadZone = 0.05f;
    public float m_factor = 1f;

    private IOffsetControllable? m_controllable;
    private bool m_mouseDown;
    private Vector2 m_initialMousePress;
    private bool m_moving;

    public void RegisterControllable(IOffsetControllable controllable) => m_controllable = controllable;

    public void DeregisterControllble() => m_controllable = null;

    /// <summary>Measures the rest of this drag from where the pointer is now.</summary>
    public void ResetOffset()
    {
        if (m_mouseDown)
            m_initialMousePress = Input.PointerPosition;
    }

    protected override void OnCreate() => TouchArea.Input += HandleInput;

    protected override void OnDestroy() => TouchArea.Input -= HandleInput;

    protected override void Update()
    {
        if (!m_mouseDown || m_controllable == null)
            return;

        var delta = (Input.PointerPosition - m_initialMousePress) / Display.WIDTH;
        m_moving |= delta.Length() > m_deadZone;
        if (m_moving)
            m_controllable.ControlChanged(delta * m_factor);
    }

    private void HandleInput(TouchArea.PressType press)
    {
        if (m_controllable == null)
            return;

        m_mouseDown = press == TouchArea.PressType.DOWN;
        if (m_mouseDown)
        {
            m_controllable.ControlStart();
            m_initialMousePress = Input.PointerPosition;
        }
        else
        {
            m_moving = false;
            m_controllable.ControlStop();
        }
    }
}
