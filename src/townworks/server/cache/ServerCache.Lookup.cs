/*
 * Finds or assembles an answer to a queued request from what the cache already holds. The paths by
 * id and by search collect documents and pass them to GenerateHandlerWithCachedObjects, which
 * registers the new answer under the queue item's cache key. The path by cache key reuses an
 * answer registered earlier.
 */
namespace CVServer.Server;

// Answering a request without the backend.
public sealed partial class ServerCache
{
    /// <summary>
    /// Every cached document is tested, so the cost grows with the cache.
    /// </summary>
    public List<ServerObjectDocument> SearchCache(CacheSearchCriteria cacheSearch) =>
        [.. m_cachedObjects.Values.Select(item => item.Populated).Where(cacheSearch.Matches)];

    /// <summary>
    /// An answer of any age: from the ids that the request names, else its last answer, else from its searches.
    /// </summary>
    public ResponseObjectHandler? GetCachedObjectHandler(QueueItem queueItem)
    {
        var handler = CheckForCachedObjects(queueItem) ?? CheckForCachedRequest(queueItem);
        // An answer from the searches skips this step, since it is already made of search matches.
        handler?.IncludeCacheMatches(queueItem.request);
        return handler ?? CheckForSearchMatches(queueItem);
    }

    private ResponseObjectHandler? CheckForCachedObjects(QueueItem queueItem)
    {
        List<string> helperObjectKeys = [];
        // An empty list is refused as well as null: it would pass HasAllCacheObjects, and the
        // minimum over no documents would throw.
        if (queueItem.request.cacheObjectIDs is not [_, ..] ids || !HasAllCacheObjects(queueItem.request, helperObjectKeys))
            return null;

        return GenerateHandlerWithCachedObjects(queueItem, Documents(ids), Documents(helperObjectKeys));

        List<ServerObjectDocument> Documents(List<string> keys) => keys.ConvertAll(key => m_cachedObjects[key].Populated);
    }

    /// <summary>
    /// Every named id must be cached, but a missing dependency matters only if the request requires
    /// them. If A depends on C and D and only C is cached, the result is true with C as helper, or
    /// false when dependencies are required.
    /// </summary>
    private bool HasAllCacheObjects(Request incomingRequest, List<string> helperObjectKeys)
    {
        foreach (string id in incomingRequest.cacheObjectIDs ?? [])
        {
            if (GetObject(id) is not { } item)
                return false;

            foreach (string dependency in item.objectData.GetCacheDependecies() ?? [])
            {
                if (m_cachedObjects.ContainsKey(dependency))
                    helperObjectKeys.Add(dependency);
                else if (incomingRequest.requireCacheDependencies)
                    return false;
            }
        }
        return true;
    }

    private ResponseObjectHandler? CheckForCachedRequest(QueueItem queueItem)
    {
        var handler = m_requestCache.GetValueOrDefault(queueItem.cacheKey);
        handler?.UpdateFromCacheFallback();
        return handler;
    }

    private ResponseObjectHandler? CheckForSearchMatches(QueueItem queueItem)
    {
        var request = queueItem.request;
        // Without a hit there is no answer, even if the helper searches would match.
        return request.hitCacheSearch is not null && SearchCache(request.hitCacheSearch) is [_, ..] hits
            ? GenerateHandlerWithCachedObjects(queueItem, hits, [.. (request.helperCacheSearch ?? []).SelectMany(SearchCache)])
            : null;
    }

    /// <summary>An answer put together from documents is as old as the oldest of them.</summary>
    private ResponseObjectHandler GenerateHandlerWithCachedObjects(
        QueueItem queueItem, List<ServerObjectDocument> hits, List<ServerObjectDocument> helpers)
    {
        // The server's time caps the result. At time 1000, documents from 900 and 700 give 700,
        // while a single one stamped 1200 gives 1000.
        long oldest =
            Math.Min(m_server.GetServerAdjustedEpochTimeMills(), hits.Concat(helpers).Min(document => document.updatedOn));
        var handler = new ResponseObjectHandler(hits, helpers, this, oldest);
        AddRequest(queueItem.cacheKey, handler);
        return handler;
    }
}
