namespace CVGameplay;

/// <summary>
/// One timed step of an object without physics: a wait, a turn, a change of scale, a move or a run along a spline.
/// </summary>
public partial class PatternMovement : Component
{
    public enum TYPE
    {
        DELAY,
        ROTATION,
        SCALE,
        POSITION,
        SPLINE,
    }

    /// <summary>The moved object's axis that is up while it faces along a spline.</summary>
    public enum DirectionVector
    {
        UP = SplinePlacer.DirectionVector.UP,
        DOWN = SplinePlacer.DirectionVector.DOWN,
        FORWARD = SplinePlacer.DirectionVector.FORWARD,
        BACKWARD = SplinePlacer.DirectionVector.BACKWARD,
        LEFT = SplinePlacer.DirectionVector.LEFT,
        RIGHT = SplinePlacer.DirectionVector.RIGHT,
    }

    public TYPE m_type;

    /// <summary>Euler angles, a local scale or a position, as the type says.</summary>
    public Vector3 m_initial;
    public Vector3 m_end = Vector3.One;
    public bool m_pingpong;
    public bool m_reversed;
    public float m_duration;

    /// <summary>Runs after the first; negative for ever.</summary>
    public int m_loops;
    public Curve m_curve = Curve.Linear((0, 0), (1, 1));

    /// <summary>The seconds into the movement at which each run starts and, having wrapped round, ends.</summary>
    public float m_initialTime;

    /// <summary>A head start for the first run of <see cref="m_playAtStart"/>.</summary>
    public float m_timeOffset;
    public bool m_playAtStart;
    public Spline m_spline = null!;
    public DirectionVector m_rotationDirectionVector;
    public bool m_orientateToSplineDirection;

    private float m_timer;
    private bool m_active;
    private bool m_internalReversed;
    private int m_currentLoops;
    private Action<float>? m_callback;
    private float m_speedMultiplier;
    private SceneObject? m_MovementTransform;
    private int m_spentFrame = -1;

    public SceneObject MovementTransform => m_MovementTransform ?? Owner;

    /// <param name="callback">Gets the seconds by which the last run overshot its end.</param>
    public void Play(Action<float>? callback = null, float timeOffset = 0, float speedMultiplier = 1)
    {
        Stop(reset: false);
        (m_active, m_callback, m_speedMultiplier) = (true, callback, speedMultiplier);
        m_timer += timeOffset;
    }

    /// <inheritdoc cref="Play"/>
    public void PlayBackwards(Action<float>? callback = null, float timeOffset = 0, float speedMultiplier = 1)
    {
        Play(callback, timeOffset, speedMultiplier);
        m_internalReversed = !m_reversed;
    }

    /// <param name="reset">Also puts the object back to the start value.</param>
    public void Stop(bool reset)
    {
        (m_active, m_timer, m_internalReversed, m_currentLoops) = (false, m_initialTime, m_reversed, m_loops);
        if (!reset)
            return;

        if (m_type == TYPE.SPLINE)
            (MovementTransform.LocalPosition, MovementTransform.LocalRotation) = (m_spline.GetPoint(0), Quaternion.Identity);
        else
            Write(m_initial);
    }

    /// <summary>Leaves the object where it is. The next <see cref="Play"/> starts afresh.</summary>
    public void Pause() => m_active = false;

    public void SetMovementTarget(SceneObject? transform) => m_MovementTransform = transform;

    public void SetLoops(int loops) => m_loops = loops;

    /// <summary>For a start whose offset already holds what was left of this frame, which would otherwise count twice.</summary>
    internal void WaitForNextFrame() => m_spentFrame = Time.FrameCount;

    protected override void OnCreate()
    {
        if (Owner.Get<Pattern>() != null)
            (m_loops, m_playAtStart, m_timeOffset, m_pingpong) = (0, false, 0, false);
    }

    protected override void OnFirstFrame()
    {
        if (m_playAtStart)
            Play(timeOffset: m_timeOffset);
    }

    protected override void Update()
    {
        if (!m_active || m_spentFrame == Time.FrameCount)
            return;

        float end = m_duration + m_initialTime;
        if (m_timer < end)
        {
            m_timer += Time.Delta * m_speedMultiplier;
            float time = m_timer > m_duration && m_initialTime > 0 ? m_timer - m_duration : m_timer;
            Apply(MathF.Min(time / m_duration, 1));
        }
        if (m_timer >= end)
            EndRun(residual: m_timer - end);
    }

    private void EndRun(float residual)
    {
        if (m_currentLoops == 0)
        {
            m_active = false;
            m_callback?.Invoke(residual);
            return;
        }

        if (m_currentLoops > 0)
            m_currentLoops--;
        m_timer = m_initialTime + residual;
        m_internalReversed ^= m_pingpong;
    }

    private void Apply(float ratio)
    {
        if (m_type == TYPE.SPLINE)
        {
            FollowSpline(m_curve.Evaluate(m_internalReversed ? 1 - ratio : ratio));
            return;
        }

        var (from, to) = m_internalReversed ? (m_end, m_initial) : (m_initial, m_end);
        var value = Vector3.LerpClamped(from, to, m_curve.Evaluate(ratio));
        Write(m_type == TYPE.POSITION && MovementTransform.Parent is { } parent ? value / parent.WorldScale : value);
    }

    private void Write(Vector3 value)
    {
        switch (m_type)
        {
            case TYPE.ROTATION: MovementTransform.LocalEulerAngles = value; break;
            case TYPE.SCALE: MovementTransform.LocalScale = value; break;
            case TYPE.POSITION: MovementTransform.LocalPosition = value; break;
        }
    }

    private void FollowSpline(float t)
    {
        var moved = MovementTransform;
        moved.LocalPosition = m_spline.GetPoint(t);
        if (!m_orientateToSplineDirection)
            return;

        var up = SplinePlacer.AxisOf(moved, (SplinePlacer.DirectionVector)m_rotationDirectionVector);
        moved.LookAt(moved.LocalPosition + GetSplineDirection(t), up);
    }
}
