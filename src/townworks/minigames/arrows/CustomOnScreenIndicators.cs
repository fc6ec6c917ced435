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

    private Vector4 m_currentEdgeOffset;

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

    public Vector4 GetEdgeBuffer() => m_currentEdgeOffset;

    protected override void OnCreate()
    {
        s_currentInstance = this;
        m_currentEdgeOffset = m_edgeBuffer;
    }

    protected override void Turn(SceneObject arrow, float outwardAngle, bool isOnScreen)
    {
        float angle = isOnScreen && m_lockRotationOnScreen ? m_lockedRotation
            : m_rotate ? outwardAngle
            : arrow.LocalEulerAngles.Z;
        var rotation = Quaternion.AngleAxis(angle, Vector3.Back);
        arrow.LocalRotation = m_snapRot
            ? rotation
            : Quaternion.SlerpClamped(arrow.LocalRotation, rotation, m_rotationSmoothDamp * Time.Delta);
    }
}
