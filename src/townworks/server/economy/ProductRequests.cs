/*
 * Queues the same request as Economy.GetProducts with a helper search added, so that one answer
 * can also supply related documents such as the product categories.
 */
namespace CVServer.Requests;

/// <summary>The request for the product catalogue with its helper documents.</summary>
public static class ProductRequests
{
    public static void GetProducts(
        GetProductsOptions options,
        CacheSearchCriteria? hitSearch,
        CacheSearchCriteria[]? helperSearch,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(Economy.Fetch("products", hitSearch, helperSearch), error, success, cache);

    /// <summary>
    /// Adds no arguments of its own to BaseOptions.
    /// </summary>
    public sealed class GetProductsOptions : BaseOptions;
}
