namespace CVGameplay;

/// <summary>
/// A UI area that tells every listener when a press begins and ends. There is one press for all areas, and listeners read the
/// pointer's position themselves.
/// </summary>
public class TouchArea : Component, IPointerDownListener, IPointerUpListener
{
    public enum PressType
    {
        DOWN,
        UP,
    }

    public delegate void InputEvent(PressType press);

    private static bool s_pressed;

    /// <summary>Ends, once, a press whose release never reaches an area because the screen changed under the finger.</summary>
    public bool m_workInScreenTransition;

    public static event InputEvent? Input;

    public static void SendInputEvent(PressType press) => Input?.Invoke(press);

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        s_pressed = true;
        SendInputEvent(PressType.DOWN);
    }

    public virtual void OnPointerUp(PointerEvent eventData) => Release();

    protected override void Update()
    {
        if (!m_workInScreenTransition || !s_pressed || !TownWorks.Engine.Input.PointerReleased)
            return;

        Release();
        m_workInScreenTransition = false;
    }

    protected override void OnDisable()
    {
        if (s_pressed)
            Release();
    }

    protected override void OnDestroy()
    {
        if (s_pressed)
            SendInputEvent(PressType.UP);
    }

    private static void Release()
    {
        s_pressed = false;
        SendInputEvent(PressType.UP);
    }
}
