namespace CVAnalytics.Analytics;

/// <summary>Keeps every schema event of the run and announces it to debug tools.</summary>
public sealed class DebugProvider : BaseProvider
{
    private readonly List<JsonTable> m_eventList = [];

    public static event Action<JsonTable>? DebugAnalyticSent;

    public override void StartSession() { }
    public override void FlushSession() { }

    public override void LogEventInternal(BaseSchema baseSchema)
    {
        var table = baseSchema.GetDataHastable();
        m_eventList.Add(table);
        DebugAnalyticSent?.Invoke(table);
    }
}
