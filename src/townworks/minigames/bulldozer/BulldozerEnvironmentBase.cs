namespace TownWorks.Game;

/// <summary>
/// What both bulldozer games share: their camera, an arrow to the target until the first piece is knocked loose, and the share
/// of pieces knocked loose as progress.
/// </summary>
public abstract class BulldozerEnvironmentBase : MinigameEnvironmentBase
{
    public const float LEVEL_COMPLETE_DELAY = 3;

    public required VirtualCamera m_camCam;
    public SceneObject? m_target;
    public Vector3 m_targetOffset;

    protected override void OnCreate()
    {
        CameraManager.Instance.RegisterCamera(CameraManager.CameraType.BULL_DOZER, m_camCam, setActive: true);
        GameplayEvents.DestructableHitEvent += OnHit;
        SetTarget();
    }

    // The base clears the arrow as soon as the environment is switched off. By now, the frame's end, it is the successor's.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameplayEvents.DestructableHitEvent -= OnHit;
    }

    protected override void StartGame()
    {
    }

    /// <summary>Runs at the hit that brings the last piece down.</summary>
    protected virtual void OnAllDestroyed() =>
        StartRoutine(CoroutineUtils.Delay(LEVEL_COMPLETE_DELAY, GameManager.Instance.StageComplete));

    private void SetTarget()
    {
        if (m_target == null)
            return;

        string label = Corvane.GetLocalisedText(LocalisationKeys.Bulldozer_DestroyTarget);
        int arrow = CustomOnScreenIndicators.AddTarget(m_target, displayText: label);
        CustomOnScreenIndicators.SetIndicatorOffset(arrow, m_targetOffset);
        CustomOnScreenIndicators.Show();
    }

    private void OnHit()
    {
        float progress = DestructibleObjectManager.Instance.PercentDelta();
        GameplayEvents.SendMinigameProgressChanged(progress);
        if (progress >= 1)
            OnAllDestroyed();
        CustomOnScreenIndicators.Hide();
    }
}
