/*
 * Builds the GET request for the levels and queues it through the caller's options, with separate
 * callbacks for errors, answers and cache hits.
 */
namespace TownWorks.Game;

/// <summary>The backend's level endpoint.</summary>
public static class LevelRequest
{
    public const string ENDPOINT = "liftcrew/levels";

    public static void GetLevels(
        BaseOptions options, CacheSearchCriteria cacheSearch, CacheSearchCriteria[] helperCacheSearch,
        Action<JsonTable>? errorCallback, Action<ResponseObjectHandler>? successCallback,
        Action<ResponseObjectHandler>? cacheCallback)
    {
        // The main search covers the levels, the helper search the order document that LevelServer
        // sorts them by.
        var request = new Request
        {
            method = "GET",
            endpoint = ENDPOINT,
            cacheToDisk = true,
            hitCacheSearch = cacheSearch,
            helperCacheSearch = helperCacheSearch,
        };
        options.Queue(request, errorCallback, successCallback, cacheCallback);
    }
}
