/*
 * Assembles the first scene in memory and returns its root objects: canvas, start-up object, then
 * managers. One Canvas is created first and shared by CorvaneCanvas, the game manager and
 * CoreUIInterface. The managers are built next, because Bootstrap needs their array.
 */
namespace TownWorks.Content;

/// <summary>The first scene: the UI canvas, the start-up object with what it hands each service, and the managers.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var canvas = new Canvas();
        var ui = new SceneObject("Canvas").With(canvas, new CorvaneCanvas { m_canvas = canvas }).With(TargetArrows.Layer().Owner);

        SceneObject[] managers = GameManagers.Build(canvas);
        // Off before the scene is returned, so that none is active ahead of the start-up object,
        // which receives them in order.
        foreach (SceneObject manager in managers)
            manager.ActiveSelf = false;

        // The managers are in the scene as well as in Bootstrap's array; both refer to the same
        // objects.
        return [ui, StartUp(canvas, managers), .. managers];
    }

    private static SceneObject StartUp(Canvas canvas, SceneObject[] managers)
    {
        // Created ahead of Bootstrap because the initialiser below adds every service to it and
        // stores what Add returns. Those calls run before With does, so the services are on the
        // object before SystemBackKey and Bootstrap join them.
        var startUp = new SceneObject("Bootstrap");
        return startUp.With(new SystemBackKey(), new Bootstrap
        {
            m_coreUIInterface = startUp.Add(new CoreUIInterface
            {
                m_canvas = canvas,
                m_infoPopUp = SystemPopUps.Info,
                m_forceConnectionPopUp = SystemPopUps.ForceConnection,
            }),
            m_inputInterface = startUp.Add(new CoreInputInterface
            {
                m_popUpsToStopInput = [SystemPopUps.Info, SystemPopUps.ForceConnection, SystemPopUps.RewardAdBlocker],
            }),
            m_serverInterface =
                startUp.Add(new ProjectServerInterface { m_prefabForceUpgradePopUp = BackendPopUps.ForceUpgrade }),
            m_gameSettingsInterface = startUp.Add(new GameSettingsInterface
            {
                m_gameSettingsScriptable = new() { gameSettings = DefaultSettings.Create() },
            }),
            m_saveDataInterface = startUp.Add(new ProjectSaveDataInterface()),
            m_adsInterface = startUp.Add(new AdsInterface { m_rewardAdBlocker = SystemPopUps.RewardAdBlocker }),
            m_marketInterface = startUp.Add(new MarketInterface { m_prefabSpecialOffer = BackendPopUps.SpecialOffer }),
            m_gdprInterface = startUp.Add(ConsentPopUp.CreateInterface()),
            m_ratingInterface = startUp.Add(new RatingInterface { m_prefabRatingPopUp = RatingPopUp.Template }),
            m_crossPromotionInterface = startUp.Add(AdViews.CreateInterface()),
            m_audioInterface = startUp.Add(GameMixer.CreateInterface()),
            m_sceneExecutionOrder = managers,
        });
    }
}
