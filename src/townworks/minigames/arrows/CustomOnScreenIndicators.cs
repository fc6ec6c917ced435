namespace TownWorks.Game;

/// <summary>
/// The game's target arrows: they can carry a label, stand off their targets, turn smoothly and keep clear of each edge.
/// The static operations work on the instance created last, and do nothing without one.
/// </summary>
public sealed class CustomOnScreenIndicators : IndicatorLayer
{
    private static CustomOnScreenIndicators? s_currentInstance;
    private static bool s_showing;

    public bool m_lockRotationOnScreen;
    public float m_lockedRotation;
    public float m_rotationSmoothDamp = 10;

    /// <summary>Margins: left, right, bottom, top.</summary>
    public Vector4 m_edgeBuffer;
    public bool m_snapPos;
    public bool m_snapRot;

    /// <summary>The least room between two arrows at the edge, or between an arrow and a button, in canvas units.</summary>
    public float m_spacing;

    private Vector4 m_currentEdgeOffset;
    private readonly List<SceneObject> m_atEdge = [];
    private UIRect[] m_keepClearOf = [];
    private Dictionary<SceneObject, Vector2> m_shifts = [];

    protected override bool IsShowing => s_showing;

    protected override Vector4 Margins => m_currentEdgeOffset;

    protected override bool SnapsToPlace => m_snapPos;

    private static CustomOnScreenIndicators? Current => s_currentInstance.OrNull();

    /// <summary>
    /// Returns the arrow's index, or -1 when there is no instance. Each callback runs once at most, entry first.
    /// </summary>
    public static int AddTarget(
        SceneObject target, Action? enterScreenCallback = null, Action? exitScreenCallback = null, string? displayText = null,
        Vector3? offset = null)
    {
        if (Current is not { } arrows)
            return -1;

        var data = arrows.Track(target, enterScreenCallback, exitScreenCallback);
        data.offset = offset ?? Vector3.Zero;
        data.displayText = data.indicator.GetInChildren<Label>(includeInactive: true);
        if (string.IsNullOrEmpty(displayText))
            data.displayText?.Owner.ActiveSelf = false;
        else
            data.displayText?.Text = displayText;

        arrows.Position(target, data);
        return arrows.m_targets.Count - 1;
    }

    public static TargetData? GetTargetData(int indicatorId) => Current?.m_targetData.ElementAtOrDefault(indicatorId);

    public static void SetIndicatorOffset(int indicatorId, Vector3 offset) => GetTargetData(indicatorId)?.offset = offset;

    /// <summary>A callback that is not given stays as it was.</summary>
    public static void SetTarget(
        int indicatorId, SceneObject newTarget, Action? enterScreenCallback = null, Action? exitScreenCallback = null)
    {
        if (GetTargetData(indicatorId) is not { } data)
            return;

        Current!.m_targets[indicatorId] = newTarget;
        data.enterScreenCallback = enterScreenCallback ?? data.enterScreenCallback;
        data.exitScreenCallback = exitScreenCallback ?? data.exitScreenCallback;
    }

    public static void RemoveTarget(SceneObject target) => Current?.Forget(target);

    public static void ClearAllTargets()
    {
        while (Current is { m_targets.Count: > 0 } arrows)
            arrows.RemoveAt(0);
    }

    public static void Show() => s_showing = true;

    public static void Hide() => s_showing = false;

    public static void SetSnapPosAndRot(bool snapPos, bool snapRot)
    {
        Current?.m_snapPos = snapPos;
        Current?.m_snapRot = snapRot;
    }

    public static void SetForceShowOnScreen(bool show) => Current?.m_forceShowOnScreen = show;

    /// <summary>
    /// Arrows at the edge slide along it off these, for buttons that lie within the margins; they are kept until set again.
    /// </summary>
    public static void SetKeepClear(params UIRect[] rects) => Current?.m_keepClearOf = rects;

    public Vector4 GetEdgeBuffer() => m_currentEdgeOffset;

    protected override void OnCreate()
    {
        s_currentInstance = this;
        m_currentEdgeOffset = m_edgeBuffer;
    }

