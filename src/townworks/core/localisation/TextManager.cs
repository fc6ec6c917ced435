namespace CVCore.Localisation;

/// <summary>The localisation service: every visible text, by dotted key, in the device's language.</summary>
public sealed class TextManager
{
    public const string DEBUG_MISSING_STRING_TEXT = "_0_";
    public const string ELLIPSIS = "...";

    /// <summary>Blanks every localised text, so that any text that bypasses localisation stands out.</summary>
    public static bool DEBUG_TEST_MISSING_STRINGS;

    private readonly LocalisationManager m_localisationManager = new();

    public void Initialise() => InitializeInGame();

    public void InitializeInGame() => m_localisationManager.SetLanguage(Trellis.Core.DeviceGetLanguageCode());

    public string Get(string key) =>
        DEBUG_TEST_MISSING_STRINGS ? DEBUG_MISSING_STRING_TEXT : m_localisationManager.GetString(key);

    public string Get(string key, int index) =>
        DEBUG_TEST_MISSING_STRINGS ? DEBUG_MISSING_STRING_TEXT : m_localisationManager.GetArrayEntry(key, index);

    public string GetRandom(string arrayKey) => Get(arrayKey, Chance.Range(0, Count(arrayKey)));

    public string[] GetAll(string key) => m_localisationManager.GetArray(key);

    public int Count(string key) => m_localisationManager.GetArrayCount(key);

    public bool Contains(string key) => m_localisationManager.ContainsKey(key);
}
