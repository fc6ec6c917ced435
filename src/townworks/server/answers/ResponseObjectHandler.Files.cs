namespace CVServer.Server;

// An answer on its way into and out of the cache file. Its documents are saved apart from it.
public sealed partial class ResponseObjectHandler
{
    // Copies of the id sets, which a worker thread can write while the main thread goes on.
    private string[] m_serializableHitObjectIDs = [];
    private string[] m_serializableHelperObjectIDs = [];

    /// <summary>Marks the answer's documents to be written with it.</summary>
    public void PrepareForSerialize()
    {
        m_serializableHitObjectIDs = [.. m_hitObjectIDs];
        m_serializableHelperObjectIDs = [.. m_helperObjectIDs];
        foreach (string id in AllIDs)
            m_cache.GetObject(id)?.objectData.SetWriteToDisk();
    }

    /// <summary>
    /// Offers the fallback copies to the cache again, so that the file has every document that the answer names.
    /// </summary>
    public void StuffCache()
    {
        foreach (var (id, fallback) in m_cacheFallback)
        {
            fallback.objectData.SetWriteToDisk();
            m_cache.SetObject(id, fallback.objectData);
        }
    }

    /// <summary>Finishes an answer read from a file, once its documents are in the cache.</summary>
    public void HandlePostDeserialize(ServerCache serverCache)
    {
        m_cache = serverCache;
        JoinFromCache(m_hitObjectIDs, m_serializableHitObjectIDs);
        JoinFromCache(m_helperObjectIDs, m_serializableHelperObjectIDs);
        m_serializableHitObjectIDs = m_serializableHelperObjectIDs = [];
    }

    public JsonTable GenerateHashTable() => Describe(m_hitObjectIDs, m_helperObjectIDs);

    public void LoadFromHashtable(JsonTable table)
    {
        ReadImage(table);
        HandlePostDeserialize(m_cache);
    }

    internal JsonTable WriteImage() => Describe(m_serializableHitObjectIDs, m_serializableHelperObjectIDs);

    internal void ReadImage(JsonTable table)
    {
        m_creationTime = table.GetValueOrDefault("creation_time") switch { long time => time, int time => time, _ => 0 };
        m_creationKey = table.GetValueOrDefault(CREATION_KEY) as string;
        m_order = IDsUnder(ORDER);
        m_serializableHitObjectIDs = IDsUnder("hit_ids");
        m_serializableHelperObjectIDs = IDsUnder("helper_object_ids");

        string[] IDsUnder(string key) => [.. (table.GetValueOrDefault(key) as List<object?> ?? []).OfType<string>()];
    }

    private JsonTable Describe(IEnumerable<string> hitIDs, IEnumerable<string> helperIDs) => new()
    {
        ["creation_time"] = m_creationTime,
        [CREATION_KEY] = m_creationKey,
        [ORDER] = new List<object?>(m_order),
        ["hit_ids"] = new List<object?>(hitIDs),
        ["helper_object_ids"] = new List<object?>(helperIDs),
    };
}