    protected override void LateUpdate()
    {
        // Each arrow is placed afresh from where it was before its slide, so that an easing arrow does not drift.
        foreach (var (arrow, slide) in m_shifts)
        {
            if (arrow.IsAlive())
                arrow.LocalPosition -= new Vector3(slide, 0);
        }

        m_atEdge.Clear();
        base.LateUpdate();
        Spread();
    }

    protected override void Turn(SceneObject arrow, float outwardAngle, bool isOnScreen)
    {
        float angle = isOnScreen && m_lockRotationOnScreen ? m_lockedRotation
            : m_rotate ? outwardAngle
            : arrow.LocalEulerAngles.Z;
        if (!isOnScreen)
            m_atEdge.Add(arrow);
        var rotation = Quaternion.AngleAxis(angle, Vector3.Back);
        arrow.LocalRotation = m_snapRot
            ? rotation
            : Quaternion.SlerpClamped(arrow.LocalRotation, rotation, m_rotationSmoothDamp * Time.Delta);
    }

    /// <summary>
    /// Slides each arrow at the edge along it, off the buttons kept clear of and off the arrows placed before it, so that each
    /// can be seen and told apart; as little as it can within the margins. An arrow keeps the turn that points at its own target,
    /// and the slide that it had while that still leaves half the spacing, so that it does not tremble as the arrows bob.
    /// </summary>
    private void Spread()
    {
        var size = Owner.Parent!.Require<UIRect>().Area.Size;
        var margins = m_currentEdgeOffset;
        var (low, high) = (new Vector2(margins.X, margins.Z) - size / 2, size / 2 - new Vector2(margins.Y, margins.W));
        List<Rect> taken = [.. m_keepClearOf.Where(rect => rect.IsAlive() && rect.Owner.IsActive).Select(rect => Outline(rect))];
        Dictionary<SceneObject, Vector2> shifts = [];
        foreach (var arrow in m_atEdge.Distinct())
        {
            if (!arrow.IsActive || arrow.GetInChildren<Image>() is not { } look)
                continue;

            // Along the side edges it slides up or down, along the top and bottom sideways.
            var place = arrow.LocalPosition.XY;
            var along = place.X <= low.X + 1 || place.X >= high.X - 1 ? Vector2.UnitY : Vector2.UnitX;
            var outline = Outline(look.Owner.Require<UIRect>());
            bool IsClear(Vector2 slide, float spacing) => Vector2.Clamp(place + slide, low, high) == place + slide
                && !taken.Any(other => Grown(other, spacing).Overlaps(new Rect(outline.Min + slide, outline.Size)));

            // A slide along another edge, from before the arrow went round a corner, is not kept.
            var kept = along * Vector2.Dot(m_shifts.GetValueOrDefault(arrow), along);
            var slide = IsClear(Vector2.Zero, m_spacing / 2) ? Vector2.Zero
                : IsClear(kept, m_spacing / 2) ? kept
                : taken.Select(other => Grown(other, m_spacing))
                    .SelectMany(other => (Vector2[])[other.Max - outline.Min, other.Min - outline.Max])
                    .Select(distance => along * Vector2.Dot(distance, along)).Where(slide => IsClear(slide, m_spacing))
                    .OrderBy(slide => slide.Length()).DefaultIfEmpty(kept).First();
            if (slide != Vector2.Zero)
            {
                arrow.LocalPosition += new Vector3(slide, 0);
                shifts[arrow] = slide;
            }

            taken.Add(new Rect(outline.Min + slide, outline.Size));
        }

        m_shifts = shifts;
    }

    private static Rect Grown(Rect rect, float by) => Rect.FromMinMax(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    /// <summary>The box round a UI rectangle, turned as it may be, in this layer's units from its middle.</summary>
    private Rect Outline(UIRect rect)
    {
        var area = rect.Area;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)])
        {
            var point = Owner.InverseTransformPoint(rect.Owner.TransformPoint(new Vector3(corner, 0))).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }
}
