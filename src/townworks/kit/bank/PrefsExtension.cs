using System.Globalization;

namespace CVGameplay;

/// <summary>Keeps 64-bit integers (as decimal text) and booleans (as 1 or 0) in the preferences store.</summary>
public static class PrefsExtension
{
    /// <summary>A stored text that is no number reads as 0.</summary>
    public static long GetLong(string key, long defaultValue) => Preferences.GetString(key) switch
    {
        "" => defaultValue,
        var text => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0,
    };

    public static void SetLong(string key, long value) =>
        Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool GetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
