namespace CVCore.Utils;

/// <summary>Owns the device settings and is the scene object that the native plugin's messages are addressed to.</summary>
public sealed class DeviceSettingsManager : Component
{
    private readonly DeviceSettings m_settings = new AndroidDeviceSettings();

    public DeviceSettings Settings => m_settings;

    public void _OnProductLocaleFetched(string countryCode) => DeviceSettings.SendRecievedCountryCodeEvent(countryCode);
}
