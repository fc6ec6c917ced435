using System.Text;

namespace CVServer;

/// <summary>
/// The JSON dialect of the backend protocol. Requests are signed over the text written here, so its separators, escapes and
/// number format are part of the protocol. Pure functions, safe on any thread.
/// </summary>
public static class JSON
{
    internal const int BUILDER_CAPACITY = 2000;

    /// <summary>The value as pure ASCII text, or null when some part of it has no JSON form.</summary>
    public static string? JsonEncode(object? value)
    {
        var builder = new StringBuilder(BUILDER_CAPACITY);
        return ServerJsonWriter.SerializeValue(value, builder) ? builder.ToString() : null;
    }

    /// <summary>The first value in the text; null when a table, list or string in it is malformed.</summary>
    public static object? JsonDecode(string? json)
    {
        bool success = true;
        return JsonDecode(json, ref success);
    }

    public static object? JsonDecode(string? json, ref bool success)
    {
        success = true;
        if (json is null)
            return null;

        var reader = new ServerJsonReader(json);
        object? value = reader.ParseValue();
        success = !reader.Failed;
        return value;
    }

    public static object? JsonDecode(byte[] json) => JsonDecode(Encoding.ASCII.GetString(json));
}
