namespace CVServer.Requests;

/// <summary>The arguments that every request carries, and how it is queued. Subclasses add their own arguments.</summary>
public class BaseOptions
{
    public int limit = 1000;
    public int hitsSize = -1;
    public int orderSize = -1;
    public string? sortBy = "new";
    public string? filterBy;
    public string? queryText;

    /// <summary>The age in milliseconds below which a cached answer makes the call unnecessary.</summary>
    public int cacheTimeOut;

    public string? requestGroupId;
    public bool ditchRequestIfCanceled;

    public virtual void UpdateArgs(JsonTable args)
    {
        args["limit"] = limit;
        if (sortBy is not null)
            args["sort_by"] = sortBy;
        if (hitsSize >= 0)
            args["hits_size"] = hitsSize;
        if (orderSize >= 0)
            args["order_size"] = orderSize;
        if (queryText is not null)
            args["query_text"] = queryText;
        if (filterBy is not null)
            args["filter_by"] = filterBy;
    }

    /// <summary>Gives the request these options' arguments and queues it with their group and cache time-out.</summary>
    public void Queue(
        Request request,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache = null)
    {
        UpdateArgs(request.requestData.args);
        Trellis.Server.AddRequest(request, requestGroupId, error, success, cache, cacheTimeOut);
    }
}
