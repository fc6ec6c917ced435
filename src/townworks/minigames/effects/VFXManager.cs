namespace TownWorks.Game;

/// <summary>Places the effects of a win: the burst in front of the camera and the sparkle of each cheering worker.</summary>
public sealed class VFXManager : MonoSingleton<VFXManager>
{
    public Template? m_levelCompleteVFX;
    public float m_maxDistanceToCheck = 10;
    public float m_staticDistance = 5;
    public float m_levelCompleteVFXKillTime = 2;
    public Template? m_happyBuilderVFX;

    private Camera m_camera = null!;

    /// <summary>Bursts on the surface in the middle of the view, or in mid-air when none is near.</summary>
    public void LevelComplete()
    {
        if (m_levelCompleteVFX == null)
            return;

        var eye = m_camera.Owner;
        var position = Physics.Raycast(new Ray(eye.Position, eye.Forward), out var hit, m_maxDistanceToCheck)
            ? hit.Point
            : eye.Position + m_camera.ViewportToRay(new Vector2(0.5f)).Direction * m_staticDistance;
        var burst = m_levelCompleteVFX.Instantiate(position, eye.Rotation);
        StartRoutine(CoroutineUtils.Delay(m_levelCompleteVFXKillTime, burst.Destroy));
    }

    /// <summary>The effect goes when its parent does.</summary>
    public void BuilderHappyVFX(Vector3 position, SceneObject spawnTransform) =>
        m_happyBuilderVFX?.Instantiate(position, spawnTransform.Rotation, spawnTransform);

    protected override void Init() => m_camera = Camera.Main;
}
