namespace TownWorks.Game;

/// <summary>
/// Shows an arrow at the screen's edge for each target that is out of view. It sits on a UI object whose parent fills the screen.
/// The static operations work on the instance created last, and do nothing without one.
/// </summary>
public partial class CustomOnScreenIndicators : Component
{
    private static CustomOnScreenIndicators? s_currentInstance;
    private static bool s_showing;

    /// <summary>The arrow, pointing up, with a label somewhere in it.</summary>
    public required Template m_indicatorModel;

    private readonly List<TargetData> m_targetData = [];
    private readonly List<SceneObject> m_targets = [];

    private static CustomOnScreenIndicators? Current => s_currentInstance.OrNull();

    /// <summary>Returns the arrow's index, or -1 when there is no instance. Each callback runs once at most, entry first.</summary>
    public static int AddTarget(
        SceneObject target, Action? enterScreenCallback = null, Action? exitScreenCallback = null, string? displayText = null,
        Vector3? offset = null)
    {
        if (Current is not { } arrows)
            return -1;

        var indicator = arrows.m_indicatorModel.Instantiate(arrows.Owner);
        var data = new TargetData
        {
            indicator = indicator,
            offset = offset ?? Vector3.Zero,
            enterScreenCallback = enterScreenCallback,
            exitScreenCallback = exitScreenCallback,
            displayText = indicator.GetInChildren<Label>(includeInactive: true),
        };
        if (string.IsNullOrEmpty(displayText))
            data.displayText?.Owner.ActiveSelf = false;
        else
            data.displayText?.Text = displayText;

        arrows.m_targets.Add(target);
        arrows.m_targetData.Add(data);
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

    public static void RemoveTarget(SceneObject target)
    {
        if (Current is { } arrows && arrows.m_targets.IndexOf(target) is >= 0 and var index)
            arrows.RemoveAt(index);
    }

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

    protected override void LateUpdate()
    {
        for (int i = 0; i < m_targets.Count; i++)
        {
            if (!m_targets[i].IsAlive())
                RemoveAt(i--);
            else if (s_showing)
                Position(m_targets[i], m_targetData[i]);
            else
                m_targetData[i].indicator.ActiveSelf = false;
        }
    }

    private void RemoveAt(int index)
    {
        m_targetData[index].indicator.Destroy();
        m_targetData.RemoveAt(index);
        m_targets.RemoveAt(index);
    }

    /// <summary>What is known about one arrow and its target.</summary>
    public class TargetData
    {
        public required SceneObject indicator;
        public bool projectionCalculated;
        public bool onceOnScreen;
        public Vector3 projectedPosition;
        public Vector3 offset;
        public bool onScreenNotified;
        public bool outOfScreenNotified;
        public Action? enterScreenCallback;
        public Action? exitScreenCallback;
        public Label? displayText;
    }
}
