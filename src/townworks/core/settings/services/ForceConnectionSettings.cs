namespace CVCore;

/// <summary>The gate that refuses play without a connection, once all three counts are reached.</summary>
public sealed class ForceConnectionSettings : ServerObjectBase
{
    public int showAfterXBoots;
    public int showAfterXSessions;
    public int showAfterXGames;
    public bool enabled;

    protected override void AddMappings()
    {
        AddMapping("showAfterXBoots", showAfterXBoots);
        AddMapping("showAfterXSessions", showAfterXSessions);
        AddMapping("showAfterXGames", showAfterXGames);
        AddMapping("enabled", enabled);
    }
}
