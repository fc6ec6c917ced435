namespace CVAnalytics.Analytics;

/// <summary>
/// Keeps batches of records in numbered page files until settings arrive, which shows that there is a player to send them for.
/// A page that cannot be written or read costs only itself.
/// </summary>
public sealed class AnalyticLocalStorage
{
    public const string PREFS_KEY = "num_analytics_pages";
    public const string SAVE_FILE = "cached_analytics_";

    private int m_numPages;

    public void Init()
    {
        m_numPages = Preferences.GetInt(PREFS_KEY);
        GameSettingsEvents.GameSettingsUpdated += GotUserID;
    }

    public void SaveEvents(List<object?> eventQueue) => WithPage(m_numPages, path =>
    {
        File.WriteAllText(path, JsonSerializer.JsonEncode(eventQueue, isPretty: false));
        Preferences.SetInt(PREFS_KEY, ++m_numPages);
    });

    public void GotUserID()
    {
        for (int page = 0; page < m_numPages; page++)
            WithPage(page, SendAndDelete);
        Preferences.SetInt(PREFS_KEY, m_numPages = 0);
    }

    private static void SendAndDelete(string path)
    {
        if (!File.Exists(path))
            return;

        string text = File.ReadAllText(path);
        File.Delete(path);
        if (JsonSerializer.JsonDecode(text) is List<object?> records)
            ServerAnalytics.Send(new(records));
    }

    // Pages are written during a pause, where an exception would keep the saved data from being written after them.
    private static void WithPage(int page, Action<string> use)
    {
        try
        {
            use(Path.Combine(Files.DataFolder, SAVE_FILE + page));
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            Log.Error($"Analytics page {page} is lost: {failure.Message}");
        }
    }
}
