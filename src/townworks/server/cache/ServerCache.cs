namespace CVServer.Server;

/// <summary>The client's memory of the backend: every document by its id, and every answer by its request's queue key.</summary>
public sealed partial class ServerCache(Server server)
{
    private readonly Server m_server = server;
    private OrderedDictionary<string, CacheItem> m_cachedObjects = [];
    private OrderedDictionary<string, ResponseObjectHandler> m_requestCache = [];
    private int m_temporaryCount;

    /// <summary>A cached document.</summary>
    public sealed class CacheItem(ServerObjectDocument objectData)
    {
        public readonly ServerObjectDocument objectData = objectData;

        /// <summary>It belongs to an answer that is kept on disk, and survives <see cref="Clear"/>.</summary>
        public bool isImportant;

        /// <summary>When the document last arrived, on the device's clock.</summary>
        public long createdTime = TimeUtils.GetEpochTimeMills();

        /// <summary>The document with all its keys parsed, as callers must get it.</summary>
        public ServerObjectDocument Populated
        {
            get
            {
                objectData.Populate();
                return objectData;
            }
        }
    }

    public Server GetServer() => m_server;

    public CacheItem? GetObject(string? key) => key is null ? null : m_cachedObjects.GetValueOrDefault(key);

    public CacheItem? GetObjectWithinTimeout(string key, long maxTimeout) =>
        GetObject(key) is { } item && TimeUtils.GetEpochTimeMills() - item.createdTime < maxTimeout ? item : null;

    /// <summary>Offers the document to the cache and returns its new entry, whether or not the cache took it.</summary>
    public CacheItem SetObject(string key, ServerObjectDocument val)
    {
        var item = new CacheItem(val);
        SetCacheItem(key, item);
        return item;
    }

    /// <summary>Stores the entry unless the cached document is at least as new.</summary>
    public void SetCacheItem(string key, CacheItem item)
    {
        if (m_cachedObjects.TryGetValue(key, out var existing))
        {
            if (!item.objectData.IsNewer(existing.objectData))
            {
                existing.createdTime = item.createdTime;
                return;
            }
            item.isImportant = existing.isImportant;
        }
        m_cachedObjects[key] = item;
    }

    public void RemoveObject(string? key)
    {
        if (key is not null)
            m_cachedObjects.Remove(key);
    }

    public void SetCacheItemImportant(string key, bool isImportant) => GetObject(key)?.isImportant = isImportant;

    public void AddRequest(string key, ResponseObjectHandler objHandler) => m_requestCache[key] = objHandler;

    /// <summary>Makes and caches a document that the backend does not know yet.</summary>
    public T CreateServerObject<T>() where T : ServerObjectDocument, new()
    {
        var document = new T();
        var item = new CacheItem(document);
        string id = FormattableString.Invariant($"{++m_temporaryCount}{item.createdTime}");
        document.Initialise(id);
        SetCacheItem(id, item);
        return document;
    }

    /// <summary>Caches the answer to the item, with its documents.</summary>
    public ResponseObjectHandler CreateObjectHandler(JsonTable resources, QueueItem queueItem)
    {
        var handler = new ResponseObjectHandler(resources, this);
        handler.DeletedDependantObjectID = queueItem.dependantObject?.GetObjectID();
        if (queueItem.request.cacheToDisk)
            handler.SetWriteToDisk(true);
        AddRequest(queueItem.cacheKey, handler);
        return handler;
    }

    /// <summary>Forgets whatever is neither important nor needed by a queued request. The files stay.</summary>
    public void Clear()
    {
        var neededKeys = m_cachedObjects.Values.Select(item => item.objectData.QueueItemDependancy?.cacheKey).ToHashSet();
        m_cachedObjects = new(m_cachedObjects.Where(entry =>
            entry.Value.isImportant || entry.Value.objectData.QueueItemDependancy is not null));
        m_requestCache = new(m_requestCache.Where(entry =>
            entry.Value.IsImportant() || entry.Value.ShouldWriteToDisk() || neededKeys.Contains(entry.Key)));
    }
}
