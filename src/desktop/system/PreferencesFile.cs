/*
 * Stores a flat dictionary of int, float and string values as JSON, with one object per type, and
 * reads it back. Save builds the whole document in memory, then writes the same bytes to the main
 * file and after it to the backup. Load turns to the backup only when the main file exists but
 * does not parse, and then restores the main file from it. The section names "int", "float" and
 * "text" appear in both directions and must stay in step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TownWorks.Desktop;

/// <summary>
/// Keeps the preferences in <c>preferences.json</c>, with a second copy to fall back on. A damaged file is set aside for
/// inspection, never overwritten.
/// </summary>
public sealed class PreferencesFile(string folder) : IPreferenceStore
{
    private readonly string m_path = Path.Combine(folder, "preferences.json");
    private readonly string m_backupPath = Path.Combine(folder, "preferences.backup.json");

    public IEnumerable<KeyValuePair<string, object>> Load()
    {
        // Deleting the file is how a player starts again, so the backup serves only a damaged one.
        if (!File.Exists(m_path))
            return [];
        if (ReadOrSetAside(m_path) is { } values)
            return values;
        if (!File.Exists(m_backupPath) || ReadOrSetAside(m_backupPath) is not { } rescued)
            return [];

        Files.WriteAtomically(m_path, File.ReadAllBytes(m_backupPath));
        return rescued;
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back in its own buffer, so it has to be disposed before the
        // bytes are taken from the stream.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "int", values, json.WriteNumber);
            WriteSection<float>(json, "float", values, (key, value) =>
            {
                // JSON has no form for these, and one bad value must not cost the whole file.
                if (float.IsFinite(value))
                    json.WriteNumber(key, value);
            });
            WriteSection<string>(json, "text", values, json.WriteString);
            json.WriteEndObject();
        }

        byte[] content = buffer.ToArray();
        Files.WriteAtomically(m_path, content);
        Files.WriteAtomically(m_backupPath, content);
    }

    /// <summary>
    /// A value whose runtime type matches no section, such as a long or a bool, is left out without
    /// an error.
    /// </summary>
    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, IReadOnlyDictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is T typed)
                write(key, typed);
        }

        json.WriteEndObject();
    }

    private static OrderedDictionary<string, object>? ReadOrSetAside(string path)
    {
        try
        {
            // A file that holds only the JSON literal null parses to a null node, and the throw
            // makes it count as damaged.
            var root = JsonNode.Parse(File.ReadAllBytes(path))?.AsObject() ?? throw new JsonException();
            OrderedDictionary<string, object> values = [];
            ReadSection<int>(root["int"], values);
            ReadSection<float>(root["float"], values);
            ReadSection<string>(root["text"], values);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            // Takes the first free number, so with .damaged1 present the file becomes .damaged2
            // and the earlier one is kept.
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }

    /// <summary>
    /// A missing section reads as empty, but a null or a value of the wrong type throws, which
    /// condemns the whole file.
    /// </summary>
    private static void ReadSection<T>(JsonNode? section, OrderedDictionary<string, object> into) where T : notnull
    {
        foreach (var (key, value) in section?.AsObject() ?? [])
            into[key] = (value ?? throw new JsonException()).GetValue<T>();
    }
}
