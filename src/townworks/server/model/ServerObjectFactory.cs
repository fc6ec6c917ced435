namespace CVServer;

/// <summary>
/// Maps the backend's object-type texts to document classes. Nothing from outside can name a class in any other way.
/// </summary>
public static class ServerObjectFactory
{
    private static readonly OrderedDictionary<string, Func<ServerObjectDocument>> m_idFuncs = [];
    private static readonly OrderedDictionary<string, Type> m_idTypes = [];

    /// <summary>The first registration of a type text wins.</summary>
    public static void RegisterType<T>(string objectType) where T : ServerObjectDocument, new()
    {
        if (!m_idFuncs.TryAdd(objectType, static () => new T()))
            return;

        m_idTypes.Add(objectType, typeof(T));

        // Creating one object binds the class's keys.
        CreateInstance(objectType);
    }

    public static ServerObjectDocument? CreateInstance(string? objectType) =>
        objectType is not null && m_idFuncs.TryGetValue(objectType, out var create) ? create() : null;

    /// <summary>The populated document that a table describes; null when it is no table or of no registered type.</summary>
    public static ServerObjectDocument? CreateFromTable(object? value)
    {
        if (value is not JsonTable table)
            return null;

        var document = CreateInstance(table.GetValueOrDefault("object_type") as string);
        document?.ParseResponse(table);
        return document;
    }

    /// <summary>The first text registered for exactly this class, or null.</summary>
    public static string? GetObjectType(Type type) => m_idTypes.FirstOrDefault(entry => entry.Value == type).Key;
}
