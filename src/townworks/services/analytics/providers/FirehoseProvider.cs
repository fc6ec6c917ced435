/*
 * Each schema event is turned into a table at once and cached; the cache is flushed when it
 * reaches the configured count or when FlushSession is called. A flush in the live environment
 * joins the cached tables with those in AnalyticProviderLocalStorage, fills in missing player ids
 * and queues one POST request on the game server's queue. AppSuspendHasBegun(true) holds back the
 * flush by count until a resume, so the events of a pause or quit leave together through
 * FlushSession.
 */
namespace CVAnalytics.Analytics;

/// <summary>Posts schema events to the event stream in batches. Outside the live environment they are discarded.</summary>
public sealed class FirehoseProvider : BaseProvider
{
    private const string PLAYER_ID_KEY = "game_player_id";
    private const int UNKNOWN_CODE = -2;

    private readonly AnalyticProviderLocalStorage m_localStorage = new();
    private readonly List<JsonTable> m_eventCache = [];
    private bool m_suspendHasBegun;

    public FirehoseProvider()
    {
        Scene.MakePersistent(Scene.Create(nameof(FirehoseProvider)));
        m_localStorage.Initialise();
    }

    public static string QA_API_END_POINT => ServerAddresses.Current.EventStream;

    private static FirehoseSettings? Settings => Trellis.GameSettings.GetGameSettings().firehoseSettings;

    public override void StartSession() { }

    public override void FlushSession() => FlushCache();

    public override void AppSuspendHasBegun(bool suspend) => m_suspendHasBegun = suspend;

    public override void LogEventInternal(BaseSchema baseSchema)
    {
        CacheEvent(baseSchema);
        TryFlushCacheOnNewEvents();
    }

    private void CacheEvent(BaseSchema baseSchema) => m_eventCache.Add(baseSchema.GetDataHastable());

    /// <summary>
    /// The settings are read again for each event, so a new countToSend applies from the next one.
    /// With countToSend at 10 the tenth event triggers the flush; with no settings the limit is 0
    /// and each event is flushed as it comes.
    /// </summary>
    private void TryFlushCacheOnNewEvents()
    {
        // A pause or quit flushes by itself, once all its events are in.
        if (!m_suspendHasBegun && m_eventCache.Count >= (Settings?.countToSend ?? 0))
            FlushCache();
    }

    /// <summary>
    /// The environment is checked before the stored events are fetched, because fetching clears
    /// them; outside the live environment they stay in the saved data while the cache is emptied.
    /// </summary>
    private void FlushCache()
    {
        if (m_eventCache.Count > 0 && ShouldSendEvents())
            SendEventsToHTTP();
        m_eventCache.Clear();
    }

    private static bool ShouldSendEvents() => Trellis.Server.GetIsLiveEnvironment();

    /// <summary>The body is a stream of JSON objects, back to back.</summary>
    private void SendEventsToHTTP()
    {
        // The spread makes a new list, with new events ahead of stored ones, so clearing the cache
        // afterwards does not empty the batch.
        List<JsonTable> batch = [.. m_eventCache, .. m_localStorage.GetAllEventsFromStorage(clear: true)];
        // Events made before the player was known have no id or an empty one and get the current
        // id here; ids already set are kept. The loop changes the tables, not the list it walks,
        // so the lazy filter stays valid.
        foreach (var table in batch.Where(table => table.GetValueOrDefault(PLAYER_ID_KEY) is null or ""))
            table[PLAYER_ID_KEY] = Trellis.Server.GetPlayerID();

        if (GetAPIEndPoint() is { Length: > 0 } endPoint)
            AddEventToServer(endPoint, string.Concat(batch.Select(table => JsonSerializer.JsonEncode(table, isPretty: false))));
    }

    /// <summary>
    /// Missing settings, a null address and an empty one all fall back to the address of the
    /// current server.
    /// </summary>
    private static string GetAPIEndPoint() => Settings?.apiEndPoint is { Length: > 0 } configured ? configured : QA_API_END_POINT;

    private static void AddEventToServer(string url, string postData)
    {
        var request = new Request
        {
            method = Request.POST,
            urlOverride = url,
            requestData = { argsString = postData },
            saveRequestOnExit = true,
            forceDoRequest = true,
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        Trellis.Server.AddRequest(request, groupId: "", EventErrorCallback, EventSuccessCallback);
    }

    private static void EventSuccessCallback(ResponseObjectHandler? responseObjectHandler) { }

    private static void EventErrorCallback(JsonTable errorTable)
    {
        Log.Error(nameof(EventErrorCallback));
        // A code that is missing or is not held as an int becomes -2, so the report still has a
        // number.
        int code = errorTable.GetValueOrDefault("code") as int? ?? UNKNOWN_CODE;
        CrashReporter.Log(FormattableString.Invariant($"EventErrorCallback statusCode: {code}, vendorID: {VendorID.get()}"));
        // The exception is created for the report and not thrown, so a failed post does not
        // interrupt the game.
        CrashReporter.LogException(new InvalidOperationException(nameof(EventErrorCallback)));
    }
}
