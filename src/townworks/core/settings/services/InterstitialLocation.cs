namespace CVCore;

/// <summary>Whether one place in the game shows interstitials, and the least milliseconds between two of them there.</summary>
public sealed class InterstitialLocation : ServerObjectBase
{
    public string? location;
    public bool canShow;
    public long cooldown;

    protected override void AddMappings()
    {
        AddMapping("location", location);
        AddMapping("canShow", canShow);
        AddMapping("cooldown", cooldown);
    }
}
