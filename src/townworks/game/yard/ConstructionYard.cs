/*
 * Shows the model for the saved yard level and reacts to the upgrade event with an animation, an
 * effect and a camera pop. The event does not swap the models: the animation does so part-way
 * through by calling AnimEvent_Upgrade. The level is saved before the event is sent, so Config
 * then reads the new one.
 */
namespace TownWorks.Game;

/// <summary>Shows the yard at its level, and makes a show of each upgrade.</summary>
public class ConstructionYard : Component
{
    public const string ANIM_CONSTRUCTIONYARD_UPGRADE = "ConstructionYard-Upgrade";

    /// <summary>The yard at each level.</summary>
    public required SceneObject[] m_upgradeLevels;
    public required VirtualCamera m_cam;
    public required float m_popCamFOV;
    public required float m_normalFOV;
    public required Curve m_lerpCurve;
    public required float m_cameraFOVLerpDuration;
    public UIAnimator m_upgradeAnim = null!;
    public required SceneObject m_upgradeVFX;

    private Routine? m_lerpingDistanceCo;

    public void Config()
    {
        int level = YardUpgradeManager.GetLevel();
        // Level 0 shows the first model, so the array needs one entry more than there are
        // upgrades.
        for (int i = 0; i < m_upgradeLevels.Length; i++)
            m_upgradeLevels[i].ActiveSelf = i == level;
    }

    /// <summary>The moment of the upgrade animation at which the models are swapped.</summary>
    public void AnimEvent_Upgrade() => Config();

    protected override void OnCreate()
    {
        GameplayEvents.YardUpgradedEvent += OnYardUpgraded;
        SetUpCamera();
    }

    protected override void OnFirstFrame() => Config();

    protected override void OnDestroy() => GameplayEvents.YardUpgradedEvent -= OnYardUpgraded;

    private void SetUpCamera() =>
        CameraManager.Instance.RegisterCamera(CameraManager.CameraType.START_SCREEN, m_cam, setActive: true);

    private void OnYardUpgraded()
    {
        m_upgradeAnim.PlayAnimation(ANIM_CONSTRUCTIONYARD_UPGRADE);
        m_upgradeVFX.ActiveSelf = true;
        // Two runs at once would both write the field of view, so an earlier one is stopped first.
        m_lerpingDistanceCo?.Stop();
        m_cam.FieldOfView = m_normalFOV;
        m_lerpingDistanceCo = StartRoutine(CameraPop());
    }

    private IEnumerator CameraPop()
    {
        // Time advances before the curve is read, so the last pass reads beyond 1: with a duration
        // of 0.5 and frames of 0.2, at 0.4, 0.8 and 1.2. The view ends at normal only if the curve
        // gives 1 there.
        for (float time = 0; time <= m_cameraFOVLerpDuration;)
        {
            time += Time.Delta;
            m_cam.FieldOfView = Maths.Lerp(m_popCamFOV, m_normalFOV, m_lerpCurve.Evaluate(time / m_cameraFOVLerpDuration));
            yield return null;
        }
    }
}
