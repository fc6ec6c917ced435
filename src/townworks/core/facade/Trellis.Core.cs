/*
 * Puts the basic services behind one object and decides what callers get when an optional one is
 * absent. Without a save manager reads return the default and writes do nothing; without an input
 * controller no button counts as pressed; without a core UI no pop-up opens. The use statistics
 * and network settings managers are required and are called without a check. The object keeps
 * references to the services and no data of its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace CVCore;

public sealed partial class Trellis
{
    private CoreAccess? m_coreAccess;

    public static CoreAccess Core => Instance.m_coreAccess!;

    /// <summary>
    /// Takes all seven services together because the object cannot be given another one later: a
    /// null passed in the first call stays null.
    /// </summary>
    public static void InitialiseCoreTrellis(
        SaveDataManager? saveDataManager, UseStatsManager useStatsManager, DeviceSettingsManager? deviceSettingsManager,
        LocalPushNotification? localPushNotification, CoreUI? coreUI, NetworkSettingsManager networkSettingsManager,
        CVInputController? inputController) =>
        Instance.m_coreAccess ??= new(
            saveDataManager, useStatsManager, deviceSettingsManager, localPushNotification, coreUI, networkSettingsManager,
            inputController);

    /// <summary>Saved data, use statistics, the device, the core UI, the connection and the input gate.</summary>
    public sealed class CoreAccess(
        SaveDataManager? saveDataManager, UseStatsManager useStatsManager, DeviceSettingsManager? deviceSettingsManager,
        LocalPushNotification? localPushNotification, CoreUI? coreUI, NetworkSettingsManager networkSettingsManager,
        CVInputController? inputController)
    {
        private readonly SaveDataManager? m_saveDataManager = saveDataManager;
        private readonly UseStatsManager m_useStatsManager = useStatsManager;
        private readonly DeviceSettingsManager? m_deviceSettingsManager = deviceSettingsManager;
        private readonly LocalPushNotification? m_localPushNotification = localPushNotification;
        private readonly CoreUI? m_coreUI = coreUI;
        private readonly NetworkSettingsManager m_networkSettingsManager = networkSettingsManager;
        private readonly CVInputController? m_inputController = inputController;

        /// <summary>
        /// Looked up at each use, so the two device methods below return null whenever OrNull
        /// yields no manager.
        /// </summary>
        private DeviceSettings? DeviceSettings => m_deviceSettingsManager.OrNull()?.Settings;

        public UseStatsManager GetUseStats() => m_useStatsManager;

        /// <summary>
        /// The internal call takes the sub key before the default, the reverse of the order here.
        /// The ?. makes the result nullable and ?? then fills in the default, so GetInt("a", 5)
        /// gives 5 when there is no manager.
        /// </summary>
        public int GetInt(string bucketKey, int defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetIntInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        /// <summary>
        /// Without a manager the value is dropped without a sign, and a later GetInt returns its
        /// default.
        /// </summary>
        public void SetInt(string bucketKey, int value, string? subKey = null) =>
            m_saveDataManager?.SetIntInternal(bucketKey, subKey, value);

        /// <summary>
        /// The fallback replaces null and not false, so a stored false is returned even when
        /// defaultValue is true.
        /// </summary>
        public bool GetBool(string bucketKey, bool defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetBoolInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetBool(string bucketKey, bool value, string? subKey = null) =>
            m_saveDataManager?.SetBoolInternal(bucketKey, subKey, value);

        public float GetFloat(string bucketKey, float defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetFloatInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetFloat(string bucketKey, float value, string? subKey = null) =>
            m_saveDataManager?.SetFloatInternal(bucketKey, subKey, value);

        public long GetLong(string bucketKey, long defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetLongInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetLong(string bucketKey, long value, string? subKey = null) =>
            m_saveDataManager?.SetLongInternal(bucketKey, subKey, value);

        /// <summary>
        /// For strings ?? does a second job: it also replaces a null that the manager itself
        /// returns. That keeps the promise of the attribute, that a non-null default gives a
        /// non-null result.
        /// </summary>
        [return: NotNullIfNotNull(nameof(defaultValue))]
        public string? GetString(string bucketKey, string? defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetStringInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        /// <summary>
        /// Value and sub key are both strings and swap places in the internal call, so a mix-up of
        /// the two would still compile.
        /// </summary>
        public void SetString(string bucketKey, string? value, string? subKey = null) =>
            m_saveDataManager?.SetStringInternal(bucketKey, subKey, value);

        /// <summary>
        /// Falls back to a new empty list on each call, so callers can loop without a null check
        /// and do not share that list.
        /// </summary>
        public List<T> GetList<T>(string bucketKey, string? subKey = null) =>
            m_saveDataManager?.GetList<T>(bucketKey, subKey) ?? [];

        public void SetList<T>(string bucketKey, List<T> list, string? subKey = null) =>
            m_saveDataManager?.SetList(bucketKey, subKey, list);

        public void DeleteKey(string bucketKey, string? subKey = null) => m_saveDataManager?.DeleteKeyInternal(bucketKey, subKey);

        public void SaveBucketData() => m_saveDataManager?.Save();

        public string? DeviceGetLanguageCode() => DeviceSettings?.GetLanguageCode();

        public string? DeviceGetRegion() => DeviceSettings?.GetRegion();

        /// <summary>
        /// The delay is in milliseconds, going by its name, and is passed on unconverted; an hour
        /// would be 3600000.
        /// </summary>
        public void CreateLocalPushNotification(long inMilisecons, string title, string messageBody, string? cancelKey) =>
            m_localPushNotification?.SendLocalPushNotification(inMilisecons, title, messageBody, cancelKey);

        /// <summary>
        /// Without a core UI no pop-up opens and closedCallback is not called.
        /// </summary>
        public void ShowPopUpInfo(Action? closedCallback, string? overrideBodyText = null) =>
            m_coreUI?.ShowInfoPopUp(closedCallback, overrideBodyText);

        public Canvas? GetCanvas() => m_coreUI?.GetCanvas();

        public bool CheckForConnectionToPlay(Action? closedCallback = null) =>
            m_networkSettingsManager.CheckCanPlay(closedCallback);

        public bool IsAirplaneMode() => m_networkSettingsManager.IsInAirplaneMode();

        /// <summary>
        /// The controller goes through OrNull at each call, and ?? turns a missing one into false,
        /// so callers need not test for input being available.
        /// </summary>
        public bool GetMouseButtonDown(int fingerIndex) =>
            m_inputController.OrNull()?.GetMouseButtonDown(fingerIndex) ?? false;

        public bool GetMouseButtonUp(int fingerIndex) =>
            m_inputController.OrNull()?.GetMouseButtonUp(fingerIndex) ?? false;

        public bool GetMouseButton(int fingerIndex) => m_inputController.OrNull()?.GetMouseButton(fingerIndex) ?? false;
    }
}
