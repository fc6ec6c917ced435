namespace TownWorks.Game;

/// <summary>The screen over the yard, from which the player sets out for the city.</summary>
public class StartScreen : Screen
{
    private const float ZOOM_FOV = 55f;
    private const float ZOOM_DURATION = 1f;

    /// <summary>The hand that points at the upgrade button.</summary>
    public SceneObject m_upgradeFtue = null!;

    public void StartGame()
    {
        if (!Corvane.CheckCanPlay(null))
            return;

        CameraManager.Instance.LerpFOV(CameraManager.CameraType.START_SCREEN, ZOOM_FOV, ZOOM_DURATION);
        GameManager.Instance.GoToMiniMap(instant: false);
    }

    public void TryShowFTUE() => m_upgradeFtue.ActiveSelf = YardUpgradeManager.CanAffordNextUpgrade()
        && Corvane.GetGameSettings().townWorksSettings is { forceYardUpgradeFTUE: true };

    protected override void OnCreate() => GameplayEvents.YardUpgradedEvent += HideFTUE;

    protected override void OnDestroy() => GameplayEvents.YardUpgradedEvent -= HideFTUE;

    private void HideFTUE() => m_upgradeFtue.ActiveSelf = false;
}
