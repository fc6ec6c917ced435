/*
 * Fills the mapped fields from a decoded table, converting each value to the declared type of its
 * field, entry or element. ParseResponseForKeys picks a step for each key; ParseObject,
 * ParseDictionary and ParseArray go deeper, and ParsePlain with TryToCast handles the leaves.
 * Objects and dictionaries already in place are updated, whereas arrays are built anew.
 */
using System.Globalization;

namespace CVServer;

// From a table into the fields.
public abstract partial class ServerObjectBase
{
    public void ParseResponseInternal(JsonTable table, bool initEmptyArrays) =>
        ParseResponseForKeys(table, MappedKeys, initEmptyArrays);

    /// <summary>Fills the fields bound to the keys. A key that is missing or null leaves its field alone.</summary>
    public void ParseResponseForKeys(JsonTable table, IEnumerable<string> keys, bool initEmptyArrays)
    {
        foreach (string key in keys)
        {
            if (table.GetValueOrDefault(key) is not { } value)
                continue;

            var field = ServerObjectMappings.GetValue(GetType(), key);
            var type = field.FieldType;
            // The declared type decides, not the value. A value of the wrong shape counts as an
            // empty table or list here: an object or dictionary field keeps its content or gets an
            // empty instance, and an array is emptied only when initEmptyArrays is set.
            object? parsed =
                FieldKinds.DictionaryValueType(type) is not null ? ParseDictionary(field.GetValue(this), value, type)
                : type.IsArray ? ParseArray(value as List<object?> ?? [], type, initEmptyArrays, key)
                : FieldKinds.IsServerObject(type) ? ParseObject(field.GetValue(this), value as JsonTable ?? [], type)
                : ParsePlain(value, type, key);
            if (parsed is not null)
                field.SetValue(this, parsed);
        }
    }

    public static bool IsNumber(Type checkType) =>
        checkType == typeof(int) || checkType == typeof(long) || checkType == typeof(float);

    /// <summary>Converts between int, long, float and text. Halves round to even; a value out of range fails.</summary>
    public static bool TryToCast(Type expectedType, object? responseObject, string key, out object? objectValue)
    {
        objectValue = null;
        // Null and other types, such as bool, are refused without a warning; only a failed
        // conversion is reported.
        if (responseObject is null || !IsNumberOrText(expectedType) || !IsNumberOrText(responseObject.GetType()))
            return false;

        try
        {
            // For an int, the float 2.5 gives 2, while the text "2.5" has the wrong format and
            // 3000000000 overflows. The invariant culture keeps the decimal point independent of
            // the device's language.
            objectValue = Convert.ChangeType(responseObject, expectedType, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Debugger.Warning($"\"{key}\" holds no {expectedType.Name}.", SharedSystems.Systems.SERVER_OBJECT);
            return false;
        }

        static bool IsNumberOrText(Type type) => IsNumber(type) || type == typeof(string);
    }

    // The parse steps below answer null for "leave the target as it is".

    private static object? ParsePlain(object? value, Type type, string key) =>
        value?.GetType() == type ? value : TryToCast(type, value, key, out object? cast) ? cast : null;

    private static ServerObjectBase ParseObject(object? existing, JsonTable table, Type type)
    {
        // Reusing the existing instance preserves the fields whose keys the table lacks. A new one
        // needs a public parameterless constructor.
        var target = (ServerObjectBase)(existing ?? Activator.CreateInstance(type)!);
        target.ParseResponse(table);
        return target;
    }

    private static IDictionary ParseDictionary(object? existing, object? source, Type type)
    {
        var dictionary = (IDictionary)(existing ?? Activator.CreateInstance(type)!);
        var valueType = FieldKinds.DictionaryValueType(type)!;
        foreach (var (key, value) in source as JsonTable ?? [])
        {
            // Through IDictionary, a missing key reads as null instead of throwing, and the step
            // then creates an instance. An empty list still sets an empty array, but an entry
            // meant for a server object is left alone unless its value is a table.
            object? parsed =
                FieldKinds.DictionaryValueType(valueType) is not null ? ParseDictionary(dictionary[key], value, valueType)
                : valueType.IsArray ? ParseArray(value as List<object?> ?? [], valueType, initEmptyArrays: true, key)
                : !FieldKinds.IsServerObject(valueType) ? ParsePlain(value, valueType, key)
                : value is JsonTable table ? ParseObject(dictionary[key], table, valueType)
                : null;
            if (parsed is not null)
                dictionary[key] = parsed;
        }
        return dictionary;
    }

    private static Array? ParseArray(List<object?> items, Type type, bool initEmptyArrays, string key)
    {
        if (items.Count == 0 && !initEmptyArrays)
            return null;

        var elementType = type.GetElementType()!;
        var array = Array.CreateInstance(elementType, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            object? parsed = items[i] switch
            {
                JsonTable table when FieldKinds.IsServerObject(elementType) => ParseObject(null, table, elementType),
                List<object?> inner when elementType.IsArray => ParseArray(inner, elementType, initEmptyArrays, key),
                var plain => ParsePlain(plain, elementType, key),
            };
            // A skipped slot keeps the default of the element type, so positions hold: [1, "x", 3]
            // read as int[] gives 1, 0, 3.
            if (parsed is not null)
                array.SetValue(parsed, i);
        }
        return array;
    }
}
