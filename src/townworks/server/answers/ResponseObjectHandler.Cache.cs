namespace CVServer.Server;

// An answer made from, or added to with, documents that the cache already holds.
public sealed partial class ResponseObjectHandler
{
    /// <param name="createdOnTime">On the server's clock; now when not given.</param>
    public ResponseObjectHandler(
        IEnumerable<ServerObjectDocument> hits,
        IEnumerable<ServerObjectDocument>? helperObjects,
        ServerCache cache,
        long? createdOnTime = null) : this(cache)
    {
        m_creationTime = createdOnTime ?? cache.GetServer().GetServerAdjustedEpochTimeMills();
        BuildFromCache(hits, helperObjects);
    }

    public void BuildFromCache(IEnumerable<ServerObjectDocument> hits, IEnumerable<ServerObjectDocument>? helperObjects)
    {
        m_order = [.. IDsOf(hits)];
        JoinFromCache(m_hitObjectIDs, m_order);
        JoinFromCache(m_helperObjectIDs, IDsOf(helperObjects ?? []));
    }

    public void UpdateFromCacheFallback()
    {
        foreach (string id in AllIDs)
        {
            if (m_cache.GetObject(id) is { } current)
                m_cacheFallback[id] = current;
        }
    }

    /// <summary>Runs the request's searches on this answer too, if the request asks for that.</summary>
    public void IncludeCacheMatches(Request request)
    {
        if (request.hitCacheSearch is { includeInServerResponse: true })
            SearchCache(request.hitCacheSearch, request.helperCacheSearch);
    }

    /// <summary>Puts the cache's other matches in front of the hits, the latest first, and adds the matching helpers.</summary>
    public void SearchCache(CacheSearchCriteria? hitCacheSearch, IEnumerable<CacheSearchCriteria>? helperCacheSearch)
    {
        if (hitCacheSearch is null)
            return;

        string[] found = [.. IDsOf(m_cache.SearchCache(hitCacheSearch)).Reverse().Where(id => !m_hitObjectIDs.Contains(id))];
        m_order = [.. found, .. m_order];
        JoinFromCache(m_hitObjectIDs, found);
        JoinFromCache(m_helperObjectIDs, IDsOf((helperCacheSearch ?? []).SelectMany(m_cache.SearchCache)));
        CheckForRemovedObjects();
    }

    /// <summary>Drops from the order the documents made on the device that the cache no longer holds.</summary>
    public void CheckForRemovedObjects()
    {
        string[] kept = Array.FindAll(
            m_order, id => GetCacheFallbackObject(id) is not { isTempObject: true } || m_cache.GetObject(id) is not null);
        if (kept.Length != m_hitObjectIDs.Count)
            m_order = kept;
    }

    public void RemoveDeletedHits()
    {
        var deleted = m_order.Where(id => GetHit(id) is { deletedOn: not 0 }).ToHashSet();
        m_order = [.. m_order.Where(id => !deleted.Contains(id))];
        foreach (string id in deleted)
            m_hitObjectIDs.Remove(id);
    }

    private static IEnumerable<string> IDsOf(IEnumerable<ServerObjectDocument> documents) =>
        documents.Select(document => document.objectID).OfType<string>();
}
