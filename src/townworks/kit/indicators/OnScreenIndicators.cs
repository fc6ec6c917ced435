namespace CVGameplay;

/// <summary>
/// The kit's plain target arrows: one margin all round, and arrows that turn at once. The static operations work on the instance
/// created last, and do nothing without one.
/// </summary>
public class OnScreenIndicators : IndicatorLayer
{
    private static bool s_showing = true;
    private static OnScreenIndicators? s_currentInstance;

    public float m_edgeBuffer = 50;

    protected override bool IsShowing => s_showing;

    protected override Vector4 Margins => new(m_edgeBuffer);

    /// <summary>Each callback runs once at most, entry first.</summary>
    public static void AddTarget(SceneObject target, Action? enterScreenCallback = null, Action? exitScreenCallback = null) =>
        s_currentInstance.OrNull()?.Track(target, enterScreenCallback, exitScreenCallback);

    public static void RemoveTarget(SceneObject target) => s_currentInstance.OrNull()?.Forget(target);

    public static void Show() => s_showing = true;

    public static void Hide() => s_showing = false;

    protected override void OnCreate() => s_currentInstance = this;

    protected override void Turn(SceneObject arrow, float outwardAngle, bool isOnScreen)
    {
        if (m_rotate)
            arrow.LocalRotation = Quaternion.AngleAxis(outwardAngle, Vector3.Back);
    }
}
