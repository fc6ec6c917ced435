namespace TownWorks.Game;

/// <summary>
/// Steers an <see cref="IControllable"/> by a drag on any touch area, measured in screen widths and laid on the ground plane.
/// Unlike a <see cref="Controller"/> it passes on how far the drag goes, and no heading.
/// </summary>
public sealed class CraneInput : Component
{
    /// <summary>The longest drag that is passed on. Beyond it the anchor trails the finger.</summary>
    public float FOLLOW_DISTANCE = 1.2f;

    /// <summary>Set in pixels; in screen widths from the component's creation on.</summary>
    public float DEAD_ZONE = 0.6f;

    public float SPEED = 3.5f;

    private IControllable? m_controllable;
    private bool m_mouseDown;
    private Vector2 m_initialMousePress;
    private bool m_moving;

    public void RegisterControllable(IControllable controllable) => m_controllable = controllable;

    protected override void OnCreate()
    {
        DEAD_ZONE /= Display.WIDTH;
        TouchArea.Input += OnTouch;
    }

    protected override void OnDestroy() => TouchArea.Input -= OnTouch;

    protected override void Update()
    {
        if (!m_mouseDown)
            return;

        var drag = (Input.PointerPosition - m_initialMousePress) / Display.WIDTH * SPEED;
        m_moving |= drag.Length() > DEAD_ZONE;
        if (!m_moving)
            return;

        if (drag.Length() > FOLLOW_DISTANCE)
        {
            drag = drag.Normalized * FOLLOW_DISTANCE;
            m_initialMousePress = Input.PointerPosition - drag / SPEED * Display.WIDTH;
        }

        m_controllable?.ControlChanged(0, new Vector3(drag.X, 0, drag.Y));
    }

    private void OnTouch(TouchArea.PressType press)
    {
        m_mouseDown = press == TouchArea.PressType.DOWN;
        if (m_mouseDown)
        {
            m_controllable?.ControlStart();
            m_initialMousePress = Input.PointerPosition;
        }
        else
        {
            m_moving = false;
            m_controllable?.ControlStop();
        }
    }
}
