/*
 * Supplies fixed fallback answers about the device, which AndroidDeviceSettings overrides where
 * its plugin can do better. Country codes come back through static events and not as return
 * values, so a listener must subscribe before it makes a request.
 */
namespace CVCore.Utils;

/// <summary>The device's language, region, keyboards and storage permission. The base answers where no plugin does.</summary>
public class DeviceSettings
{
    private const string DEFAULT_LANGUAGE = "en_GB";
    private const string DEFAULT_COUNTRY = "GB";

    /// <summary>
    /// Region codes are hyphenated here, while the methods of this class return them with an
    /// underscore, as in "en_GB"; convert before comparing.
    /// </summary>
    public static readonly string[] s_supportedLanguages =
    [
        "en", "en-GB", "ja-JP", "it", "it-IT", "pt", "pt-BR", "ru-RU", "es", "es-ES", "fr", "fr-FR", "de", "de-DE",
        "ko-KR", "tr-TR", "ar", "zh-chs", "zh-cht", "zh-Hant", "nl", "an", "da", "pl", "sv",
    ];

    /// <summary>
    /// Null until the keyboards are first asked for; the base and its subclass fill the same cache.
    /// </summary>
    protected List<InstalledKeyboard>? m_keyboards;

    public static event Action<string>? RecievedCountryCode;

    public static event Action<string>? RecievedCountryCodeNetwork;

    public sealed record InstalledKeyboard(string languageID, string languageDisplayName);

    public static void SendRecievedCountryCodeEvent(string code) => RecievedCountryCode?.Invoke(code);

    public static void SendRecievedCountryCodeNetworkEvent(string code) => RecievedCountryCodeNetwork?.Invoke(code);

    /// <summary>
    /// The arms are tried in order, so Chinese in TW, HK or MO must come before Chinese elsewhere.
    /// Portuguese gives "pt_BR" whatever the region, and the listed languages come back without a
    /// region. Anything else, English included, gives "en_GB".
    /// </summary>
    public static string GetLanguageCodeFromEngineSystemLanguage() => (Device.Facts.Language, Device.Facts.Region) switch
    {
        ("zh", "TW" or "HK" or "MO") => AndroidDeviceSettings.TRADITIONAL_CHINESE,
        ("zh", _) => AndroidDeviceSettings.SIMPLIFIED_CHINESE,
        ("pt", _) => "pt_BR",
        ("ar" or "da" or "nl" or "fr" or "de" or "it" or "ja" or "ko" or "pl" or "ru" or "es" or "sv" or "tr", _) =>
            Device.Facts.Language,
        _ => DEFAULT_LANGUAGE,
    };

    public virtual List<InstalledKeyboard> GetKeyboards() => m_keyboards ??= [new(DEFAULT_LANGUAGE, "English")];

    public virtual string GetLanguageCode() => DEFAULT_LANGUAGE;

    public virtual void RequestProductLocale(string productID) => SendRecievedCountryCodeEvent(DEFAULT_COUNTRY);

    public virtual void RequestCountryCodeFromNetwork() { }

    public virtual void RequestStoragePermision(string title, string body, string okay) { }

    public virtual bool HasStoragePermission() => false;

    public virtual float OSVersionNumberAsFloat() => 0;

    public virtual string ShortOSVersionNumber() => "";

    /// <summary>
    /// Empty here, although RequestProductLocale answers with DEFAULT_COUNTRY.
    /// </summary>
    public virtual string GetRegion() => "";
}
