using System.Text;

namespace CVCore.Utils;

/// <summary>
/// The services' JSON codec, over <see cref="JsonTable"/>, <c>List&lt;object?&gt;</c>, strings, numbers, booleans and null.
/// Saved data is kept in it, so every quirk is part of the format. The backend client has a codec of its own with other
/// number and escape rules; the two must stay apart.
/// </summary>
public static partial class JsonSerializer
{
    private const int BUILDER_CAPACITY = 2000;

    /// <summary>The value's text, or null when the tree holds a kind of value that JSON has no form for.</summary>
    public static string? JsonEncode(object? json, bool isPretty = false)
    {
        var builder = new StringBuilder(BUILDER_CAPACITY);
        return IsWorthWriting(json) && SerializeValue(json, builder, isPretty, 0) ? builder.ToString() : null;
    }

    public static object? JsonDecode(byte[] json) => JsonDecode(Encoding.ASCII.GetString(json));

    public static object? JsonDecode(string? json)
    {
        bool success = true;
        return JsonDecode(json, ref success);
    }

    /// <summary>Reads the first value of the text and ignores what follows. Only a malformed Unicode escape throws.</summary>
    public static object? JsonDecode(string? json, ref bool success)
    {
        success = true;
        if (json is null)
            return null;

        var reader = new Reader(json);
        object? value = reader.ParseValue();
        success = reader.Success;
        return value;
    }
}
