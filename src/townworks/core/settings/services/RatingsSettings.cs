namespace CVCore;

/// <summary>The rating prompt.</summary>
public sealed class RatingsSettings : ServerObjectBase
{
    public bool enabled;
    public bool native = true;

    /// <summary>The star count from which the prompt leads to the store and not to feedback.</summary>
    public int ratingReviewThreshold = 4;

    public int showAfterXGames = 2;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("native", native);
        AddMapping("ratingReviewThreshold", ratingReviewThreshold);
        AddMapping("showAfterXGames", showAfterXGames);
    }
}
