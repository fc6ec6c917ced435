namespace CVCore;

/// <summary>
/// Brings every service up in a fixed order, owns them for the whole run, and tells them of pause, resume and quit. The game's
/// managers are switched on last, so they find every service in place; if a step throws, they stay off.
/// </summary>
public sealed partial class Bootstrap : Component
{
    private static Bootstrap? s_instance;

    /// <summary>The objects of the game's managers, all switched off, in the order in which they must wake.</summary>
    public required SceneObject[] m_sceneExecutionOrder;

    protected override void OnCreate()
    {
        if (s_instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        s_instance = this;
        Scene.MakePersistent(Owner);
        AwakeOnce();
    }

    protected override void OnFirstFrame()
    {
        Trellis.CrossPromotion.TryShowCrossPromotionBootInterstitial();
        AskAndroidPermissions();
    }

    protected override void OnApplicationPause(bool pause)
    {
        m_analyticsManager?.AppSuspendHasBegun(pause);
        CoreEvents.SendHighPriorityOnApplicationPauseEvent(pause);
        m_useStatsManager?.DoOnApplicationPause(pause);
        m_analyticsHandler?.DoOnApplicationPause(pause);
        m_analyticsManager?.DoOnApplicationPause(pause);
        m_saveDataManager?.DoOnApplicationPause(pause);
        m_adsManager.OrNull()?.DoOnPause(pause);
        m_gdprManager?.DoOnApplicationPause(pause);
        m_server?.DoOnApplicationPause(pause);
        m_localPushNotification?.DoOnApplicationPause(pause);
        CoreEvents.SendLowPriorityOnApplicationPauseEvent(pause);
    }

    protected override void OnApplicationQuit()
    {
        m_analyticsManager?.AppSuspendHasBegun(true);
        CoreEvents.SendHighPriorityOnApplicationQuitEvent();
        m_saveDataManager?.DoOnApplicationQuit();
        m_analyticsHandler?.FlushSession();
        m_analyticsManager?.FlushSession();
        m_server?.DoOnApplicationQuit();
        CoreEvents.SendLowPriorityOnApplicationQuitEvent();
    }

    private void AwakeOnce()
    {
        InitDebugger();
        InitCore();
        InitGameCore();
        InitServer();
        InitLocalisation();
        InitGameSettings();
        InitLocalPushNotification();
        InitAnalytics();
        InitGDPR();
        InitAds();
        InitCrossPromotion();
        InitAppDelegateLoudspeaker();
        InitMarket();
        InitRating();
        InitAudio();
        InitHaptics();
        SetCrossLinks();
        InitSceneExecutionOrder();
    }

    private void SetCrossLinks()
    {
        m_adsManager!.SetGDPRManager(m_gdprManager!);
        m_playerHandler?.SetGDPRManager(m_gdprManager!);
        m_adsManager.LoadInterstitial();
        m_marketManager!.SetAnalyticsHandler(m_analyticsHandler);
    }

    private void InitSceneExecutionOrder()
    {
        foreach (SceneObject manager in m_sceneExecutionOrder)
            manager.ActiveSelf = true;
    }

    /// <summary>A persistent object beside this one, for a service that needs frame callbacks.</summary>
    private T CreateService<T>(string name) where T : Component, new()
    {
        SceneObject host = Scene.Add(new SceneObject(name), Owner.Parent);
        Scene.MakePersistent(host);
        return host.Add<T>();
    }
}
