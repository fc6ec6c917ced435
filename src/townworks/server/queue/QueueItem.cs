namespace CVServer.Server;

public enum QueueStatus { NEW_REQUEST, IN_PROGRESS, CANCELED, TIMEOUT, ERROR, REPEAT, FINISHED, REFRESH }

/// <summary>One call in the queue, with everyone who waits for its answer.</summary>
public sealed class QueueItem(Request request)
{
    public readonly long creationTimeStamp = TimeUtils.GetEpochTimeMills();
    public readonly Request request = request;
    public readonly List<QueueCallbacks> callbacks = [];
    public QueueStatus status = QueueStatus.NEW_REQUEST;

    /// <summary>The address; it includes the query once the item has been sent.</summary>
    public string uri = "";

    /// <summary>The same for all calls with the same address and arguments.</summary>
    public string cacheKey = "";

    /// <summary>A cached document that the answer supersedes.</summary>
    public ServerObjectBase? dependantObject;

    /// <summary>Seconds; 0 or less waits for ever.</summary>
    public float responseTimeout;

    /// <summary>Milliseconds.</summary>
    public long cacheTimeout;

    public int numRetries;

    /// <summary>The routine that enforces a positive <see cref="responseTimeout"/>, once the item has been sent.</summary>
    public Routine? timeoutTimer;

    // For a caller's own use: the queue neither sets nor reads these.
    public readonly JsonTable options = [];
    public bool sessionAvailable;
    public int timeoutRetryCount;
    public bool showPopupForErrors;
    public bool ditchRequestIfCanceled;

    public bool IsWaitingToSend => status is QueueStatus.NEW_REQUEST or QueueStatus.REPEAT or QueueStatus.REFRESH;

    public bool IsActive => IsWaitingToSend || status == QueueStatus.IN_PROGRESS;
}
