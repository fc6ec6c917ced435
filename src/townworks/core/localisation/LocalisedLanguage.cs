namespace CVCore.Localisation;

/// <summary>One language: a tree of texts, and lists of texts by their full dotted key.</summary>
public sealed class LocalisedLanguage
{
    private readonly JsonTable m_strings = [];
    private readonly Dictionary<string, string[]> m_arrays = [];
    private int m_version;
    private string? m_id;

    /// <summary>The tree of texts; a value is a text or a table of the same kind.</summary>
    public JsonTable Strings => m_strings;

    public IReadOnlyDictionary<string, string[]> Arrays => m_arrays;

    public int Version => m_version;

    public string? ID => m_id;

    public string? GetString(string key)
    {
        object? node = m_strings;
        foreach (string part in key.Split('.'))
            node = (node as JsonTable)?.GetValueOrDefault(part);
        return node as string;
    }

    /// <summary>Fills the language from its decoded file. A malformed file throws, and what came before is kept.</summary>
    public void ParseJsonData(JsonTable table)
    {
        JsonTable text = Expect<JsonTable>(table["text"]);
        m_version = Expect<int>(table["version"]);
        m_id = Expect<string>(table["locale"]);
        ParseRecursive(text, m_strings, "");
    }

    private void ParseRecursive(JsonTable table, JsonTable dict, string fullKey)
    {
        foreach ((string key, object? value) in table)
        {
            switch (value)
            {
                case string text:
                    dict[key] = text;
                    break;
                case List<object?> texts:
                    m_arrays[$"{fullKey}.{key}"] = [.. texts.Select(Expect<string>)];
                    break;
                default:
                    JsonTable branch = [];
                    dict[key] = branch;
                    ParseRecursive(Expect<JsonTable>(value), branch, fullKey.Length == 0 ? key : $"{fullKey}.{key}");
                    break;
            }
        }
    }

    private static T Expect<T>(object? value) =>
        value is T expected ? expected : throw new InvalidDataException($"Expected a {typeof(T).Name}, found {value ?? "null"}.");
}
