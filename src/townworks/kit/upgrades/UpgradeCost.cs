namespace CVGameplay;

/// <summary>What each level of an upgrade costs, and when the player is nudged with a hint or a free upgrade.</summary>
public class UpgradeCost
{
    public bool exponential;
    public bool quadratic;
    public long initialValue;
    public float increaseValue;

    /// <summary>Negative switches that offer off.</summary>
    public int numberOfUpgradesUnaffordableBeforeFreeOffer;

    /// <summary>Without one, no video is ever offered.</summary>
    public string? videoRewardAdLocation;
    public bool adPersistsWhenIgnored;
    public int gamesPlayedThisBootBeforeAdsOffered;

    /// <summary>-1 leaves only the hint for the first purchase.</summary>
    public int attemptsWhilstAvailableBeforeUpgradeHint;

    /// <summary>In percent.</summary>
    public int freeUpgradeAfterUpgradingChance;
    public bool forceUpgradeOnHint;

    /// <summary>Replaces the curve; the last entry goes for every later level.</summary>
    public float[]? manualEntry;

    public static UpgradeCost From(UpgradeSettings.Cost settings) => new()
    {
        exponential = settings.exponential,
        quadratic = settings.quadratic,
        initialValue = settings.initialValue,
        increaseValue = settings.increaseValue,
        numberOfUpgradesUnaffordableBeforeFreeOffer = settings.numberOfUpgradesUnaffordableBeforeFreeOffer,
        videoRewardAdLocation = settings.videoRewardAdLocation,
        adPersistsWhenIgnored = settings.adPersistsWhenIgnored,
        gamesPlayedThisBootBeforeAdsOffered = settings.gamesPlayedThisBootBeforeAdsOffered,
        attemptsWhilstAvailableBeforeUpgradeHint = settings.attemptsWhilstAvailableBeforeUpgradeHint,
        freeUpgradeAfterUpgradingChance = settings.freeUpgradeAfterUpgradingChance,
        forceUpgradeOnHint = settings.forceUpgradeOnHint,
    };

    public long At(int level) =>
        manualEntry is { Length: > 0 } ? (long)manualEntry[Math.Min(level, manualEntry.Length - 1)]
        : exponential ? (long)(initialValue * MathF.Pow(increaseValue, level))
        : quadratic ? (long)(initialValue + increaseValue * (level * level))
        : initialValue + level * (long)MathF.Round(increaseValue);
}
