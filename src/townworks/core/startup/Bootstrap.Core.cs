/*
 * Brings up the basic services: save data, device settings, UI, input, network settings, text,
 * audio and haptics. InitCore runs its steps in a fixed order and hands the results to Trellis in
 * a single call, while text, audio and haptics have methods that create, initialise and publish on
 * their own. State is shared through the fields, so a method that reads one with ! needs the
 * method that fills it to have run.
 */
namespace CVCore;

public sealed partial class Bootstrap
{
    /// <summary>
    /// Any stored value but 0 counts as asked. Under a different key the mark would be lost and
    /// players asked again.
    /// </summary>
    private const string PERMISSIONS_ASKED = "permissions_asked";

    public required CoreUIInterface m_coreUIInterface;
    /// <summary>
    /// Optional, unlike the required interfaces around it: without a live one InitInput returns
    /// early and m_inputController stays null.
    /// </summary>
    public CoreInputInterface? m_inputInterface;
    public required SaveDataInterface m_saveDataInterface;
    public required AudioInterface m_audioInterface;

    private SaveDataManager? m_saveDataManager;
    private UseStatsManager? m_useStatsManager;
    private AppDelegateLoudspeaker? m_appDelegateLoudspeaker;
    private DeviceSettingsManager? m_deviceSettingsManager;
    private LocalPushNotification? m_localPushNotification;
    private CoreUI? m_coreUI;
    private CVInputController? m_inputController;
    private NetworkSettingsManager? m_networkSettingsManager;
    private TextManager? m_textManager;
    private AudioManager? m_audioManager;
    private HapticsManager? m_hapticsManager;

    private static void InitDebugger() => Debugger.Init();

    private static void InitGameCore() => Trellis.InitialiseGameCoreTrellis();

    private static void HandleRecievedMemoryWarning() => Resources.UnloadUnused();

    private void InitCore()
    {
        InitSaveData();
        InitAppDelegateLoudspeaker();
        InitDeviceSettingsManager();
        InitCoreUI();
        InitInput();
        InitNetworkManager();
        m_localPushNotification = new LocalPushNotification();
        // Must stay last, as it reads the fields that the steps above fill. The input controller
        // may be null here, and the local push notification is created but not yet initialised.
        Trellis.InitialiseCoreTrellis(
            m_saveDataManager, m_useStatsManager!, m_deviceSettingsManager, m_localPushNotification, m_coreUI,
            m_networkSettingsManager!, m_inputController);
    }

    private void InitSaveData()
    {
        m_saveDataManager = new SaveDataManager();
        m_saveDataManager.Initialise(m_saveDataInterface);
        // UseStatsManager is given the save data manager, so that one has to be initialised before
        // it.
        m_useStatsManager = new UseStatsManager();
        m_useStatsManager.Initialise(m_saveDataManager);
    }

    /// <summary>Runs twice, so that the plugin is started again once the later services are listening.</summary>
    private void InitAppDelegateLoudspeaker()
    {
        // A second run replaces the field with the result of that call.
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
        if (!m_inputInterface.IsAlive())
            return;

        m_inputController = CreateService<CVInputController>("CVInputController");
        m_inputController.Initialise(m_inputInterface);
    }

    private void InitNetworkManager()
    {
        m_networkSettingsManager = new NetworkSettingsManager();
        m_networkSettingsManager.Initialise(m_coreUIInterface);
    }

    private void InitLocalisation()
    {
        m_textManager = new TextManager();
        m_textManager.Initialise();
        Trellis.InitialiseLocalisationTrellis(m_textManager);
    }

    /// <summary>
    /// Needs InitCore, which creates the object; initialising it is a separate, later step.
    /// </summary>
    private void InitLocalPushNotification() => m_localPushNotification!.Initialise();

    private void InitAudio()
    {
        m_audioManager = new AudioManager();
        m_audioManager.Initialise(m_audioInterface);
        Trellis.InitialiseAudioTrellis(m_audioManager);
    }

    private void InitHaptics()
    {
        // The name passed is Haptics, while the other services created here are named after their
        // type.
        m_hapticsManager = CreateService<HapticsManager>("Haptics");
        m_hapticsManager.Initialise();
        Trellis.InitialiseHapticsTrellis(m_hapticsManager);
    }

    /// <summary>Asks for the storage permission at most once per install, whatever the answer.</summary>
    private void AskAndroidPermissions()
    {
        // The stored mark is tested first, so the device settings are consulted only while it is
        // 0. If they report the permission, the method returns without setting the mark. InitCore
        // must have run, as it fills m_deviceSettingsManager.
        if (Preferences.GetInt(PERMISSIONS_ASKED) != 0 || m_deviceSettingsManager!.Settings.HasStoragePermission())
            return;

        // Written before the request, so a refusal, or a game closed while the question is open,
        // still counts as asked: the next start reads 1 and returns above. The mark is also set
        // when the permission proves to be granted and nothing is requested.
        Preferences.SetInt(PERMISSIONS_ASKED, 1);
        IPermissions permissions = Port<IPermissions>.Service;
        if (!permissions.IsGranted(IPermissions.WRITE_EXTERNAL_STORAGE))
            permissions.Request(IPermissions.WRITE_EXTERNAL_STORAGE);
    }
}
