namespace CVCore;

/// <summary>The prize box: when keys are given and what the chests hold.</summary>
public sealed class PrizeBoxSettings : ServerObjectBase
{
    public int giveKeyEveryX;

    /// <summary>The coins of each prize, in the order in which they are won.</summary>
    public int[]? prizeOrder;

    /// <summary>For each visit, how many chests are opened before the one with the cosmetic.</summary>
    public int[]? cosmeticUnlockOrder;

    public string? adLocation;
    public long timeBeforeNoThanksAppears;

    /// <summary>The visits without a cosmetic after which one is forced.</summary>
    public int forceCosmeticAfterX;

    public int repeatLastXPrizeOrder;
    public bool enabled;
    public int repeatLastCosmeticUnlockOrder;
    public float prizeOrderScalar = 1f;

    protected override void AddMappings()
    {
        AddMapping("giveKeyEveryX", giveKeyEveryX);
        AddMapping("prizeOrder", prizeOrder);
        AddMapping("cosmeticUnlockOrder", cosmeticUnlockOrder);
        AddMapping("adLocation", adLocation);
        AddMapping("timeBeforeNoThanksAppears", timeBeforeNoThanksAppears);
        AddMapping("forceCosmeticAfterX", forceCosmeticAfterX);
        AddMapping("repeatLastXPrizeOrder", repeatLastXPrizeOrder);
        AddMapping("enabled", enabled);
        AddMapping("repeatLastCosmeticUnlockOrder", repeatLastCosmeticUnlockOrder);
        AddMapping("prizeOrderScalar", prizeOrderScalar);
    }
}
