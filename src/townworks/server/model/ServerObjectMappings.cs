using System.Collections.Concurrent;
using System.Reflection;

namespace CVServer;

/// <summary>
/// For each server-object class, which JSON key fills which field. A class's table is filled by its first object.
/// </summary>
public static class ServerObjectMappings
{
    private const BindingFlags INSTANCE_FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, MapObject>> s_map = [];

    private sealed record MapObject(FieldInfo field, bool uploadable);

    /// <summary>Gives the class an empty table; false when it has one already.</summary>
    public static bool CreateNewType(Type type) => !s_map.ContainsKey(type) && s_map.TryAdd(type, []);

    /// <summary>Binds a key to the field named <paramref name="clientKey"/>. The first binding of a key wins.</summary>
    public static void AddMapping(Type type, string serverKey, string clientKey, bool uploadable)
    {
        if (!s_map.TryGetValue(type, out var table))
            return;

        var field = type.GetField(clientKey, INSTANCE_FIELDS) ?? throw new MissingFieldException(type.Name, clientKey);
        table.TryAdd(serverKey, new MapObject(field, uploadable));
        AddMappingCheckFieldForServerObjectBase(field.FieldType);
    }

    /// <summary>Makes sure that a server-object class nested in a field of this type has its table before any parse.</summary>
    public static void AddMappingCheckFieldForServerObjectBase(Type type)
    {
        if ((FieldKinds.DictionaryValueType(type) ?? type.GetElementType()) is { } inner)
            AddMappingCheckFieldForServerObjectBase(inner);
        else if (FieldKinds.IsServerObject(type))
            Activator.CreateInstance(type);
    }

    public static IReadOnlyList<string>? GetKeys(Type type) => s_map.TryGetValue(type, out var table) ? [.. table.Keys] : null;

    public static FieldInfo GetValue(Type type, string serverKey) => s_map[type][serverKey].field;

    public static bool GetUploadable(Type type, string serverKey) => s_map[type][serverKey].uploadable;
}
