/*
 * Answers questions about language, region, keyboards and storage by calling static methods, by
 * name, on a native class. Location finds that class through the plugin port on first use and
 * keeps it, and Ask casts each answer to the expected type. What is not overridden here falls back
 * to DeviceSettings.
 */
using System.Globalization;

namespace CVCore.Utils;

/// <summary>The device settings as the native device-settings plugin reports them.</summary>
public sealed class AndroidDeviceSettings : DeviceSettings
{
    public const string LOCATION_CLASS = "com.vudezuvuzivuze.devicesettings.DeviceLocation";
    public const string CHINESE = "zh";
    public const string TRADITIONAL = "Hant";
    public const string TRADITIONAL_CHINESE = "zh_Hant";
    public const string SIMPLIFIED_CHINESE = "zh_Hans";

    private INativeClass? m_androidLocationCls;

    private INativeClass Location => m_androidLocationCls ??= Port<INativePlugins>.Service.FindClass(LOCATION_CLASS);

    public override string GetLanguageCode()
    {
        // A code such as "zh-Hant-TW" becomes "zh_Hant" and "zh-CN" becomes "zh_Hans". Other codes
        // keep at most two parts, so "sr-Latn-RS" becomes "sr_Latn" and "fr" stays "fr".
        string code = Ask<string>("GetLanguageCode");
        if (code.Contains(CHINESE))
            return code.Contains(TRADITIONAL) ? TRADITIONAL_CHINESE : SIMPLIFIED_CHINESE;
        return string.Join('_', code.Split('-').Take(2));
    }

    public override string GetRegion() => Ask<string>("GetCountry");

    public override void RequestProductLocale(string productID) => SendRecievedCountryCodeEvent(GetRegion());

    /// <summary>
    /// Asked once and then cached. Hyphens replace underscores to suit CultureInfo, and empty ids
    /// are dropped first because CultureInfo would take one as the invariant culture.
    /// </summary>
    public override List<InstalledKeyboard> GetKeyboards() => m_keyboards ??=
    [
        .. Enumerable.Range(0, Ask<int>("GetNumKeyboards"))
            .Select(index => Ask<string>("GetKeyboardLanguage", index).Replace('_', '-'))
            .Where(id => id.Length > 0)
            .Select(id => new InstalledKeyboard(id, NativeLanguageName(new CultureInfo(id)))),
    ];

    public override bool HasStoragePermission() => Ask<bool>("CheckWriteExternalPermission");

    public override void RequestStoragePermision(string title, string body, string okay) =>
        Location.CallStatic("RequestWriteExternalStoragePermission", title, body, okay);

    /// <summary>
    /// "en-GB" is a specific culture, so its parent "en" supplies the name, without the country.
    /// </summary>
    private static string NativeLanguageName(CultureInfo culture) =>
        (culture.IsNeutralCulture ? culture : culture.Parent).NativeName;

    private T Ask<T>(string method, params object[] arguments) => (T)Location.CallStatic(method, arguments)!;
}
