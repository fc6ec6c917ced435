/*
 * Turns each accepted event into a table and collects the tables in memory until the cache reaches
 * its limit or a session starts or is flushed. FlushCache then picks the way out: with a user id
 * the batch goes to ServerAnalytics, without one it goes to AnalyticLocalStorage. The id comes
 * from the base class through SetUserId, so events logged before that call end up in page files if
 * they are flushed before it too.
 */
namespace CVAnalytics.Analytics;

/// <summary>Sends named events to the backend in batches. Batches made before there is a player wait in page files.</summary>
public sealed class BrambleProvider : Provider
{
    public const string NAME = "Bramble";
    public const int MAX_CACHE_ENTRY_COUNT = 30;

    private readonly AnalyticLocalStorage m_localStorage = new();
    private List<object?> m_eventCache = [];
    private string[]? m_brambleList;
    private bool m_logEvents = true;
    /// <summary>
    /// Counts from 0 for each provider instance, so events of one run can be put in sequence even
    /// when their device times are equal.
    /// </summary>
    private int m_order;

    public BrambleProvider() : base(NAME) => m_localStorage.Init();

    public override void StartSession() => FlushCache();

    public override void FlushSession() => FlushCache();

    /// <summary>
    /// The base class has already applied its white and black lists when the call comes through
    /// LogEvent, so a mandatory event gets past the recording switch but not past those lists.
    /// </summary>
    public override void LogEventInternal(string eventName, JsonTable? parameters)
    {
        if (m_logEvents || IsEventOnBrambleMandatoryList(eventName))
            CacheEvent(eventName, parameters);
    }

    public override void LogAdEventInternal(string eventName) { }

    public override void LogErrorEventInternal(string eventName, string errorDescription) { }

    public override void StartTimedEventInternal(string eventName, JsonTable? parameters) { }

    public override void StopTimedEventInternal(string eventName) { }

    /// <summary>The events that are recorded even while recording is off.</summary>
    public void SetMandatoryList(string[]? mandatoryList) => m_brambleList = mandatoryList;

    public void SetRecordAnalytics(bool log) => m_logEvents = log;

    public bool IsEventOnBrambleMandatoryList(string eventName) => m_brambleList?.Contains(eventName) ?? false;

    private void CacheEvent(string eventName, JsonTable? parameters)
    {
        // The event is added before the count is checked, so the 30th event leaves in the same
        // batch as the 29 before it.
        m_eventCache.Add(CreateEvent(eventName, parameters));
        if (m_eventCache.Count >= MAX_CACHE_ENTRY_COUNT)
            FlushCache();
    }

    private JsonTable CreateEvent(string eventName, JsonTable? parameters) => new()
    {
        ["cumulative_session_time"] = Trellis.Core.GetUseStats().GetAccumulativeSessionTimeSeconds(),
        ["event_type"] = eventName,
        ["parameters"] = parameters,
        ["device_time_ms"] = TimeUtils.GetEpochTimeMills(),
        ["order"] = m_order++,
    };

    private void FlushCache()
    {
        if (m_eventCache.Count == 0)
            return;

        // The full list is handed over and a new one takes its place, so events logged later
        // cannot slip into a batch that is already on its way.
        var batch = m_eventCache;
        m_eventCache = [];
        if (string.IsNullOrEmpty(m_userId))
            m_localStorage.SaveEvents(batch);
        else
            ServerAnalytics.Send(new(batch));
    }
}
