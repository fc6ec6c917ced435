using System.Reflection;

namespace CVServer.Server;

/// <summary>
/// A document as the cache file keeps it: every public field under its own name, so that, unlike in the backend's form, absent
/// stays absent and empty stays empty. The file names a class only by its registered type text; all else is as declared.
/// </summary>
internal static class SavedDocument
{
    private const BindingFlags DATA_FIELDS = BindingFlags.Instance | BindingFlags.Public;

    public static JsonTable ToTable(ServerObjectDocument document) => new()
    {
        ["type"] = ServerObjectFactory.GetObjectType(document.GetType()),
        ["fields"] = Write(document),
    };

    /// <summary>Null for a type that is not registered.</summary>
    public static ServerObjectDocument? FromTable(JsonTable table)
    {
        var document = ServerObjectFactory.CreateInstance(table["type"] as string);
        if (document is not null)
            ReadFields(document, (JsonTable)table["fields"]!);
        return document;
    }

    private static object? Write(object? value)
    {
        var table = new JsonTable();
        switch (value)
        {
            case ServerObjectBase:
                foreach (var field in value.GetType().GetFields(DATA_FIELDS))
                    table[field.Name] = Write(field.GetValue(value));
                return table;
            case IDictionary dictionary:
                foreach (DictionaryEntry entry in dictionary)
                    table[(string)entry.Key] = Write(entry.Value);
                return table;
            case Array array:
                return array.Cast<object?>().Select(Write).ToList();
            default:
                return value;
        }
    }

    // Another version of the application may have had other fields.
    private static void ReadFields(object target, JsonTable saved)
    {
        foreach (var field in target.GetType().GetFields(DATA_FIELDS))
        {
            if (Read(saved.GetValueOrDefault(field.Name), field.FieldType) is { } value)
                field.SetValue(target, value);
        }
    }

    private static object? Read(object? saved, Type type)
    {
        switch (saved)
        {
            case JsonTable fields when FieldKinds.IsServerObject(type):
                object nested = Activator.CreateInstance(type)!;
                ReadFields(nested, fields);
                return nested;
            case JsonTable entries when FieldKinds.DictionaryValueType(type) is { } valueType:
                var dictionary = (IDictionary)Activator.CreateInstance(type)!;
                foreach (var (key, value) in entries)
                    dictionary[key] = Read(value, valueType);
                return dictionary;
            case List<object?> items when type.GetElementType() is { } elementType:
                var array = Array.CreateInstance(elementType, items.Count);
                for (int i = 0; i < items.Count; i++)
                    array.SetValue(Read(items[i], elementType), i);
                return array;
            default:
                return type.IsInstanceOfType(saved) ? saved : null;
        }
    }
}
