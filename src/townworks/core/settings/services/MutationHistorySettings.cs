namespace CVCore;

/// <summary>When the market's change journal is sent: after a time, or after a number of earnings.</summary>
public sealed class MutationHistorySettings : ServerObjectBase
{
    public int defaultTimeOut = 10;
    public int defaultPositiveMutationsCount = 10;

    protected override void AddMappings()
    {
        AddMapping("defaultTimeOut", defaultTimeOut);
        AddMapping("defaultPositiveMutationsCount", defaultPositiveMutationsCount);
    }
}
