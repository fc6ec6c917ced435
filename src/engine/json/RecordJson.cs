using System.Text.Json;

namespace TownWorks.Engine;

/// <summary>Writes plain records as JSON and reads them back; a record's public fields are its members, by name.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions s_options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, s_options);

    /// <exception cref="JsonException">The text does not describe a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <exception cref="JsonException">The text does not describe that type.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, s_options) ?? throw new JsonException($"Expected a {type.Name}, found null.");
}
