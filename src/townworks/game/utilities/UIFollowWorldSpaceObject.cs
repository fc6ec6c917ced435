namespace TownWorks.Game;

/// <summary>Keeps a UI element over an object in the world.</summary>
public class UIFollowWorldSpaceObject : Component
{
    public SceneObject? m_followTarget;
    /// <summary>The screens' root canvas, unless one is set.</summary>
    public Canvas? m_canvas;
    /// <summary>When false, the element is placed once and then left.</summary>
    public bool m_follow = true;
    public Vector2 m_offset;

    public void SetTarget(SceneObject? trans) => m_followTarget = trans;

    public void SetCanvas(Canvas canvas) => m_canvas = canvas;

    protected override void OnFirstFrame()
    {
        m_canvas ??= ScreenManager.Instance.GetCanvas();
        Place();
    }

    protected override void Update()
    {
        if (m_follow)
            Place();
    }

    private void Place()
    {
        if (m_followTarget.IsAlive() && m_canvas.IsAlive())
            Owner.LocalPosition = m_canvas.WorldToCanvasPosition(m_followTarget.Position) + new Vector3(m_offset, 0);
    }
}
