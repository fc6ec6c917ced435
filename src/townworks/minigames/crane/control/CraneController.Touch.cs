/*
 * Turns touches into m_input and m_inputType, which decide what the crane does in a frame.
 * ReadPress records where a press began, ReadDrag turns the distance from there into input, and a
 * ray through each finger finds the joystick or the button. A drag moves nothing until a ray has
 * claimed the joystick, and releasing the pointer gives the control up again.
 */
namespace TownWorks.Game;

// From the pointer to the controls in the cab.
public sealed partial class CraneController
{
    /// <param name="pos">In screen pixels.</param>
    public readonly record struct TouchData(Vector3 pos, int touchIndex, bool downThisFrame);

    // Both in screen widths.
    private readonly float m_deadZone = 0.05f;
    private readonly float m_followDistance = 0.3f;

    /// <summary>X turns the crane, y moves the hook.</summary>
    private Vector3 m_input;

    private bool m_isPressing;
    private InputType m_inputType = InputType.NONE;
    private int m_hapticsFrameCount;
    private Vector2 m_initialMousePress;

    public void ControlChanged(Vector2 offset)
    {
        if (CanUseInput())
            m_input = new Vector3(offset, 0);
    }

    public List<TouchData> GetTouches() => [.. Enumerable.Range(0, Input.TouchCount).Select(TouchAt)];

    public void CheckDropCraneButton()
    {
        // Runs while no control is claimed, so a finger that lands beside the joystick can still
        // slide onto it.
        if (m_isPressing)
            RaycastObjects();
    }

    public void TryDoHaptics()
    {
        if (++m_hapticsFrameCount < HAPTICS_EVERY_X_FRAMES || !JoystickEnabled)
            return;

        Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);
        ResetPickUpHaptics();
    }

    public void ResetPickUpHaptics() => m_hapticsFrameCount = 0;

    public void DebugStart()
    {
    }

    private static TouchData TouchAt(int index)
    {
        var touch = Input.GetTouch(index);
        return new TouchData(new Vector3(touch.Position, 0), index, touch.Began);
    }

    /// <summary>
    /// A pop-up or the banner may cover the controls. The game screen's touch area, which covers everything, is no shield.
    /// </summary>
    private static bool IsPointerShielded() =>
        UIPointer.IsOverUI && UIPointer.ReceiverAt(Input.PointerPosition)?.Get<TouchArea>() == null;

    private void ReadPress()
    {
        if (Input.PointerPressed && !IsPointerShielded())
        {
            m_initialMousePress = Input.PointerPosition;
            m_input = Vector3.Zero;
            // Ends a joystick return still under way, which would otherwise work against the new
            // tilt.
            StopAllRoutines();
            m_isPressing = true;
        }

        if (!Input.PointerReleased)
            return;

        m_input = Vector3.Zero;
        m_isPressing = false;
        // The release button has already reset the joystick when it was pressed.
        if (m_inputType == InputType.JOYSTICK)
            ResetJoyStick();
        m_hooker.PlayHookPivotAnimation();
        m_inputType = InputType.NONE;
        ResetPickUpHaptics();
    }

    private void ReadDrag()
    {
        if (!m_isPressing || !JoystickEnabled || Input.TouchCount == 0)
            return;

        var drag = (Input.GetTouch(FIRST_FINGER).Position - m_initialMousePress) / Display.WIDTH;
        // Inside the dead zone the last input stays in force.
        if (drag.Length() <= m_deadZone)
            return;

        if (drag.Length() > m_followDistance)
        {
            drag = drag.Normalized * m_followDistance;
            // Pulls the starting point along behind the finger, so that turning back takes effect
            // soon. With a width of 1000, a drag of 400 is cut to 300 and the start moves on by
            // 100.
            m_initialMousePress = Input.PointerPosition - drag * Display.WIDTH;
        }

        ControlChanged(drag);
    }

    private void RaycastObjects()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = TouchAt(i);
            if (!Physics.Raycast(m_camera.ScreenToRay(touch.pos.XY), out var hit))
                continue;

            string tag = hit.Collider.Owner.Tag;
            // The first finger alone holds the joystick. The button needs a fresh touch, or it
            // would fire every frame, and with several fingers down it must be the second, so it
            // can be tapped while the first keeps steering.
            if (tag == JOYSTICK_TAG && touch.touchIndex == FIRST_FINGER)
                HoldJoystick();
            else if (tag == RELEASE_BUTTON_TAG && touch.downThisFrame && (Input.TouchCount == 1 || i == SECOND_FINGER))
                PressReleaseButton();
        }
    }

    private void HoldJoystick()
    {
        m_inputType = InputType.JOYSTICK;
        TryDoHaptics();
        if (FTUEManager.Instance.isShowingFTUE)
            GameplayEvents.SendFTUECraneJoystickClicked();
    }

    private void PressReleaseButton()
    {
        // In this state neither driving nor the search for controls runs, so the button acts once
        // until the pointer is released.
        m_inputType = InputType.RELEASE;
        AnimateReleaseButton();
        m_hooker.Activate();
        ResetJoyStick();
        if (FTUEManager.Instance.isShowingFTUE)
            GameplayEvents.SendFTUECraneButtonClicked();
        SelectTruck(null);
    }

    private void AnimateReleaseButton()
    {
        if (m_isWreckingCrane && m_releaseAnimator.GetCurrentAnim() == ANIM_ANIM_RELEASEBUTTON)
            return;

        m_releaseAnimator.PlayAnimation(m_isWreckingCrane ? ANIM_RELEASEHOLDDOWN : ANIM_ANIM_RELEASEBUTTON);
        Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);
    }
}
