/*
 * Splits analytics between two receivers behind one access object. The handler is optional, so
 * named and progression events are dropped without it, while the manager is required and is called
 * without a check. A closed schema is added in one go; an open one is added or fetched, changed by
 * its holder and later closed, by type or by integer key.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private AnalyticsAccess? m_analyticsAccess;

    public static AnalyticsAccess Analytics => Instance.m_analyticsAccess!;

    public static void InitialiseAnalyticsTrellis(AnalyticsHandler? analyticsHandler, AnalyticsManager analyticsManager) =>
        Instance.m_analyticsAccess ??= new(analyticsHandler, analyticsManager);

    /// <summary>Named events go to the handler, if there is one, and schema events to the manager.</summary>
    public sealed class AnalyticsAccess(AnalyticsHandler? analyticsHandler, AnalyticsManager analyticsManager)
    {
        private readonly AnalyticsHandler? m_analyticsHandler = analyticsHandler;
        private readonly AnalyticsManager m_analyticsManager = analyticsManager;

        public void SendEvent(string eventName) => m_analyticsHandler?.SendEvent(eventName);

        public void SendEvent(string eventName, string paramName, object? paramVal) =>
            m_analyticsHandler?.SendEvent(eventName, paramName, paramVal);

        public void SendEvent(string eventName, AnalyticsHandler.Param[] moreParams) =>
            m_analyticsHandler?.SendEvent(eventName, moreParams);

        /// <summary>
        /// Passes score on unchanged, so the handler receives -1 when the caller leaves it out.
        /// </summary>
        public void SendProgressionEvent(
            int levelNumber, int stageNumber, AnalyticsHandler.ProgressPhase progressPhase,
            AnalyticsHandler.ProgressState progressState, int score = -1) =>
            m_analyticsHandler?.SendProgressionEvent(levelNumber, stageNumber, progressPhase, progressState, score);

        public void SetPlayerID(string? playerID) => m_analyticsHandler!.SetUserId(playerID);

        /// <summary>
        /// The schema's compile-time type picks the overload: a ClosedSchema goes in as an instant
        /// event, an OpenSchema as one that is closed later.
        /// </summary>
        public void AddEvent(ClosedSchema baseSchema) => m_analyticsManager.AddInstantEvent(baseSchema);

        public void AddEvent(OpenSchema openSchema) => m_analyticsManager.AddOpenEvent(openSchema);

        /// <summary>
        /// Returns the manager's key for this event; keep it, as it is what the other WithKey
        /// methods take.
        /// </summary>
        public int AddEventWithKey(OpenSchema baseSchema) => m_analyticsManager.AddOpenEventWithKey(baseSchema);

        /// <summary>
        /// The new() constraint allows the manager to create a T when none is open, which fits a
        /// result that is not nullable.
        /// </summary>
        public T GetOrJoinEvent<T>() where T : OpenSchema, new() => m_analyticsManager.GetOpenOrJoinEvent<T>();

        public T GetOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() =>
            m_analyticsManager.GetOpenOrJoinEventWithKey<T>(key);

        /// <summary>
        /// Needs no new() constraint, since closing uses T just to say which event is meant.
        /// </summary>
        public void CloseEvent<T>() where T : OpenSchema => m_analyticsManager.CloseOpenEvent<T>();

        public void CloseEventWithKey<T>(int key) where T : OpenSchema => m_analyticsManager.CloseOpenEventWithKey<T>(key);
    }
}
