namespace CVAnalytics.Analytics;

/// <summary>A provider over an SDK that keeps its own sessions and takes only the kinds of event it overrides.</summary>
public abstract class SdkProvider(string providerName) : Provider(providerName)
{
    public override void StartSession() { }
    public override void FlushSession() { }
    public override void LogAdEventInternal(string eventName) { }
    public override void LogEventInternal(string eventName, JsonTable? parameters) { }
    public override void LogErrorEventInternal(string eventName, string errorDescription) { }
    public override void StartTimedEventInternal(string eventName, JsonTable? parameters) { }
    public override void StopTimedEventInternal(string eventName) { }
}
