namespace TownWorks.Engine;

/// <summary>
/// The key-value store. A key holds one value; reading it as another type gives the fallback.
/// Changes reach the disk at <see cref="Save"/> and when the application quits.
/// </summary>
public static class Preferences
{
    private static bool s_changed;

    private static OrderedDictionary<string, object> Values => field ??= new(Platform.Current.Preferences.Load());

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => s_changed |= Values.Remove(key);

    /// <summary>A failed write is logged, and tried again at the next save.</summary>
    public static void Save()
    {
        if (!s_changed)
            return;

        try
        {
            Platform.Current.Preferences.Save(Values);
            s_changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static void Set(string key, object value)
    {
        s_changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
