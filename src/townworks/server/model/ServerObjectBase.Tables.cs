/*
 * Builds a table from the mapped fields, which Clone parses into another object. PopulateHashTable
 * handles the fields, PopulateDict and PopulateList the entries and elements, and nested server
 * objects go back through GenerateHashTable. The upload filter is passed down to them, so it also
 * applies to their own fields.
 */
namespace CVServer;

// From the fields back into a table.
public abstract partial class ServerObjectBase
{
    /// <summary>
    /// The bound fields under their keys. An absent object or dictionary becomes an empty table, an absent array null.
    /// </summary>
    public JsonTable GenerateHashTable(bool onlyUploadableFields)
    {
        var table = new JsonTable();
        PopulateHashTable(table, onlyUploadableFields);
        return table;
    }

    public void PopulateHashTable(JsonTable table, bool onlyUploadableFields)
    {
        // After a partial parse the remaining values exist only in the held table; without this
        // call their fields would be written out unfilled.
        Populate();
        foreach (string key in MappedKeys)
        {
            if (onlyUploadableFields && !ServerObjectMappings.GetUploadable(GetType(), key))
                continue;

            var field = ServerObjectMappings.GetValue(GetType(), key);
            // A null has no runtime type, so the declared type must tell an absent table from an
            // absent plain value.
            bool isTable =
                FieldKinds.IsServerObject(field.FieldType) || FieldKinds.DictionaryValueType(field.FieldType) is not null;
            table[key] = field.GetValue(this) switch
            {
                null when isTable => new JsonTable(),
                ServerObjectBase nested => nested.GenerateHashTable(onlyUploadableFields),
                IDictionary dictionary when isTable => PopulateDict(dictionary, onlyUploadableFields),
                Array array => PopulateList(array, onlyUploadableFields),
                var plain => plain,
            };
        }
    }

    private static JsonTable PopulateDict(IDictionary dictionary, bool onlyUploadableFields)
    {
        var table = new JsonTable();
        foreach (DictionaryEntry entry in dictionary)
        {
            // Keys must be strings, or the cast throws. A null entry stays null here, unlike a
            // null field.
            table[(string)entry.Key] = entry.Value switch
            {
                IDictionary inner => PopulateDict(inner, onlyUploadableFields),
                ServerObjectBase nested => nested.GenerateHashTable(onlyUploadableFields),
                var plain => plain,
            };
        }
        return table;
    }

    /// <summary>
    /// The copy matters for an int[], say: ServerJsonWriter accepts a List&lt;object?&gt; but not
    /// that array itself. Null elements are kept, so positions hold.
    /// </summary>
    private static List<object?> PopulateList(Array array, bool onlyUploadableFields) =>
    [
        .. array.Cast<object?>().Select(element => element switch
        {
            ServerObjectBase nested => nested.GenerateHashTable(onlyUploadableFields),
            Array inner => inner.Cast<object?>().ToList(),
            _ => element,
        }),
    ];
}
