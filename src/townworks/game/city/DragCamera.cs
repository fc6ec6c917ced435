namespace TownWorks.Game;

/// <summary>
/// The map's camera rig. The camera follows a target that the player drags over the ground, that glides on after a release and
/// that stays inside a rectangle. The map may also put it somewhere, at once or smoothly.
/// </summary>
public class DragCamera : Component
{
    public const float CAMERA_LERP_TIME = 0.75f;

    public Vector2 m_dragSpeed = new(3000, 3000);
    /// <summary>In screen widths from where the press began.</summary>
    public float m_minDistanceForDrag = 0.1f;
    public required VirtualCamera m_cam;
    public required SceneObject m_cameraTarget;
    /// <summary>From a point of the world to where the target frames it.</summary>
    public Vector3 m_offset = new(-125, 0, -125);
    /// <summary>The share of its speed that the glide keeps each frame.</summary>
    public float m_drag = 0.9f;
    public required Curve m_lerpAnim;
    public bool m_clampMovement = true;
    public float m_minX = -100;
    public float m_maxX = 100;
    public float m_minZ = -100;
    public float m_maxZ = 100;

    private Vector2 m_mouseStartPoint;
    private Vector2 m_lastMousePos;
    private Vector3 m_velocity;
    private Action? m_finishedLerpCallback;
    private bool m_lerpingToPosition;
    private bool m_userMovementEnabled = true;
    private bool m_hasMoved;
    private bool m_mouseWasDown;

    public static bool IsPopUpOrScreenShowing() =>
        IsCityCompleteScreenActive() || PopUpBase.IsTherePopupActive() || PopUpChestUnlock.IsShowing() || RateUsPopUp.IsShowing();

    public static bool IsCityCompleteScreenActive() => ScreenManager.Instance.GetCurrentScreen() is CityCompleteScreen;

    public void EnableUserMovement(bool movementEnabled) => m_userMovementEnabled = movementEnabled;

    public void SnapToWorldPos(Vector3 pos)
    {
        var goal = Framing(pos);
        m_cam.Follow = null;
        Owner.Position = goal;
        m_cameraTarget.Position = goal;
        m_cam.Follow = m_cameraTarget;
    }

    /// <summary>While another move is under way this one is dropped, with its callback, unless it overrides.</summary>
    public void LerpToWorldPos(Vector3 pos, Action? finished = null, bool overrideLerpInProg = false)
    {
        if (m_lerpingToPosition && !overrideLerpInProg)
            return;

        m_lerpingToPosition = true;
        StartRoutine(CoroutineUtils.LerpVector(
            m_cameraTarget.Position, Framing(pos), CAMERA_LERP_TIME, OnCameraLerp, m_lerpAnim, OnMovedToTarget));
        m_finishedLerpCallback = finished;
    }

    protected override void OnCreate()
    {
        m_cameraTarget.Position = Owner.Position;
        m_cam.Follow = m_cameraTarget;
        CameraManager.Instance.RegisterCamera(CameraManager.CameraType.MAP_SCREEN, m_cam, setActive: true);
    }

    protected override void LateUpdate()
    {
        if (m_userMovementEnabled && !m_lerpingToPosition && !IsPopUpOrScreenShowing())
            MoveCamera();
    }

    private void MoveCamera()
    {
        if (Input.PointerReleased)
            m_mouseWasDown = false;

        if (Input.PointerHeld)
        {
            if (Input.PointerPressed || !m_mouseWasDown)
                MouseDown();
            Drag(InputExtension.unescaledMousePosition);
        }
        else if (m_hasMoved)
            Slide(m_velocity * m_drag);
    }

    private void MouseDown()
    {
        m_mouseStartPoint = m_lastMousePos = InputExtension.unescaledMousePosition;
        m_mouseWasDown = true;
    }

    private void Drag(Vector2 pointer)
    {
        if (Vector2.Distance(pointer, m_mouseStartPoint) > m_minDistanceForDrag)
        {
            var pull = (m_lastMousePos - pointer) * m_dragSpeed;
            var forward = Quaternion.Euler(0, Owner.LocalEulerAngles.Y, 0) * Vector3.Forward;
            m_hasMoved = true;
            Slide(Owner.Right * pull.X + forward * pull.Y);
        }

        m_lastMousePos = pointer;
    }

    private void Slide(Vector3 velocity)
    {
        m_velocity = velocity;
        m_cameraTarget.Position = Clamped(m_cameraTarget.Position + velocity * Time.Delta);
    }

    private void OnCameraLerp(Vector3 position) => m_cameraTarget.Position = position;

    private void OnMovedToTarget()
    {
        m_lerpingToPosition = false;
        m_finishedLerpCallback?.Invoke();
        m_finishedLerpCallback = null;
    }

    private Vector3 Framing(Vector3 pos) => Clamped((pos + m_offset) with { Y = m_cameraTarget.Position.Y });

    private Vector3 Clamped(Vector3 position) => m_clampMovement
        ? new Vector3(Math.Clamp(position.X, m_minX, m_maxX), position.Y, Math.Clamp(position.Z, m_minZ, m_maxZ))
        : position;
}
