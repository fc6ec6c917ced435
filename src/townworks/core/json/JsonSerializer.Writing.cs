/*
 * Turns a value tree into text by appending to one shared builder. SerializeValue picks the form
 * by runtime type; tables and arrays call it again for their members. A value without a JSON form
 * returns false, which passes up through the levels and leaves a half-written builder for
 * JsonEncode to discard. The pretty setting shapes tables; an array, with all that is inside it,
 * goes on one line.
 */
using System.Globalization;
using System.Text;

namespace CVCore.Utils;

public static partial class JsonSerializer
{
    private const int INDENT = 3;

    private static bool SerializeValue(object? value, StringBuilder builder, bool isPretty, int level)
    {
        switch (value)
        {
            case JsonTable table:
                return SerializeObject(table, builder, isPretty, level);
            case List<object?> list:
                return SerializeArray(list, builder);
            case Array array:
                // Array covariance lets a string[] through this cast; the elements have to be of a
                // reference type.
                return SerializeArray((object?[])array, builder);
            case string text:
                SerializeString(text, builder);
                return true;
            case null:
                builder.Append("null");
                return true;
            case bool flag:
                builder.Append(flag ? "true" : "false");
                return true;
            case var number when IsNumeric(number):
                SerializeNumber(Convert.ToDouble(number, CultureInfo.InvariantCulture), builder);
                return true;
            default:
                return false;
        }
    }

    private static bool SerializeObject(JsonTable table, StringBuilder builder, bool isPretty, int level)
    {
        IEnumerable<string> keys = isPretty ? table.Keys.Order() : table.Keys;
        string indentation = isPretty ? new string(' ', INDENT * (level + 1)) : "";
        string separator = "";

        builder.Append(isPretty ? "{\n" : "{");
        // The separator is set after a written member, so one that the filter drops leaves no
        // stray comma.
        foreach (string key in keys.Where(key => IsWorthWriting(table[key])))
        {
            builder.Append(separator).Append(indentation);
            SerializeString(key, builder);
            builder.Append(isPretty ? ": " : ":");
            if (!SerializeValue(table[key], builder, isPretty, level + 1))
                return false;
            separator = isPretty ? ",\n" : ", ";
        }
        // An empty table gets this line break as well, after the one that follows its opening
        // brace.
        if (isPretty)
            builder.Append('\n').Append(' ', INDENT * level);
        builder.Append('}');
        return true;
    }

    private static bool SerializeArray(IEnumerable<object?> items, StringBuilder builder)
    {
        string separator = "";
        builder.Append('[');
        foreach (object? item in items.Where(IsWorthWriting))
        {
            builder.Append(separator);
            if (!SerializeValue(item, builder, false, 0))
                return false;
            separator = ", ";
        }
        builder.Append(']');
        return true;
    }

    private static void SerializeString(string text, StringBuilder builder)
    {
        builder.Append('"');
        foreach (char character in text)
        {
            _ = character switch
            {
                '"' => builder.Append("\\\""),
                '\\' => builder.Append(@"\\"),
                '\b' => builder.Append(@"\b"),
                '\t' => builder.Append(@"\t"),
                '\n' => builder.Append(@"\n"),
                '\f' => builder.Append(@"\f"),
                '\r' => builder.Append(@"\r"),
                >= ' ' and <= '~' => builder.Append(character),
                _ => builder.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
            };
        }
        builder.Append('"');
    }

    /// <summary>
    /// Keeps fifteen significant digits: 2.0 becomes 2 and reads back as an int, and the float 0.1,
    /// widened to double first, becomes 0.100000001490116.
    /// </summary>
    private static void SerializeNumber(double number, StringBuilder builder) =>
        builder.Append(CultureInfo.InvariantCulture, $"{number:G15}");

    private static bool IsNumeric(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    /// <summary>No reader takes "NaN" or "Infinity", so writing one would cost the whole text; it is left out instead.</summary>
    private static bool IsWorthWriting(object? value)
    {
        // A dropped table member takes its key along; a dropped element closes the gap, so [1,
        // NaN, 3] becomes [1, 3]. At the root it makes JsonEncode return null.
        bool isFinite = value switch
        {
            float number => float.IsFinite(number),
            double number => double.IsFinite(number),
            _ => true,
        };
        if (!isFinite)
            Log.Warning("A number that is not finite was left out of a JSON text.");
        return isFinite;
    }
}
