/*
 * Builds the economy's requests and queues them through the caller's options, which also take the
 * callbacks. The reads share Fetch, which marks their answers for the disk, and differ in
 * endpoint, searches and behaviour in a freeze. RequestPurchase is the one write: it builds its
 * own POST and offers no cache callback.
 */
namespace CVServer.Requests;

/// <summary>
/// The economy's requests. During a freeze the catalogues come from the cache, but the player's holdings do not.
/// </summary>
public static class Economy
{
    public static void GetBank(
        BaseOptions options,
        CacheSearchCriteria? hitSearch,
        CacheSearchCriteria[]? helperSearch,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(Fetch("bank", hitSearch, helperSearch, ignoreFreeze: true), error, success, cache);

    /// <summary>
    /// No helper search is passed, so Fetch leaves helperCacheSearch null and the answer is looked
    /// up by its hits alone.
    /// </summary>
    public static void GetCurrencies(
        BaseOptions options,
        CacheSearchCriteria? hitSearch,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(Fetch("currencies", hitSearch), error, success, cache);

    public static void GetInventoryItems(
        BaseOptions options,
        CacheSearchCriteria? hitSearch,
        CacheSearchCriteria[]? helperSearch,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(Fetch("inventory-items", hitSearch, helperSearch), error, success, cache);

    public static void GetInventory(
        BaseOptions options,
        CacheSearchCriteria? hitSearch,
        CacheSearchCriteria[]? helperSearch,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(Fetch("inventory", hitSearch, helperSearch, ignoreFreeze: true), error, success, cache);

    /// <summary>
    /// ProductRequests.GetProducts asks the same endpoint but can also pass a helper search; a
    /// change to the endpoint's name has to be made in both places.
    /// </summary>
    public static void GetProducts(
        BaseOptions options,
        CacheSearchCriteria? hitSearch,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(Fetch("products", hitSearch), error, success, cache);

    /// <summary>
    /// The product is named by uriObject and not by an argument. The caller hears through error or
    /// success only, since a purchase has no cached answer to fall back on.
    /// </summary>
    public static void RequestPurchase(
        string productCode, BaseOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success)
    {
        var request = new Request
        {
            method = Request.POST,
            endpoint = "products",
            uriObject = productCode,
            action = "purchase",
            ignoreFrozenRequestsFlag = true,
        };
        options.Queue(request, error, success);
    }

    /// <summary>
    /// Setting cacheToDisk makes ServerCache.CreateObjectHandler mark the answer for the disk,
    /// which keeps it through Clear and includes it in the next save. The freeze is respected
    /// unless a caller opts out, so a new catalogue needs no extra argument.
    /// </summary>
    internal static Request Fetch(
        string endpoint, CacheSearchCriteria? hitSearch, CacheSearchCriteria[]? helperSearch = null, bool ignoreFreeze = false) =>
        new()
        {
            endpoint = endpoint,
            cacheToDisk = true,
            hitCacheSearch = hitSearch,
            helperCacheSearch = helperSearch,
            ignoreFrozenRequestsFlag = ignoreFreeze,
        };
}
