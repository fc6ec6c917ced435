namespace TownWorks.Game;

/// <summary>Turns a drag on any touch area into a heading: up the screen is away from the camera.</summary>
public sealed class Controller : Component
{
    /// <summary>
    /// The anchor trails the finger at no more than this many pixels, so that turning round is never a long way.
    /// </summary>
    public const float FOLLOW_DISTANCE = 300;
    public const float DEAD_ZONE = 25;

    private IControllable? m_controllable;
    private bool m_mouseDown;
    private Vector2 m_initialMousePress;

    public void RegisterControllable(IControllable controllable) => m_controllable = controllable;

    protected override void OnCreate() => TouchArea.Input += TouchArea_Input;

    protected override void OnDestroy() => TouchArea.Input -= TouchArea_Input;

    protected override void Update()
    {
        var drag = Input.PointerPosition - m_initialMousePress;
        if (!m_mouseDown || drag.Length() <= DEAD_ZONE)
            return;

        var direction = drag.Normalized;
        if (drag.Length() > FOLLOW_DISTANCE)
            m_initialMousePress = Input.PointerPosition - direction * FOLLOW_DISTANCE;

        float angle = MathF.Acos(Maths.Clamp(direction.X, -1, 1)) * Maths.RAD_TO_DEG * (direction.Y < 0 ? -1 : 1);
        m_controllable?.ControlChanged(90 - angle + Camera.Main.Owner.EulerAngles.Y, new Vector3(direction.X, 0, direction.Y));
    }

    private void TouchArea_Input(TouchArea.PressType inputType)
    {
        if (m_controllable == null)
            return;

        m_mouseDown = inputType == TouchArea.PressType.DOWN;
        if (m_mouseDown)
        {
            m_controllable.ControlStart();
            m_initialMousePress = Input.PointerPosition;
        }
        else
        {
            m_controllable.ControlStop();
        }
    }
}
