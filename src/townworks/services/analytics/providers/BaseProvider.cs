namespace CVAnalytics.Analytics;

/// <summary>A receiver of schema events.</summary>
public abstract class BaseProvider
{
    public abstract void StartSession();
    public abstract void FlushSession();
    public abstract void LogEventInternal(BaseSchema baseSchema);

    /// <summary>True as a pause or quit begins, before its own events are logged; false on resume.</summary>
    public virtual void AppSuspendHasBegun(bool suspend) { }

    public void LogEvent(BaseSchema baseSchema) => LogEventInternal(baseSchema);
}
