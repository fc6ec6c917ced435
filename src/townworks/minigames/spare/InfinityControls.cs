namespace TownWorks.Game;

/// <summary>Pushes a body over the ground the way the pointer has been dragged, however far that is.</summary>
public sealed class InfinityControls : Component
{
    public enum Direction
    {
        NON_INVERT = 1,
        INVERT = -1,
    }

    private const float DEBUG_RAY_LENGTH = 100;

    public float m_speed = 10;

    /// <summary>The share of the remaining turn that is made in each physics step.</summary>
    public float m_rotationLerp = 0.5f;

    public Direction m_direction = Direction.NON_INVERT;

    /// <summary>Turns the object to face the way it is pushed.</summary>
    public bool m_setLookAt;

    public required Body m_body;

    private Vector2 m_initialMousePress;
    private Vector3 m_directionVec;
    private Camera m_camera = null!;

    /// <summary>The drag's direction, before any inversion; zero while the pointer is up.</summary>
    public Vector3 GetMoveDirecrtion() => m_directionVec;

    public float GetSpeed() => m_speed;

    protected override void OnFirstFrame() => m_camera = Camera.Main;

    protected override void Update()
    {
        var pointer = m_camera.ScreenToViewport(Input.PointerPosition);
        if (Input.PointerPressed)
            m_initialMousePress = pointer;
        var drag = Input.PointerHeld ? (pointer - m_initialMousePress).Normalized : Vector2.Zero;
        m_directionVec = new Vector3(drag.X, 0, drag.Y);
        ImmediateDrawing.DebugRay(Owner.Position, DEBUG_RAY_LENGTH * m_directionVec);
    }

    protected override void FixedUpdate()
    {
        if (m_directionVec.IsNearlyZero)
            return;

        var heading = m_directionVec * (int)m_direction;
        m_body.AddForce(heading * (m_speed * Time.FIXED_DELTA));
        if (m_setLookAt)
            Owner.Rotation = Quaternion.SlerpClamped(Owner.Rotation, Quaternion.LookRotation(heading), m_rotationLerp);
    }
}
