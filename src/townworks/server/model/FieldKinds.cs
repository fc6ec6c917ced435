namespace CVServer;

/// <summary>Tells apart the declared field types that server objects convert in depth.</summary>
internal static class FieldKinds
{
    public static bool IsServerObject(Type type) => type.IsSubclassOf(typeof(ServerObjectBase));

    /// <summary>V for a <c>Dictionary&lt;string, V&gt;</c>, otherwise null.</summary>
    public static Type? DictionaryValueType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GenericTypeArguments[1] : null;
}
