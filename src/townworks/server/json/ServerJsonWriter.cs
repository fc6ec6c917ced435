/*
 * Writes a value tree as JSON text into a StringBuilder that the caller supplies. SerializeValue
 * picks the form by runtime type, and tables and lists call it again for their entries. False
 * means that some part has no JSON form; it passes straight up and leaves the builder half
 * written, so JsonEncode then drops the text. The exact spacing is that of {"a":1, "b":[true,
 * null]}.
 */
using System.Globalization;
using System.Text;

namespace CVServer;

/// <summary>The writing half of <see cref="JSON"/>.</summary>
internal static class ServerJsonWriter
{
    private const string SEPARATOR = ", ";

    public static bool SerializeValue(object? value, StringBuilder builder)
    {
        switch (value)
        {
            case string text:
                SerializeString(text, builder);
                return true;
            case JsonTable table:
                return SerializeObject(table, builder);
            // A string[] matches object?[] as well, but an int[] or a List<int> does not and ends
            // at the default.
            case List<object?> or object?[]:
                return SerializeArray((IReadOnlyList<object?>)value, builder);
            case int or long or float or double or short or byte or sbyte or ushort or uint or ulong or decimal:
                return SerializeNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture), builder);
            case null:
                builder.Append("null");
                return true;
            case bool flag:
                builder.Append(flag ? "true" : "false");
                return true;
            default:
                return false;
        }
    }

    private static bool SerializeObject(JsonTable table, StringBuilder builder)
    {
        builder.Append('{');
        string separator = "";
        foreach (var (key, value) in table)
        {
            // Arguments are evaluated before the call, so the separator lands ahead of the key,
            // and the colon below ahead of the value.
            SerializeString(key, builder.Append(separator));
            if (!SerializeValue(value, builder.Append(':')))
                return false;
            separator = SEPARATOR;
        }
        builder.Append('}');
        return true;
    }

    private static bool SerializeArray(IReadOnlyList<object?> items, StringBuilder builder)
    {
        builder.Append('[');
        for (int i = 0; i < items.Count; i++)
        {
            if (!SerializeValue(items[i], builder.Append(i > 0 ? SEPARATOR : "")))
                return false;
        }
        builder.Append(']');
        return true;
    }

    private static bool SerializeNumber(double number, StringBuilder builder)
    {
        // Fifteen significant digits are kept: 0.1f, widened to a double, gives 0.100000001490116.
        // NaN and infinity are appended too, but the false result voids the text.
        builder.Append(CultureInfo.InvariantCulture, $"{number:G15}");
        return double.IsFinite(number);
    }

    private static void SerializeString(string text, StringBuilder builder)
    {
        builder.Append('"');
        foreach (char unit in text)
        {
            _ = unit switch
            {
                '"' => builder.Append("\\\""),
                '\\' => builder.Append(@"\\"),
                '\b' => builder.Append(@"\b"),
                '\f' => builder.Append(@"\f"),
                '\n' => builder.Append(@"\n"),
                '\r' => builder.Append(@"\r"),
                '\t' => builder.Append(@"\t"),
                >= ' ' and <= '~' => builder.Append(unit),
                _ => builder.Append(CultureInfo.InvariantCulture, $@"\u{(int)unit:x4}"),
            };
        }
        builder.Append('"');
    }
}
