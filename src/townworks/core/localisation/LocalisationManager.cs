namespace CVCore.Localisation;

/// <summary>Loads languages on demand, keeps them, and looks texts up in the chosen one. A look-up never fails.</summary>
public sealed class LocalisationManager
{
    public const string FALLBACK_TEXT = "-KEY NOT FOUND-";
    public const string DEFAULT_LANGUAGE_ID = "en";
    public const string FILEFOLDER = "Configs/Localisation";
    public const string BASEFILENAME = "Localisation_";
    public const string FILEEXTENSION = ".txt";

    private readonly Dictionary<string, LocalisedLanguage> m_languages = [];
    private string m_currentLanguageID = DEFAULT_LANGUAGE_ID;
    private LocalisedLanguage? m_currentLanguage;

    /// <summary>The resource path of a language's file.</summary>
    public static string GetLanguagePath(string languageID) => $"{FILEFOLDER}/{BASEFILENAME}{languageID}";

    public void Initialize() => m_currentLanguageID = DEFAULT_LANGUAGE_ID;

    public void SetCurrentLanguage(string? languageID) => SetLanguage(languageID);

    /// <summary>Chooses the language; failing that its base language ("zh" for "zh_Hant"); failing that English.</summary>
    public void SetLanguage(string? languageID)
    {
        m_currentLanguageID = Load(languageID) ?? Load(BaseLanguageOf(languageID)) ?? DEFAULT_LANGUAGE_ID;
        if (!DoLanguageExist(m_currentLanguageID))
            ReadLanguageFile(m_currentLanguageID);
        m_currentLanguage = m_languages.GetValueOrDefault(m_currentLanguageID) ?? m_currentLanguage;
    }

    /// <summary>Registers the file's language under its own locale, unless one at least as new is there already.</summary>
    public bool ReadLanguageFile(string languageId)
    {
        if (Resources.Load<TextAsset>(GetLanguagePath(languageId)) is not { Text: var json })
            return false;

        var language = new LocalisedLanguage();
        try
        {
            language.ParseJsonData(JsonSerializer.JsonDecode(json) as JsonTable ?? throw new InvalidDataException("No table."));
        }
        catch (Exception exception)
        {
            Log.Error("The text file is not in JSON format, " + exception.Message);
        }

        if (string.IsNullOrEmpty(language.ID) || m_languages.GetValueOrDefault(language.ID)?.Version >= language.Version)
            return false;
        m_languages[language.ID] = language;
        return true;
    }

    public bool DoLanguageExist(string languageID) => m_languages.ContainsKey(languageID);

    public int GetCurrentVersion() => m_currentLanguage?.Version ?? 0;

    public string GetString(string key) => m_currentLanguage?.GetString(key) ?? FALLBACK_TEXT;

    /// <summary>Whether the top level of the tree has the key; dots are not followed.</summary>
    public bool ContainsKey(string key) => m_currentLanguage?.Strings.ContainsKey(key) ?? false;

    public string[] GetArray(string key) => m_currentLanguage?.Arrays.GetValueOrDefault(key) ?? [];

    public int GetArrayCount(string key) => GetArray(key).Length;

    public string GetArrayEntry(string key, int index) => GetArray(key).ElementAtOrDefault(index) ?? FALLBACK_TEXT;

    public string GetArrayRandomEntry(string key) => GetArray(key).GetRandom() ?? FALLBACK_TEXT;

    public void SaveLanguageToFile(string language, string languageID) => SaveLanguageStringToFile(language, languageID);

    public void SaveLanguageStringToFile(string language, string languageID) =>
        File.WriteAllText(GetLanguagePath(languageID), language);

    private string? Load(string? languageID) =>
        !string.IsNullOrEmpty(languageID) && (ReadLanguageFile(languageID) || DoLanguageExist(languageID)) ? languageID : null;

    private static string? BaseLanguageOf(string? languageID) =>
        languageID?.IndexOf('_') is > 0 and int end ? languageID[..end] : null;
}
