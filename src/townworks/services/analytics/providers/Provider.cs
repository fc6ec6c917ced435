/*
 * Callers use the public methods such as LogEvent, which ask CanSendEvent and pass an allowed
 * event to the matching method ending in Internal, where a subclass does the sending. Those
 * Internal methods are public too, but calling one directly skips the lists. Sessions, user ids
 * and progression events are not filtered. SetWhiteList and SetBlackList replace the whole list,
 * and ClearLists lets all events through again.
 */
namespace CVAnalytics.Analytics;

/// <summary>A receiver of name-and-parameter events, behind the white and black list of the sampling settings.</summary>
public abstract class Provider(string providerName)
{
    private readonly string m_providerName = providerName;
    /// <summary>
    /// Null until SetUserId is called; subclasses must allow for that.
    /// </summary>
    protected string? m_userId;
    /// <summary>
    /// Null means no restriction, whereas an empty array blocks every event.
    /// </summary>
    private string[]? m_whiteList;
    private string[]? m_blackList;

    public abstract void StartSession();
    public abstract void FlushSession();

    /// <summary>A <paramref name="score"/> of -1 means that there is none.</summary>
    public virtual void SendProgressionEvent(
        int levelNumber, int stageNumber, AnalyticsHandler.ProgressPhase progressPhase,
        AnalyticsHandler.ProgressState progressState, int score)
    {
    }

    public abstract void LogAdEventInternal(string eventName);
    public abstract void LogEventInternal(string eventName, JsonTable? parameters);
    public abstract void LogErrorEventInternal(string eventName, string errorDescription);
    public abstract void StartTimedEventInternal(string eventName, JsonTable? parameters);
    public abstract void StopTimedEventInternal(string eventName);
    public virtual void SetUserId(string? userId) => m_userId = userId;

    public string GetName() => m_providerName;
    public void SetWhiteList(string[]? events) => m_whiteList = events;
    public void SetBlackList(string[]? events) => m_blackList = events;
    public void ClearLists() => m_whiteList = m_blackList = null;
    public bool IsEventOnWhiteList(string eventName) => m_whiteList?.Contains(eventName) == true;
    public bool IsEventOnBlackList(string eventName) => m_blackList?.Contains(eventName) == true;

    /// <summary>
    /// An event needs a place on the white list, if there is one, and none on the black list, which
    /// wins when both name it. With white list a, b and black list b, event a passes while b and c
    /// are held back. Names must match exactly, including case.
    /// </summary>
    public bool CanSendEvent(string eventName) =>
        (m_whiteList == null || IsEventOnWhiteList(eventName)) && !IsEventOnBlackList(eventName);

    public void LogEvent(string eventName, JsonTable? parameters)
    {
        if (CanSendEvent(eventName))
            LogEventInternal(eventName, parameters);
    }

    public void LogAdEvent(string eventName)
    {
        if (CanSendEvent(eventName))
            LogAdEventInternal(eventName);
    }

    public void LogErrorEvent(string eventName, string errorDescription)
    {
        if (CanSendEvent(eventName))
            LogErrorEventInternal(eventName, errorDescription);
    }

    public void StartTimedEvent(string eventName, JsonTable? parameters)
    {
        if (CanSendEvent(eventName))
            StartTimedEventInternal(eventName, parameters);
    }

    /// <summary>
    /// The stop is checked by itself, so if the lists change while an event is being timed, its
    /// start may have passed and its stop be held back, or the other way round.
    /// </summary>
    public void StopTimedEvent(string eventName)
    {
        if (CanSendEvent(eventName))
            StopTimedEventInternal(eventName);
    }
}
