/*
 * Gathers the area dictionaries and the cosmetic names, nests them by the parts of their keys and
 * registers the resulting JSON as a language file.
 */
namespace TownWorks.Content;

/// <summary>Every English text by its dotted key, one file an area, served as the "en" language file.</summary>
public static partial class EnglishTexts
{
    private const string LOCALE = "en";
    private const int VERSION = 1;

    public static IEnumerable<KeyValuePair<string, string>> All =>
    [
        .. City,
        .. Consent,
        .. General,
        .. MiniGames,
        .. Rewards,
        .. Services,
        .. Cosmetics.Names,
    ];

    public static void Register() =>
        Resources.Register(LocalisationManager.GetLanguagePath(LOCALE), () => new TextAsset(BuildLanguageFile()));

    private static string BuildLanguageFile()
    {
        JsonTable tree = [];
        foreach ((string key, string text) in All)
        {
            string[] path = key.Split('.');
            // A key a.b.c puts its text under c, in table b of table a.
            path[..^1].Aggregate(tree, Branch).Add(path[^1], text);
        }
        return JsonSerializer.JsonEncode(new JsonTable { ["text"] = tree, ["version"] = VERSION, ["locale"] = LOCALE })!;
    }

    /// <summary>
    /// Keeps a table that is already there, so keys with a common prefix meet in it. A key can't be
    /// both a text and another key's prefix, or the cast fails.
    /// </summary>
    private static JsonTable Branch(JsonTable parent, string name)
    {
        parent.TryAdd(name, new JsonTable());
        return (JsonTable)parent[name]!;
    }
}
