namespace CVCore;

/// <summary>The names of the ad providers for each kind of ad, in order of preference.</summary>
public sealed class AdPlacementProviderWaterfall : ServerObjectBase
{
    public string[]? interstitial;
    public string[]? playable;
    public string[]? reward;
    public string[]? banner;

    protected override void AddMappings()
    {
        AddMapping("interstitial", interstitial);
        AddMapping("playable", playable);
        AddMapping("reward", reward);
        AddMapping("banner", banner);
    }
}
