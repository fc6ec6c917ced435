namespace CVGameplay;

/// <summary>
/// The base of a layer that keeps an arrow at the screen's edge for each target that is out of view. It sits on a UI object whose
/// parent fills the screen. The arrow of a destroyed target goes with it.
/// </summary>
public abstract partial class IndicatorLayer : Component
{
    /// <summary>The arrow, pointing up.</summary>
    public required Template m_indicatorModel;

    protected readonly List<TargetData> m_targetData = [];
    protected readonly List<SceneObject> m_targets = [];

    protected abstract bool IsShowing { get; }

    protected TargetData Track(SceneObject target, Action? enterScreenCallback, Action? exitScreenCallback)
    {
        var data = new TargetData
        {
            indicator = m_indicatorModel.Instantiate(Owner),
            enterScreenCallback = enterScreenCallback,
            exitScreenCallback = exitScreenCallback,
        };
        m_targets.Add(target);
        m_targetData.Add(data);
        return data;
    }

    protected void Forget(SceneObject target)
    {
        if (m_targets.IndexOf(target) is >= 0 and var index)
            RemoveAt(index);
    }

    protected void RemoveAt(int index)
    {
        m_targetData[index].indicator.Destroy();
        m_targetData.RemoveAt(index);
        m_targets.RemoveAt(index);
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < m_targets.Count; i++)
        {
            if (!m_targets[i].IsAlive())
                RemoveAt(i--);
            else if (IsShowing)
                Position(m_targets[i], m_targetData[i]);
            else
                m_targetData[i].indicator.ActiveSelf = false;
        }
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
