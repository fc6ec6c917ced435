/*
 * Passes schema events to the registered providers and decides when one session id gives way to
 * another. Instant events go straight through LogEvent; open events wait in two dictionaries, by
 * type or by number, until they are closed, which logs them. A pause records the session's end,
 * logs it and flushes; a resume settles the id and then logs a start. The id and its two times are
 * static, so all instances share them. Initialize registers its own providers only when the
 * settings enable them.
 */
namespace CVAnalytics.Analytics;

/// <summary>Hands schema events to its providers, holds the open ones until they are closed, and keeps the session id.</summary>
public sealed class AnalyticsManager
{
    private const long LONGEST_BREAK_IN_SESSION_MS = 120_000;

    private readonly List<BaseProvider> m_providersList = [];
    /// <summary>
    /// Ordered, so that CloseAnyOpenEvents logs the events in the order in which their slots were
    /// opened.
    /// </summary>
    private readonly OrderedDictionary<Type, OpenSchema> m_openSchemas = [];
    private readonly OrderedDictionary<int, OpenSchema> m_openKeySchemas = [];
    private int m_openSchemaKeyIndex;

    public static string SESSION_ID { get; private set; } = "";
    public static long PREVIOUS_SESSION_START_TIME { get; private set; }
    public static long PREVIOUS_SESSION_END_TIME { get; private set; }

    public static string GetGameSessionID() => SESSION_ID;

    public void Initialize(string? userId)
    {
        TryGenerateNewSessionID(fromPauseEvent: false);
        if (Trellis.GameSettings?.GetGameSettings()?.firehoseSettings is { enabled: true })
        {
            RegisterProvider(new FirehoseProvider());
            RegisterProvider(new DebugProvider());
        }
        // Comes after registration, as LogEvent reaches only providers already listed.
        TrySendPlayerInstallEvent();
    }

    public void RegisterProvider(BaseProvider provider) => m_providersList.Add(provider);

    public void LogEvent(BaseSchema schema) => m_providersList.ForEach(provider => provider.LogEventInternal(schema));

    public void AddInstantEvent(BaseSchema schema) => LogEvent(schema);

    /// <summary>Holds the event under its type. One that is already held stays, and takes over the new join id.</summary>
    public void AddOpenEvent(OpenSchema openSchema)
    {
        openSchema.SetAsNewInstance();
        m_openSchemas.TryAdd(openSchema.GetType(), openSchema);
    }

    /// <summary>Holds the event under the next key and returns that, or -1 when the key is taken.</summary>
    public int AddOpenEventWithKey(OpenSchema schema)
    {
        schema.SetAsNewInstance();
        // The key moves on only after success. It can be taken when GetOpenOrJoinEventWithKey has
        // filled it: with key 0 held that way, this returns -1 and tries 0 again next time.
        return m_openKeySchemas.TryAdd(m_openSchemaKeyIndex, schema) ? m_openSchemaKeyIndex++ : -1;
    }

    /// <summary>
    /// Looks up the exact type, so an event held as a subclass of T is not found.
    /// </summary>
    public T? GetOpenEvent<T>() where T : OpenSchema => m_openSchemas.GetValueOrDefault(typeof(T)) as T;

    public T? GetOpenEventWithKey<T>(int key) where T : OpenSchema => m_openKeySchemas.GetValueOrDefault(key) as T;

    /// <summary>The held event, or a new one that continues the last of its kind under the same join id.</summary>
    public T GetOpenOrJoinEvent<T>() where T : OpenSchema, new() =>
        GetOpenEvent<T>() ?? (T)(m_openSchemas[typeof(T)] = new T());

    public T GetOpenOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() =>
        GetOpenEventWithKey<T>(key) ?? (T)(m_openKeySchemas[key] = new T());

    public void CloseOpenEvent<T>() where T : OpenSchema
    {
        if (m_openSchemas.Remove(typeof(T), out var schema))
            LogEvent(schema);
    }

    public void CloseOpenEventWithKey<T>(int key) where T : OpenSchema
    {
        if (m_openKeySchemas.Remove(key, out var schema))
            LogEvent(schema);
    }

    public void CloseAnyOpenEvents()
    {
        // Copied before clearing, so that the loop does not run over a collection that logging
        // might change. Events held by type come first, then those held by key.
        OpenSchema[] open = [.. m_openSchemas.Values, .. m_openKeySchemas.Values];
        m_openSchemas.Clear();
        m_openKeySchemas.Clear();
        foreach (var schema in open)
            LogEvent(schema);
    }

    /// <summary>Starts a new session unless the last one ended at most two minutes ago.</summary>
    public void TryGenerateNewSessionID(bool fromPauseEvent)
    {
        long now = TimeUtils.GetEpochTimeMills();
        // After an end at 1,000,000 ms, a resume at 1,120,000 keeps the id and one at 1,120,001
        // makes a new one. An end before the start means that no pause was recorded since the last
        // resume, and that also makes a new one.
        bool continues = SESSION_ID != ""
            && (PREVIOUS_SESSION_START_TIME != 0 || PREVIOUS_SESSION_END_TIME != 0)
            && PREVIOUS_SESSION_END_TIME >= PREVIOUS_SESSION_START_TIME
            && now - PREVIOUS_SESSION_END_TIME <= LONGEST_BREAK_IN_SESSION_MS;
        if (!continues)
            SESSION_ID = Encryption.CalculateMD5Hash(FormattableString.Invariant($"{VendorID.get()}{now}"));

        PREVIOUS_SESSION_START_TIME = now;
        // A resume leaves the end at the last pause, until HandleSessionIDEnd moves it at the next
        // one.
        if (!fromPauseEvent)
            PREVIOUS_SESSION_END_TIME = now;
    }

    public void HandleSessionIDEnd() => PREVIOUS_SESSION_END_TIME = TimeUtils.GetEpochTimeMills();

    public void FlushSession()
    {
        // Closing logs the open events, so that the flush that follows includes them.
        CloseAnyOpenEvents();
        m_providersList.ForEach(provider => provider.FlushSession());
    }

    public void DoOnApplicationQuit() => FlushSession();

    public void AppSuspendHasBegun(bool suspend) => m_providersList.ForEach(provider => provider.AppSuspendHasBegun(suspend));

    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
        {
            HandleSessionIDEnd();
            // Logged before the flush, so that the end event goes out with the session it ends.
            SessionEndEvent();
            FlushSession();
        }
        else
        {
            TryGenerateNewSessionID(fromPauseEvent: true);
            SessionStartEvent();
        }
    }

    public void TrySendPlayerInstallEvent()
    {
        if (Trellis.Core.GetBool(BucketAnalytics.SENT_PLAYER_INSTALL_EVENT, false))
            return;
        LogEvent(new PlayerInstallSchema());
        Trellis.Core.SetBool(BucketAnalytics.SENT_PLAYER_INSTALL_EVENT, true);
    }

    public void SessionStartEvent() => LogEvent(new SessionSchema(SessionSchema.State.STARTED));

    public void SessionEndEvent() => LogEvent(new SessionSchema(SessionSchema.State.ENDED));
}
