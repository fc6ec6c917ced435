namespace CVServer.Server;

/// <summary>Matches the cached documents of a class, or of one derived from it, that hold the given texts.</summary>
public sealed class CacheSearchCriteria
{
    public required Type type;

    /// <summary>The text required under each server key.</summary>
    public Dictionary<string, string> fieldData = [];

    /// <summary>The matches also join a fresh answer from the backend.</summary>
    public bool includeInServerResponse;

    public static CacheSearchCriteria For<T>() where T : ServerObjectDocument => new() { type = typeof(T) };

    public bool Matches(ServerObjectDocument document)
    {
        if (!type.IsInstanceOfType(document))
            return false;
        if (fieldData.Count == 0)
            return true;

        var table = document.GenerateHashTable(false);
        return fieldData.All(wanted => table.GetValueOrDefault(wanted.Key) is string text && text == wanted.Value);
    }
}
