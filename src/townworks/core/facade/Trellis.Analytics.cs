namespace CVCore;

public sealed partial class Trellis
{
    private AnalyticsAccess? m_analyticsAccess;

    public static AnalyticsAccess Analytics => Instance.m_analyticsAccess!;

    public static void InitialiseAnalyticsTrellis(AnalyticsHandler analyticsHandler, AnalyticsManager analyticsManager) =>
        Instance.m_analyticsAccess ??= new(analyticsHandler, analyticsManager);

    /// <summary>Named events go to the handler, schema events to the manager.</summary>
    public sealed class AnalyticsAccess(AnalyticsHandler analyticsHandler, AnalyticsManager analyticsManager)
    {
        public void SendEvent(string eventName) => analyticsHandler.SendEvent(eventName);

        public void SendEvent(string eventName, string paramName, object? paramVal) =>
            analyticsHandler.SendEvent(eventName, paramName, paramVal);

        public void SendEvent(string eventName, AnalyticsHandler.Param[] moreParams) =>
            analyticsHandler.SendEvent(eventName, moreParams);

        public void SendProgressionEvent(
            int levelNumber, int stageNumber, AnalyticsHandler.ProgressPhase progressPhase,
            AnalyticsHandler.ProgressState progressState, int score = -1) =>
            analyticsHandler.SendProgressionEvent(levelNumber, stageNumber, progressPhase, progressState, score);

        public void SetPlayerID(string? playerID) => analyticsHandler.SetUserId(playerID);

        public void AddEvent(ClosedSchema baseSchema) => analyticsManager.AddInstantEvent(baseSchema);

        public void AddEvent(OpenSchema openSchema) => analyticsManager.AddOpenEvent(openSchema);

        public int AddEventWithKey(OpenSchema baseSchema) => analyticsManager.AddOpenEventWithKey(baseSchema);

        public T GetOrJoinEvent<T>() where T : OpenSchema, new() => analyticsManager.GetOpenOrJoinEvent<T>();

        public T GetOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() =>
            analyticsManager.GetOpenOrJoinEventWithKey<T>(key);

        public void CloseEvent<T>() where T : OpenSchema => analyticsManager.CloseOpenEvent<T>();

        public void CloseEventWithKey<T>(int key) where T : OpenSchema => analyticsManager.CloseOpenEventWithKey<T>(key);
    }
}
