namespace CVGameplay;

// Where an arrow goes, how it turns and how large it is.
public abstract partial class IndicatorLayer
{
    private const int MAX_ITERATIONS = 1000;
    private const float SCALE_SPEED = 0.05f;
    private const float MOVE_SPEED = 0.005f;
    private const float DOUBLE_SCREEN_SIZE = 2;

    public bool m_rotate;
    public bool m_forceShowOnScreen;

    /// <summary>The arrow stays over a target in view, and goes for good once that target has left the view again.</summary>
    public bool m_clearOnScreenExit;

    /// <summary>Aims at where the target will come into view if it keeps going forward.</summary>
    public bool m_projectDirection;
    public bool m_scaleWithDistance;
    public float m_projectionStep = 1;
    public float m_maxScale = 2;
    public float m_minScale = 1;

    private readonly float m_moveSpeedScaled = MOVE_SPEED * Display.Size.Length();
    private bool m_wasOnScreen;

    /// <summary>Left, right, bottom, top.</summary>
    protected abstract Vector4 Margins { get; }

    /// <summary>Arrows jump to their places instead of sliding there.</summary>
    protected virtual bool SnapsToPlace => false;

    /// <param name="outwardAngle">The clockwise turn that points the arrow away from the middle of the screen.</param>
    protected abstract void Turn(SceneObject arrow, float outwardAngle, bool isOnScreen);

    /// <summary>A point behind the camera projects mirrored; this puts it beyond the edge on the side where it lies.</summary>
    private static Vector2 ViewportPoint(Vector3 world)
    {
        var point = Camera.Main.WorldToViewport(world);
        var middle = new Vector2(0.5f);
        return point.Z >= 0 ? point.XY : middle + (middle - point.XY).Normalized * DOUBLE_SCREEN_SIZE;
    }

    private static bool IsOnScreen(Vector3 world) => ViewportPoint(world) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private static void Notify(TargetData data, bool isOnScreen)
    {
        if (isOnScreen && !data.onScreenNotified)
        {
            data.enterScreenCallback?.Invoke();
            data.onScreenNotified = true;
        }
        else if (!isOnScreen && data.onScreenNotified && !data.outOfScreenNotified)
        {
            data.exitScreenCallback?.Invoke();
            data.outOfScreenNotified = true;
        }
    }

    protected void Position(SceneObject target, TargetData data)
    {
        var point = target.Position + data.offset;
        bool isOnScreen = IsOnScreen(point);
        if (isOnScreen)
            (data.projectionCalculated, m_wasOnScreen) = (false, true);
        else if (m_projectDirection)
            point = Project(point, target.Forward, data);

        Notify(data, isOnScreen);
        data.onceOnScreen |= isOnScreen;

        bool isShown = isOnScreen ? m_forceShowOnScreen || m_clearOnScreenExit : !(m_clearOnScreenExit && data.onceOnScreen);
        if (isShown)
        {
            var onScreen = Camera.Main.ViewportToScreen(new Vector3(ViewportPoint(point), 0)).XY / Display.Size;
            var place = Move(data.indicator, onScreen);
            Turn(data.indicator, -Vector3.SignedAngle(Vector3.Up, place, Vector3.Forward), isOnScreen);
            if (m_scaleWithDistance)
                Resize(data.indicator, onScreen);
            m_wasOnScreen = false;
        }

        data.indicator.ActiveSelf = isShown;
    }

    private Vector3 Project(Vector3 point, Vector3 forward, TargetData data)
    {
        if (data.projectionCalculated)
            return data.projectedPosition;

        int steps = 0;
        for (; steps < MAX_ITERATIONS && !IsOnScreen(point); steps++)
            point += forward * m_projectionStep;
        data.projectionCalculated = steps < MAX_ITERATIONS;
        return data.projectedPosition = point;
    }

    private Vector3 Move(SceneObject arrow, Vector2 onScreen)
    {
        var size = Owner.Parent!.Require<UIRect>().Area.Size;
        var margins = Margins;
        var place = new Vector3(
            Maths.Clamp(onScreen.X * size.X, margins.X, size.X - margins.Y) - size.X / 2,
            Maths.Clamp(onScreen.Y * size.Y, margins.Z, size.Y - margins.W) - size.Y / 2,
            0);
        arrow.LocalPosition = m_wasOnScreen || SnapsToPlace
            ? place
            : Vector3.MoveTowards(arrow.LocalPosition, place, m_moveSpeedScaled);
        return place;
    }

    private void Resize(SceneObject arrow, Vector2 onScreen)
    {
        float offCentre = Vector2.Distance(onScreen, new Vector2(0.5f));
        float shrink = Maths.Clamp((m_maxScale - m_minScale) * DOUBLE_SCREEN_SIZE * offCentre, m_minScale, m_maxScale);
        var scale = new Vector3(m_maxScale - shrink + m_minScale);
        arrow.LocalScale = m_wasOnScreen ? scale : Vector3.MoveTowards(arrow.LocalScale, scale, SCALE_SPEED);
    }
}
