/*
 * Remembers where and when the pointer went down, and on release measures the straight line
 * between the two points and calls at most one of the four handlers.
 */
namespace TownWorks.Game;

/// <summary>Reports a drag that is long and fast enough, and runs near enough to one of the screen's axes.</summary>
public class SwipeDetector : Component
{
    public float m_maxAngleDiff = 45;
    public float m_minDist = 60;
    public float m_minSpeed = 1500;
    public Action? m_onSwipeUp;
    public Action? m_onSwipeDown;
    public Action? m_onSwipeLeft;
    public Action? m_onSwipeRight;

    private Vector2 m_startPos;
    private float m_mouseDownTime;

    protected override void Update()
    {
        if (Input.PointerPressed)
            (m_startPos, m_mouseDownTime) = (Input.PointerPosition, Time.Now);
        if (!Input.PointerReleased)
            return;

        var swipe = new Vector3(Input.PointerPosition - m_startPos, 0);
        float distance = swipe.Length();
        // Speed is the average since the press, so a pause counts against it: 300 units in 0.1
        // seconds make 3000 and pass, in 0.25 seconds 1200 and fail.
        if (distance / (Time.Now - m_mouseDownTime) > m_minSpeed && distance > m_minDist)
            HandlerOf(swipe)?.Invoke();
    }

    /// <summary>
    /// The first match wins, so above 45 degrees, where the sectors overlap, left and right go
    /// before up and down. At 45 an exact diagonal matches none.
    /// </summary>
    private Action? HandlerOf(Vector3 swipe) =>
        RunsAlong(swipe, Vector3.Left) ? m_onSwipeLeft
        : RunsAlong(swipe, Vector3.Right) ? m_onSwipeRight
        : RunsAlong(swipe, Vector3.Up) ? m_onSwipeUp
        : RunsAlong(swipe, Vector3.Down) ? m_onSwipeDown
        : null;

    private bool RunsAlong(Vector3 swipe, Vector3 direction) => Vector3.Angle(swipe, direction) < m_maxAngleDiff;
}
