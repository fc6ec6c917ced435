/*
 * Sends named and progression events and counts reward ad offers through the analytics access
 * object.
 */
namespace CVCore;

public static partial class Corvane
{
    public static void SendEvent(string eventName) => Trellis.Analytics.SendEvent(eventName);

    public static void SendProgressionEvent(
        int level, int stage, AnalyticsHandler.ProgressPhase phase, AnalyticsHandler.ProgressState progressState,
        int score = -1) =>
        Trellis.Analytics.SendProgressionEvent(level, stage, phase, progressState, score);

    /// <summary>
    /// Raises the count on the schema object the manager returns; no event is closed here.
    /// </summary>
    public static void IncreaseRewardAdOfferedCount() => Trellis.Analytics.GetOrJoinEvent<RewardAdOfferedSchema>().OfferedCount++;
}
