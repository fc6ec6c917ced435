/*
 * Builds the services in AwakeOnce, which OnCreate calls. A typical step constructs a manager,
 * initialises it with its scene interface, keeps it in a field and hands it to Trellis, through
 * which later steps and the rest of the game reach it. Services that are components go through
 * CreateService, which gives them a persistent object of their own. SetCrossLinks then joins
 * managers that were built in separate steps, and InitSceneExecutionOrder finally wakes the game's
 * managers.
 */
namespace CVCore;

// The start-up sequence. Each step relies on the ones before it.
public sealed partial class Bootstrap
{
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

    private static void InitDebugger() => Debugger.Init();

    private void InitCore()
    {
        InitSaveData();
        InitAppDelegateLoudspeaker();
        InitDeviceSettingsManager();
        InitCoreUI();
        InitInput();
        InitNetworkManager();
        // Only constructed here, because the core Trellis takes the reference.
        // InitLocalPushNotification initialises it later, after the localisation and game settings
        // steps.
        m_localPushNotification = new LocalPushNotification();
        Trellis.InitialiseCoreTrellis(
            m_saveDataManager, m_useStatsManager!, m_deviceSettingsManager, m_localPushNotification, m_coreUI,
            m_networkSettingsManager!, m_inputController);
    }

    private void InitSaveData()
    {
        m_saveDataManager = new SaveDataManager();
        // The save data must be ready first: UseStatsManager.Initialise reads and writes its boot
        // counters and version strings at once.
        m_saveDataManager.Initialise(m_saveDataInterface);
        m_useStatsManager = new UseStatsManager();
        m_useStatsManager.Initialise(m_saveDataManager);
    }

    /// <summary>Runs twice, so that the plugin is started again once the later services are listening.</summary>
    private void InitAppDelegateLoudspeaker()
    {
        m_appDelegateLoudspeaker = CreateService<AppDelegateLoudspeaker>("AppDelegateLoudspeaker");
        m_appDelegateLoudspeaker.SetReadyForMessages();
        AppDelegateLoudspeaker.ReceivedMemoryWarning += HandleRecievedMemoryWarning;
    }

    private void InitDeviceSettingsManager() =>
        m_deviceSettingsManager = CreateService<DeviceSettingsManager>("DeviceSettingsManager");

    private void InitCoreUI()
    {
        m_coreUI = new CoreUI();
        m_coreUI.Initialise(m_coreUIInterface);
    }

    private void InitInput()
    {
        // The input interface is optional. Without a live one m_inputController stays null, and
        // InitCore hands that null on to Trellis.
        if (!m_inputInterface.IsAlive())
            return;

        m_inputController = CreateService<CVInputController>("CVInputController");
        m_inputController.Initialise(m_inputInterface);
    }

    private void InitNetworkManager()
    {
        m_networkSettingsManager = new NetworkSettingsManager();
        // Takes the same component as CoreUI does, the one that also carries the force-connection
        // pop-up template.
        m_networkSettingsManager.Initialise(m_coreUIInterface);
    }

    private static void InitGameCore() => Trellis.InitialiseGameCoreTrellis();

    private void InitServer()
    {
        m_clientABTestSystem = new ClientABTestSystem();
        m_clientABTestSystem.Initialise(m_serverInterface);
        m_server = new Server();
        m_server.Initialise(m_serverInterface);
        m_server.TryInitialiseForceABSystem();
        // In forced AB mode no PlayerHandler is made: Trellis receives null, and SetCrossLinks has
        // to null-check the field. The mode is asked for only after TryInitialiseForceABSystem has
        // run.
        if (!m_server.IsForceABTestMode())
        {
            m_playerHandler = new PlayerHandler();
            m_playerHandler.Initialise(m_server, m_deviceSettingsManager, m_clientABTestSystem);
        }
        Trellis.InitialiseServerTrellis(m_server, m_clientABTestSystem, m_playerHandler);
    }

    private void InitLocalisation()
    {
        m_textManager = new TextManager();
        m_textManager.Initialise();
        Trellis.InitialiseLocalisationTrellis(m_textManager);
    }

