using System.Diagnostics.CodeAnalysis;

namespace CVCore;

public sealed partial class Trellis
{
    private CoreAccess? m_coreAccess;

    public static CoreAccess Core => Instance.m_coreAccess!;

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
        private DeviceSettings? DeviceSettings => deviceSettingsManager.IsAlive() ? deviceSettingsManager.Settings : null;

        public UseStatsManager GetUseStats() => useStatsManager;

        public int GetInt(string bucketKey, int defaultValue, string? subKey = null) =>
            saveDataManager?.GetIntInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetInt(string bucketKey, int value, string? subKey = null) =>
            saveDataManager?.SetIntInternal(bucketKey, subKey, value);

        public bool GetBool(string bucketKey, bool defaultValue, string? subKey = null) =>
            saveDataManager?.GetBoolInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetBool(string bucketKey, bool value, string? subKey = null) =>
            saveDataManager?.SetBoolInternal(bucketKey, subKey, value);

        public float GetFloat(string bucketKey, float defaultValue, string? subKey = null) =>
            saveDataManager?.GetFloatInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetFloat(string bucketKey, float value, string? subKey = null) =>
            saveDataManager?.SetFloatInternal(bucketKey, subKey, value);

        public long GetLong(string bucketKey, long defaultValue, string? subKey = null) =>
            saveDataManager?.GetLongInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetLong(string bucketKey, long value, string? subKey = null) =>
            saveDataManager?.SetLongInternal(bucketKey, subKey, value);

        [return: NotNullIfNotNull(nameof(defaultValue))]
        public string? GetString(string bucketKey, string? defaultValue, string? subKey = null) =>
            saveDataManager?.GetStringInternal(bucketKey, subKey, defaultValue) ?? defaultValue;

        public void SetString(string bucketKey, string? value, string? subKey = null) =>
            saveDataManager?.SetStringInternal(bucketKey, subKey, value);

        public List<T> GetList<T>(string bucketKey, string? subKey = null) =>
            saveDataManager?.GetList<T>(bucketKey, subKey) ?? [];

        public void SetList<T>(string bucketKey, List<T> list, string? subKey = null) =>
            saveDataManager?.SetList(bucketKey, subKey, list);

        public void DeleteKey(string bucketKey, string? subKey = null) => saveDataManager?.DeleteKeyInternal(bucketKey, subKey);

        public void SaveBucketData() => saveDataManager?.Save();

        public string? DeviceGetLanguageCode() => DeviceSettings?.GetLanguageCode();

        public string? DeviceGetRegion() => DeviceSettings?.GetRegion();

        public void CreateLocalPushNotification(long inMilisecons, string title, string messageBody, string? cancelKey) =>
            localPushNotification?.SendLocalPushNotification(inMilisecons, title, messageBody, cancelKey);

        public void ShowPopUpInfo(Action? closedCallback, string? overrideBodyText = null) =>
            coreUI?.ShowInfoPopUp(closedCallback, overrideBodyText);

        public Canvas? GetCanvas() => coreUI?.GetCanvas();

        public bool CheckForConnectionToPlay(Action? closedCallback = null) =>
            networkSettingsManager.CheckCanPlay(closedCallback);

        public bool IsAirplaneMode() => networkSettingsManager.IsInAirplaneMode();

        public bool GetMouseButtonDown(int fingerIndex) =>
            inputController.IsAlive() && inputController.GetMouseButtonDown(fingerIndex);

        public bool GetMouseButtonUp(int fingerIndex) =>
            inputController.IsAlive() && inputController.GetMouseButtonUp(fingerIndex);

        public bool GetMouseButton(int fingerIndex) => inputController.IsAlive() && inputController.GetMouseButton(fingerIndex);
    }
}
