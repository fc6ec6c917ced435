namespace CVServer.Server;

/// <summary>One call to the backend: where it goes, what it carries, and how the cache and the queue treat it.</summary>
public sealed class Request
{
    public const string GET = "GET";
    public const string POST = "POST";
    public const string PUT = "PUT";
    public const string HEAD = "HEAD";

    public string method = GET;
    public string? endpoint;
    public string? uriObject;
    public string? action;

    /// <summary>The signature, made at the first send and reused by every later one.</summary>
    public string? requestHash;

    /// <summary>A complete address to call instead of the backend, with no payload and no signature.</summary>
    public string? urlOverride;

    public long utcOffset;
    public RequestData requestData = new();
    public bool saveRequestOnExit;

    /// <summary>Queue it even while there is no player.</summary>
    public bool forceDoRequest;

    /// <summary>Members that are added to the payload, or replace some of it.</summary>
    public JsonTable? unAuthPayload;

    /// <summary>The ids of the cached documents that together answer this request.</summary>
    public List<string>? cacheObjectIDs;

    public bool requireCacheDependencies = true;
    public CacheSearchCriteria? hitCacheSearch;
    public CacheSearchCriteria[]? helperCacheSearch;

    /// <summary>Keep the answer in the cache file.</summary>
    public bool cacheToDisk;

    public bool doHeadRequest;
    public long cachedTimestamp;

    /// <summary>Keep the request in the cache file until it is answered, and queue it again at the next start.</summary>
    public bool retryRequestFromDisk;

    public bool ignoreFrozenRequestsFlag;

    public bool IsBrambleRequest => string.IsNullOrEmpty(urlOverride);
}
