namespace CVCore;

/// <summary>What jobs are worth.</summary>
public sealed class EconomySettings : ServerObjectDocument
{
    public int baseEarnings;

    /// <summary>Coins added to the worth for each stage played.</summary>
    public float earningsMultiplier;

    /// <summary>The relative spread of the jobs on offer round that worth.</summary>
    public float earningsRange;

    /// <summary>The bonus for a finished city, in jobs.</summary>
    public float cityCompleteMultiplier;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("baseEarnings", baseEarnings);
        AddMapping("earningsMultiplier", earningsMultiplier);
        AddMapping("earningsRange", earningsRange);
        AddMapping("cityCompleteMultiplier", cityCompleteMultiplier);
    }
}
