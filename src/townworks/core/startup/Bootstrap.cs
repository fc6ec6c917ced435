/*
 * Holds the life cycle around the start-up steps. OnCreate lets one live instance through, makes
 * it persistent and runs AwakeOnce, which fills the private service fields from the public scene
 * interfaces. OnFirstFrame then does the work that needs finished services: the cross-promotion
 * interstitial and the storage permission. Pause and quit are passed to the services in a
 * deliberate order, between a high-priority and a low-priority event for other listeners.
 */
namespace CVCore;

/// <summary>
/// Brings every service up in a fixed order, owns them for the whole run, and tells them of pause, resume and quit. The game's
/// managers are switched on last, so they find every service in place; if a step throws, they stay off.
/// </summary>
public sealed partial class Bootstrap : Component
{
    /// <summary>
    /// The key under which Preferences remembers the request. Renaming it would make existing
    /// installs ask again.
    /// </summary>
    private const string PERMISSIONS_ASKED = "permissions_asked";

    private static Bootstrap? s_instance;

    public required CoreUIInterface m_coreUIInterface;
    public CoreInputInterface? m_inputInterface;
    public required ServerInterface m_serverInterface;
    public required SaveDataInterface m_saveDataInterface;
    public required AdsInterface m_adsInterface;
    public required AudioInterface m_audioInterface;
    public required GDPRInterface m_gdprInterface;
    public required GameSettingsInterface m_gameSettingsInterface;
    public required RatingInterface m_ratingInterface;
    public MarketInterface? m_marketInterface;
    public required CrossPromotionInterface m_crossPromotionInterface;

    /// <summary>The objects of the game's managers, all switched off, in the order in which they must wake.</summary>
    public required SceneObject[] m_sceneExecutionOrder;

    /// <summary>
    /// These fields are null until their step has run. If a step throws, the later ones stay null,
    /// which is why the pause and quit handlers check before each call.
    /// </summary>
    private SaveDataManager? m_saveDataManager;
    private UseStatsManager? m_useStatsManager;
    private AppDelegateLoudspeaker? m_appDelegateLoudspeaker;
    private DeviceSettingsManager? m_deviceSettingsManager;
    private LocalPushNotification? m_localPushNotification;
    private CoreUI? m_coreUI;
    private CVInputController? m_inputController;
    private NetworkSettingsManager? m_networkSettingsManager;
    private AdsManager? m_adsManager;
    private Server? m_server;
    /// <summary>
    /// Stays null for the whole run in forced AB mode.
    /// </summary>
    private PlayerHandler? m_playerHandler;
    private ClientABTestSystem? m_clientABTestSystem;
    private GameSettingsManager? m_gameSettingsManager;
    private AnalyticsHandler? m_analyticsHandler;
    private AnalyticsManager? m_analyticsManager;
    private TextManager? m_textManager;
    private CrossPromotionManager? m_crossPromotionManager;
    private CrossPromotionDisplay? m_crossPromotionDisplay;
    private GDPRManager? m_gdprManager;
    private MarketManager? m_marketManager;
    private RatingsManager? m_ratingsManager;
    private AudioManager? m_audioManager;
    private HapticsManager? m_hapticsManager;

    protected override void OnCreate()
    {
        // A second bootstrap, for example from a reloaded scene, removes its own object and starts
        // nothing. Because the test is for a live instance, a destroyed one does not block its
        // successor.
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
        // Runs before the analytics and the save data are told: on a pause it writes the session
        // times to the save data and sends the session-length event, and both should be there when
        // those services handle the pause.
        m_useStatsManager?.DoOnApplicationPause(pause);
        m_analyticsHandler?.DoOnApplicationPause(pause);
        m_analyticsManager?.DoOnApplicationPause(pause);
        m_saveDataManager?.DoOnApplicationPause(pause);
        // AdsManager is a scene component, which may be destroyed while this field still refers to
        // it, hence OrNull.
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
        // Listeners to the high-priority event have run by now, so what they stored precedes the
        // save manager's own quit handling.
        m_saveDataManager?.DoOnApplicationQuit();
        m_analyticsHandler?.FlushSession();
        m_analyticsManager?.FlushSession();
        m_server?.DoOnApplicationQuit();
        CoreEvents.SendLowPriorityOnApplicationQuitEvent();
    }

    private static void HandleRecievedMemoryWarning() => Resources.UnloadUnused();

    /// <summary>Asks for the storage permission at most once per install, whatever the answer.</summary>
    private void AskAndroidPermissions()
    {
        // When the permission is already held this returns without setting the flag, so an install
        // that loses it later can still be asked once.
        if (Preferences.GetInt(PERMISSIONS_ASKED) != 0 || m_deviceSettingsManager!.Settings.HasStoragePermission())
            return;

        // Set before the request, so an app that is closed while the question is open does not ask
        // again.
        Preferences.SetInt(PERMISSIONS_ASKED, 1);
        IPermissions permissions = Port<IPermissions>.Service;
        if (!permissions.IsGranted(IPermissions.WRITE_EXTERNAL_STORAGE))
            permissions.Request(IPermissions.WRITE_EXTERNAL_STORAGE);
    }
}
