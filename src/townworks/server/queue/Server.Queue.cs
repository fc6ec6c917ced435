namespace CVServer.Server;

// Taking requests in, and sending what waits twice a second.
public sealed partial class Server
{
    public const float QUEUE_REFRESH_TIME = 0.5f;

    private readonly OrderedDictionary<string, QueueItem> m_requestQueue = [];
    private bool m_queueActive;
    private bool m_queuePaused;
    private bool m_hasInternet = true;

    public IReadOnlyDictionary<string, QueueItem> GetRequestQueue() => m_requestQueue;

    public bool GetRequestsFrozen() => m_authDetails.freezeRequests;

    public void PauseQueue() => m_queuePaused = true;

    public void UnPauseQueue() => m_queuePaused = false;

    public void FlushQueue() => CheckQueue();

    /// <summary>
    /// Queues the request, or joins an identical one, and returns its queue key. A cached answer is reported before this
    /// returns: as finished when it is younger than <paramref name="cacheTimeout"/> milliseconds, which ends the request,
    /// and otherwise to <paramref name="cacheCallback"/>. Without a player, or while frozen, most requests go no further.
    /// </summary>
    public string QueueRequest(
        Request request,
        string? groupId,
        Action<JsonTable>? errorCallback,
        Action<ResponseObjectHandler>? finishedCallback,
        Action<ResponseObjectHandler>? cacheCallback = null,
        long cacheTimeout = 0,
        float responseTimeout = -1f)
    {
        request.utcOffset = m_lastServerTimeOffset;
        bool mayQueue = request.forceDoRequest || m_authDetails.HasPlayer;
        var caller = new QueueCallbacks(finishedCallback, errorCallback, cacheCallback, groupId);
        var item = new QueueItem(request) { cacheTimeout = cacheTimeout, responseTimeout = responseTimeout };
        item.uri = AddressOf(request);
        item.cacheKey = CreateQueueKey(item);

        if (TryFinishFromCache(item, caller) || !mayQueue || IsHeldByFreeze(request))
            return item.cacheKey;

        if (!m_requestQueue.TryGetValue(item.cacheKey, out var twin) || !twin.IsActive)
            m_requestQueue[item.cacheKey] = twin = item;
        twin.callbacks.Add(caller);
        return item.cacheKey;
    }

    /// <summary>Sends every waiting item. Ended items leave only when the whole queue is idle.</summary>
    public void CheckQueue()
    {
        m_hasInternet = Device.IsOnline;
        if (!m_hasInternet || m_queuePaused || m_requestQueue.Count == 0)
            return;

        // Over a copy, because the callers of an item that fails to go out may queue more.
        foreach (var item in m_requestQueue.Values.Where(item => item.IsWaitingToSend).ToList())
            TrySend(item);

        if (!m_requestQueue.Values.Any(item => item.IsActive))
            m_requestQueue.Clear();
    }

    public void RetryQueueItem(QueueItem item)
    {
        item.status = QueueStatus.REPEAT;
        item.numRetries++;
    }

    public void QueueItemError(QueueItem item, JsonTable error) =>
        End(item, QueueStatus.ERROR, caller => caller.error?.Invoke(error));

    /// <summary>Freezes or thaws requests, as the extra data of a successful answer asks.</summary>
    public bool ShouldFreezeRequests(JsonTable? extraData) =>
        m_authDetails.freezeRequests = extraData?.ContainsKey("freeze_requests") ?? false;

    private bool IsHeldByFreeze(Request request) => GetRequestsFrozen() && !request.ignoreFrozenRequestsFlag;

    private bool TryFinishFromCache(QueueItem item, QueueCallbacks caller)
    {
        if (m_serverCache.GetCachedObjectHandler(item) is not { } cached)
            return false;

        item.request.cachedTimestamp = cached.GetCreationTime();
        cached.SetWriteToDisk(item.request.cacheToDisk);

        long age = GetServerAdjustedEpochTimeMills() - cached.GetCreationTime();
        bool fresh = age < item.cacheTimeout || IsHeldByFreeze(item.request);
        (fresh ? caller.finished : caller.cache)?.Invoke(cached);
        return fresh;
    }

    private void StartQueue()
    {
        m_queueActive = true;
        CoroutineHelper.Instance.Run(Tick());
    }

    private IEnumerator Tick()
    {
        while (m_queueActive)
        {
            yield return Wait.RealSeconds(QUEUE_REFRESH_TIME);
            CheckQueue();
        }
    }

    private void TrySend(QueueItem item)
    {
        try
        {
            AuthRequest(item);
        }
        catch (Exception failure)
        {
            // An item that is still waiting gets another try at the next tick; this one would wait for an answer for ever.
            if (item.status == QueueStatus.IN_PROGRESS)
                QueueItemError(item, ErrorTable(NO_CODE_RETURNED, failure.Message));
        }
    }

    private IEnumerator TimeOut(QueueItem item)
    {
        yield return Wait.RealSeconds(item.responseTimeout);
        if (!item.IsActive)
            yield break;

        var error = ErrorTable(REQUEST_TIMEOUT, "Max specified timeout reached");
        End(item, QueueStatus.TIMEOUT, caller => caller.error?.Invoke(error));
    }

    /// <summary>Ends the item and tells every caller, even when one of them throws.</summary>
    private static void End(QueueItem item, QueueStatus status, Action<QueueCallbacks> tell)
    {
        item.status = status;
        foreach (var caller in item.callbacks)
        {
            try
            {
                tell(caller);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    internal static JsonTable ErrorTable(int code, string? status) => new() { ["code"] = code, ["status"] = status };
}
