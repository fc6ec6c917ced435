namespace CVServer.Requests;

/// <summary>The request for the house ads and their locations.</summary>
public static class CrossPromotionRequest
{
    public static void RequestCrossPromotion(
        BaseOptions options,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(new Request { endpoint = "cross-promotion", cacheToDisk = true }, error, success, cache);
}