    private void InitGameSettings()
    {
        // RewardAdBlocker takes its retry timings from these settings through Trellis, and its
        // Update does nothing while there are none.
        m_gameSettingsManager = new GameSettingsManager();
        m_gameSettingsManager.Initialise(m_gameSettingsInterface);
        Trellis.InitialiseGameSettingsTrellis(m_gameSettingsManager);
    }

    private void InitLocalPushNotification() => m_localPushNotification!.Initialise();

    private void InitAnalytics()
    {
        // Reads the server through Trellis, so InitServer must have run. Without an authenticated
        // player the id is null; the handler and the manager both start with the same value.
        string? userId = Trellis.Server.GetHasAuthPlayer() ? Trellis.Server.GetPlayerID() : null;
        m_analyticsHandler = new AnalyticsHandler();
        m_analyticsManager = new AnalyticsManager();
        m_analyticsHandler.Initialize(userId);
        m_analyticsManager.Initialize(userId);
        Trellis.InitialiseAnalyticsTrellis(m_analyticsHandler, m_analyticsManager);
    }

    private void InitGDPR()
    {
        m_gdprManager = new GDPRManager();
        m_gdprManager.Initialise(m_gdprInterface);
        Trellis.InitialiseGDPRTrellis(m_gdprManager);
    }

    private void InitAds()
    {
        m_adsManager = CreateService<AdsManager>("AdsManager");
        m_adsManager.Initialise(m_adsInterface);
        Trellis.InitialiseAdsTrellis(m_adsManager);
    }

    private void InitCrossPromotion()
    {
        m_crossPromotionManager = new CrossPromotionManager();
        m_crossPromotionManager.Initialise();
        m_crossPromotionDisplay = new CrossPromotionDisplay();
        m_crossPromotionDisplay.Initialise(m_crossPromotionInterface, m_crossPromotionManager);
        Trellis.InitialiseCrossPromotionTrellis(m_crossPromotionManager, m_crossPromotionDisplay);
        // Needs InitAds to have run, since m_adsManager is null until then and this call would
        // throw.
        m_adsManager!.SetCrossPromotionDisplay(m_crossPromotionDisplay);
    }

    private void InitMarket()
    {
        // The facade comes first: cached answers reach the market's listeners while it initialises.
        m_marketManager = new MarketManager();
        Trellis.InitialiseMarketTrellis(m_marketManager);
        m_marketManager.Initialise(m_marketInterface);
    }

    private void InitRating()
    {
        m_ratingsManager = new RatingsManager();
        m_ratingsManager.Initialise(m_ratingInterface);
        Trellis.InitialiseRatingTrellis(m_ratingsManager);
    }

    private void InitAudio()
    {
        m_audioManager = new AudioManager();
        m_audioManager.Initialise(m_audioInterface);
        // Pop-ups play their closing sound through Trellis.Audio, so this must be in place before
        // one can be closed.
        Trellis.InitialiseAudioTrellis(m_audioManager);
    }

    private void InitHaptics()
    {
        m_hapticsManager = CreateService<HapticsManager>("Haptics");
        m_hapticsManager.Initialise();
        Trellis.InitialiseHapticsTrellis(m_hapticsManager);
    }

    private void SetCrossLinks()
    {
        // Dereferences what InitAds, InitGDPR and InitMarket left in their fields, so it has to
        // follow all three.
        m_adsManager!.SetGDPRManager(m_gdprManager!);
        m_playerHandler?.SetGDPRManager(m_gdprManager!);
        // Comes after SetGDPRManager, so the ads manager already holds the GDPR manager when this
        // load starts.
        m_adsManager.LoadInterstitial();
        m_marketManager!.SetAnalyticsHandler(m_analyticsHandler);
    }

    private void InitSceneExecutionOrder()
    {
        // Must stay the last step: a manager woken earlier could ask Trellis for a service that is
        // not there yet.
        foreach (SceneObject manager in m_sceneExecutionOrder)
            manager.ActiveSelf = true;
    }

    /// <summary>A persistent object beside this one, for a service that needs frame callbacks.</summary>
    private T CreateService<T>(string name) where T : Component, new()
    {
        // The host becomes a sibling of the bootstrap's object, not a child. The component is
        // added last, when its host is already in the scene and persistent.
        SceneObject host = Scene.Add(new SceneObject(name), Owner.Parent);
        Scene.MakePersistent(host);
        return host.Add<T>();
    }
}
