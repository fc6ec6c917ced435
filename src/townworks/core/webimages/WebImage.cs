using System.Globalization;

namespace CVCore.Utils;

/// <summary>Fetches pictures by address: from memory, else from a cache file that is young enough, else from the web.</summary>
public static partial class WebImage
{
    public const float NO_TIMEOUT = -1;
    public const float DEFAULT_CACHE_TIMEOUT = 4320;
    public const string DEFAULT_URL_CANCEL_KEY = "default_url";
    public const string DEFAULT_DISK_CANCEL_KEY = "default_disk";
    public const string ORIENTATION_SUBSTRING = "?ori";

    private const string FILE_SCHEME = "file://";

    private static readonly Dictionary<ulong, CacheImage> s_cachedImages = [];
    /// <summary>
    /// How many requests for each address wait under a cancel key. Counted, so that an owner that asks twice for one picture
    /// hears back twice.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<ulong, int>> s_onGoingRequests = [];
    private static string m_prefixURL = "";

    /// <summary>Held weakly: a picture that nothing shows any more may go, and is then fetched again.</summary>
    private sealed record CacheImage(WeakReference<Texture> weakReference, bool isCached, DateTime timeStamp);

    private sealed record Order(
        ulong Key, string CancelKey, Action<ServerImage>? Success, Action<string>? Failed, Action<ProgressResponse>? Progress);

    /// <summary>Asks for a picture. Without a cancel key nothing happens. The time-out is in seconds of game time.</summary>
    public static void Request(
        string url, Action<ServerImage>? successCallback, Action<string>? failedCallback,
        Action<ProgressResponse>? progressCallback, string? cancelKey, float requestTimeout = NO_TIMEOUT)
    {
        if (string.IsNullOrEmpty(cancelKey))
            return;
        if (!url.Contains("http"))
            url = m_prefixURL + url;

        var order = new Order(GetHashCodeInt64(url), cancelKey, successCallback, failedCallback, progressCallback);
        if (TryAnswerFromMemory(order))
            return;

        string path = CachePath(order.Key);
        IEnumerator download = Download(url, order, requestTimeout);
        AddRequest(order);
        CoroutineHelper.Instance.Run(IsFresh(path) ? LoadFile(path, order, ifUnreadable: download) : download);
    }

    /// <summary>Loads a local picture through the same memory cache. Only the success callback is ever called.</summary>
    public static void LoadImageFromDisk(
        string filePath, Action<ServerImage> successCallback, Action<string>? failedCallback,
        Action<ProgressResponse>? progressCallback, string cancelKey)
    {
        var order = new Order(GetHashCodeInt64(filePath), cancelKey, successCallback, null, null);
        if (TryAnswerFromMemory(order))
            return;

        string path = filePath.StartsWith(FILE_SCHEME, StringComparison.Ordinal) ? filePath[FILE_SCHEME.Length..] : filePath;
        AddRequest(order);
        CoroutineHelper.Instance.Run(LoadFile(path, order, ifUnreadable: null));
    }

    /// <summary>Drops the success callbacks of the key's requests. The pictures still arrive and are cached.</summary>
    public static void CancelRequest(string key) => s_onGoingRequests.Remove(key);

    public static void SetPrefixURL(string prefix) => m_prefixURL = prefix;

    public static void ClearCache() => s_cachedImages.Clear();

    public static ulong GetHashCodeInt64(string url)
    {
        int half = url.Length / 2;
        return (ulong)StableHash.Of(url[..half]) << 32 | (uint)StableHash.Of(url[half..]);
    }

    private static string CachePath(ulong key) =>
        Path.Combine(Files.CacheFolder, "CACHE" + key.ToString(CultureInfo.InvariantCulture));

    private static bool IsFresh(string path)
    {
        long configured = Trellis.GameSettings?.GetGameSettings()?.webImageSettings?.imageCacheTimeout / TimeUtils.SECOND ?? 0;
        return File.Exists(path)
            && (Clock.UtcNow - File.GetLastWriteTimeUtc(path)).TotalSeconds < Math.Max(DEFAULT_CACHE_TIMEOUT, configured);
    }

    private static Texture? FromMemory(ulong key) =>
        s_cachedImages.TryGetValue(key, out var entry) && entry.weakReference.TryGetTarget(out var texture) ? texture : null;

    private static bool TryAnswerFromMemory(Order order)
    {
        if (FromMemory(order.Key) is not { } texture)
            return false;

        order.Progress?.Invoke(new(1, isDone: true));
        order.Success?.Invoke(new(texture, isCached: true));
        return true;
    }

    private static void FinaliseTexture(Texture texture, Order order)
    {
        if (RemoveRequest(order))
            order.Success?.Invoke(new(texture, isCached: false));
        AddImageToCache(order.Key, texture);
    }

    private static void AddImageToCache(ulong key, Texture texture)
    {
        if (FromMemory(key) is null)
            s_cachedImages[key] = new(new(texture), isCached: false, Clock.UtcNow);
    }

    private static void AddRequest(Order order)
    {
        s_onGoingRequests.TryAdd(order.CancelKey, []);
        var waiting = s_onGoingRequests[order.CancelKey];
        waiting[order.Key] = waiting.GetValueOrDefault(order.Key) + 1;
    }

    /// <returns>False when the request was cancelled.</returns>
    private static bool RemoveRequest(Order order)
    {
        if (!s_onGoingRequests.TryGetValue(order.CancelKey, out var waiting) || !waiting.TryGetValue(order.Key, out int count))
            return false;

        if (count > 1)
            waiting[order.Key] = count - 1;
        else
            waiting.Remove(order.Key);
        if (waiting.Count == 0)
            s_onGoingRequests.Remove(order.CancelKey);
        return true;
    }
}
