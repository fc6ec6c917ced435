namespace CVServer.Server;

// From an HTTP response to the callers' callbacks. Whatever arrives, the item is retried, held by a pause, or ended.
public sealed partial class Server
{
    private IEnumerator HandleAnswer(QueueItem item, HTTP.Response response)
    {
        if (!item.IsActive)
            yield break;

        if (!item.request.IsBrambleRequest)
            CompleteOverride(item, response.status);
        else if (m_queuePaused)
            RetryQueueItem(item);
        else if (!CheckServerKnownErrors(item, response))
            yield return DecodeAnswer(item, response);
    }

    private void CompleteOverride(QueueItem item, int status)
    {
        if (CheckStatusCodeSuccess(status))
            End(item, QueueStatus.FINISHED, caller => caller.finished?.Invoke(null!));
        else
            QueueItemError(item, new JsonTable { ["code"] = status });
    }

    /// <summary>The body is a table whose "response" is JSON text again. Both are decoded on a worker thread.</summary>
    private IEnumerator DecodeAnswer(QueueItem item, HTTP.Response response)
    {
        JsonTable? envelope = null;
        JsonTable? answer = null;
        yield return new WaitForThreadedTask(
            () =>
            {
                envelope = JSON.JsonDecode(response.Text) as JsonTable;
                answer = JSON.JsonDecode(envelope?.GetValueOrDefault("response") as string) as JsonTable;
            },
            ThreadPriority.Normal);

        if (!item.IsActive)
            yield break;

        if (envelope is null)
            QueueItemError(item, ErrorTable(response.status, response.message));
        else if (envelope.TryGetValue("message", out object? message))
            QueueItemError(item, ErrorTable(CodeIn(envelope, "status"), message as string));
        else if (answer?.GetValueOrDefault("status") is JsonTable status && answer.TryGetValue("resources", out var resources))
            Complete(item, status, resources as JsonTable, answer.GetValueOrDefault("time"));
        else
            QueueItemError(item, ErrorTable(NO_CODE_RETURNED, "Malformed answer"));
    }

    private void Complete(QueueItem item, JsonTable status, JsonTable? resources, object? serverTime)
    {
        if (serverTime is not string && ServerObjectBase.TryToCast(typeof(long), serverTime, "time", out object? time))
            m_lastServerTimeOffset = (long)time! - TimeUtils.GetEpochTimeMills();

        int code = CodeIn(status, "code");
        if (CheckStatusCodeSuccess(code) && resources is not null)
        {
            Succeed(item, resources);
            return;
        }

        bool isRealError = code != NOTHING && !CheckStatusCodeSuccess(code);
        var error = ErrorTable(isRealError ? code : NO_CODE_RETURNED, status.GetValueOrDefault("message") as string);
        error["resources"] = resources;
        QueueItemError(item, error);
    }

    private void Succeed(QueueItem item, JsonTable resources)
    {
        item.status = QueueStatus.FINISHED;
        ShouldFreezeRequests(resources.GetValueOrDefault("extra_data") as JsonTable);
        if (IsHeldByFreeze(item.request))
            return;

        if (item.dependantObject?.GetObjectID() is { } superseded)
            m_serverCache.RemoveObject(superseded);

        var handler = m_serverCache.CreateObjectHandler(resources, item);
        handler.IncludeCacheMatches(item.request);
        End(item, QueueStatus.FINISHED, caller => caller.finished?.Invoke(handler));
    }

    private static int CodeIn(JsonTable table, string key) => table.GetValueOrDefault(key) as int? ?? NO_CODE_RETURNED;
}
