namespace CVCore;

/// <summary>The collect, double and triple buttons of an earning. Times are milliseconds.</summary>
public sealed class VideoRewardButtonSettings : ServerObjectBase
{
    public string? adLocationDouble;
    public string? adLocationTriple;

    /// <summary>The sub-key under which ignored double offers are counted.</summary>
    public string? earningsType;

    /// <summary>The number of ignored double offers after which the triple is offered.</summary>
    public int ignoreDoubleTargetShowTriple;

    public long collectButtonDelayTime;
    public long doubleTripleButtonDelayTime;

    /// <summary>Offering the triple starts the count again.</summary>
    public bool resetDoubleIgnoreCount;

    protected override void AddMappings()
    {
        AddMapping("adLocationDouble", adLocationDouble);
        AddMapping("adLocationTriple", adLocationTriple);
        AddMapping("earningsType", earningsType);
        AddMapping("ignoreDoubleTargetShowTriple", ignoreDoubleTargetShowTriple);
        AddMapping("collectButtonDelayTime", collectButtonDelayTime);
        AddMapping("doubleTripleButtonDelayTime", doubleTripleButtonDelayTime);
        AddMapping("resetDoubleIgnoreCount", resetDoubleIgnoreCount);
    }
}
