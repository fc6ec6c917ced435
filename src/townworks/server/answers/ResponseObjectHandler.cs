namespace CVServer.Server;

/// <summary>
/// One answer: its hits in order and its helper documents. It keeps only their ids and reads through the cache, so it shows
/// a document that a later answer has updated, and falls back on its own copy of one that the cache has dropped.
/// </summary>
public sealed partial class ResponseObjectHandler(ServerCache cache)
{
    private readonly IdSet m_hitObjectIDs = [];
    private readonly IdSet m_helperObjectIDs = [];
    private readonly OrderedDictionary<string, ServerCache.CacheItem> m_cacheFallback = [];
    private ServerCache m_cache = cache;
    private long m_creationTime;
    private string? m_creationKey;
    private string[] m_order = [];
    private bool m_writeToDisk;
    private bool m_important;
    private string? m_deletedDependantObjectID;

    /// <summary>The id of the document that this answer superseded.</summary>
    public string? DeletedDependantObjectID
    {
        get => m_deletedDependantObjectID;
        set => m_deletedDependantObjectID = value;
    }

    private IEnumerable<string> AllIDs => m_hitObjectIDs.Concat(m_helperObjectIDs);

    /// <summary>On the server's clock.</summary>
    public long GetCreationTime() => m_creationTime;

    public string? GetCreationKey() => m_creationKey;

    /// <summary>The hit ids, including those whose document was missing or of an unknown type.</summary>
    public string[] GetOrder() => m_order;

    public int GetNumHits() => m_order.Length;

    public int GetNumHitIDs() => m_hitObjectIDs.Count;

    public string? GetObjectId() => m_order.FirstOrDefault();

    public ServerObjectDocument? GetHit(string? key) => Read(m_hitObjectIDs, key);

    public T? GetHit<T>(string? key) where T : ServerObjectDocument => GetHit(key) as T;

    public ServerObjectDocument? GetHitFromIndex(int idx) => GetHit(m_order.ElementAtOrDefault(idx));

    public T? GetHitFromIndex<T>(int idx) where T : ServerObjectDocument => GetHitFromIndex(idx) as T;

    /// <summary>The hits that are a <typeparamref name="T"/>, in the answer's order.</summary>
    public List<T> GetHits<T>() where T : ServerObjectDocument => [.. m_order.Select(GetHit).OfType<T>()];

    public ServerObjectDocument? GetHelperObject(string? key) => Read(m_helperObjectIDs, key);

    public T? GetHelperObject<T>(string? key) where T : ServerObjectDocument => GetHelperObject(key) as T;

    public T? GetHelperObject<T>() where T : ServerObjectDocument => GetHelperObjects<T>().FirstOrDefault();

    public List<T> GetHelperObjects<T>() where T : ServerObjectDocument =>
        [.. m_helperObjectIDs.Select(id => m_cache.GetObject(id)?.Populated).OfType<T>()];

    /// <summary>The helpers of exactly that class, by id.</summary>
    public Dictionary<string, T> GetHelperObjectsDictionary<T>() where T : ServerObjectDocument =>
        m_helperObjectIDs
            .Where(id => m_cache.GetObject(id)?.objectData.GetType() == typeof(T))
            .ToDictionary(id => id, id => GetHelperObject<T>(id)!);

    public ServerObjectDocument? GetCacheFallbackObject(string key) => m_cacheFallback.GetValueOrDefault(key)?.Populated;

    public bool ShouldWriteToDisk() => m_writeToDisk;

    public void SetWriteToDisk(bool writeToDisk) => SetObjectsAsImportant(m_writeToDisk = writeToDisk);

    public bool IsImportant() => m_important;

    public void SetImportant(bool isImportant) => SetObjectsAsImportant(m_important = isImportant);

    public void SetObjectsAsImportant(bool important)
    {
        foreach (string id in AllIDs)
            m_cache.SetCacheItemImportant(id, important);
    }

    /// <summary>A summary for logs. It says whether there is a creation key, never what it is.</summary>
    public override string ToString() =>
        $"\n\t\t\t\tm_creationTime {m_creationTime}\n\t\t\t\tm_creationKey {(m_creationKey is null ? "" : "(hidden)")}"
        + $"\n\t\t\t\tm_hitObjectIDs {m_hitObjectIDs.Count}\n\t\t\t\tm_helperObjectIDs {m_helperObjectIDs.Count}\n\t\t\t";

    private ServerObjectDocument? Read(IdSet ids, string? key) =>
        key is not null && ids.Contains(key) ? m_cache.GetObject(key)?.Populated ?? GetCacheFallbackObject(key) : null;

    private void Join(IdSet ids, string id, ServerCache.CacheItem? fallback)
    {
        ids.Join(id);
        if (fallback is not null)
            m_cacheFallback[id] = fallback;
    }

    private void JoinFromCache(IdSet ids, IEnumerable<string> joining)
    {
        foreach (string id in joining)
            Join(ids, id, m_cache.GetObject(id));
    }
}
