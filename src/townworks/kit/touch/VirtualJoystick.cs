namespace CVGameplay;

/// <summary>
/// A joystick that appears under the pointer and whose base is pulled after it, so the offset it reports has a limit. On its
/// first frame it takes the <see cref="IJoyControllable"/> of its own object.
/// </summary>
public class VirtualJoystick : Component
{
    /// <summary>The longest offset, in screen widths.</summary>
    public float m_followDistance = 0.3f;
    public float m_deadZone = 0.05f;
    public float m_factor = 1f;
    /// <summary>The canvas that holds the picture, if there is one.</summary>
    public Canvas? m_canvas;
    public SceneObject? m_uiVisuals;

    private IJoyControllable? m_controllable;
    private bool m_mouseDown;
    private Vector2 m_initialMousePress;
    private bool m_moving;
    private bool m_useFixedUpdate;

    public void RegisterControllable(IJoyControllable controllable, bool useFixedUpdate = false)
    {
        m_controllable = controllable;
        m_useFixedUpdate = useFixedUpdate;
    }

    public void DeregisterControllble() => m_controllable = null;

    public void RegisterUIVisuals(SceneObject uiVIsual) => m_uiVisuals = uiVIsual;

    protected override void OnFirstFrame() => m_controllable = Owner.Get<IJoyControllable>();

    protected override void OnEnable() => TouchArea.Input += HandleInput;

    // Destruction disables first, so this also ends a press that is cut short by it.
    protected override void OnDisable()
    {
        if (m_mouseDown)
            m_controllable?.ControlStop();
        TouchArea.Input -= HandleInput;
        m_moving = m_mouseDown = false;
    }

    protected override void Update()
    {
        if (!m_useFixedUpdate)
            Step();
    }

    protected override void FixedUpdate()
    {
        if (m_useFixedUpdate)
            Step();
    }

    private void HandleInput(TouchArea.PressType press)
    {
        if (m_controllable == null)
            return;

        m_mouseDown = press == TouchArea.PressType.DOWN;
        if (m_mouseDown)
        {
            m_controllable.ControlStart();
            PlaceBase(Input.PointerPosition);
        }
        else
        {
            m_moving = false;
            m_controllable.ControlStop();
            m_uiVisuals.OrNull()?.ActiveSelf = false;
        }
    }

    private void Step()
    {
        if (!m_mouseDown || m_controllable == null)
            return;

        var delta = (Input.PointerPosition - m_initialMousePress) / Display.WIDTH;
        m_moving |= delta.Length() > m_deadZone;
        if (!m_moving)
            return;

        if (delta.Length() > m_followDistance)
        {
            delta = delta.Normalized * m_followDistance;
            PlaceBase(Input.PointerPosition - delta * Display.WIDTH);
        }
        m_controllable.ControlChanged(delta * m_factor);
    }

    private void PlaceBase(Vector2 anchor)
    {
        m_initialMousePress = anchor;
        if (!m_uiVisuals.IsAlive())
            return;

        m_uiVisuals.ActiveSelf = true;
        if (m_canvas != null)
            m_uiVisuals.LocalPosition = m_canvas.ScreenToCanvasPosition(anchor);
    }
}
