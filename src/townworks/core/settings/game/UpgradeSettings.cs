/*
 * Describes an upgrade as a set of nested blocks, namely a cost curve, a value curve, a level cap
 * and a decay, beside texts, time limits and an order number. The outer AddMappings binds the
 * blocks as whole objects, and each block binds its own fields in its own AddMappings. Initial
 * values other than zero and false matter here, since an instance holds them until something sets
 * the field.
 */
namespace CVCore;

/// <summary>The definition of one upgrade. No key of the settings binds it: the game hands it to the upgrade service.</summary>
public sealed class UpgradeSettings : ServerObjectBase
{
    public string? costFormat;
    public string? benefitFormat;
    public string? upgradeName;
    /// <summary>
    /// This block and the other nested ones start as null, so code that reads a curve has to test
    /// for that first.
    /// </summary>
    public Cost? cost;
    public Value? value;
    public LevelCapSettings? levelCapSettings;
    public long minTimeAway;
    public long maxTimeAway;
    public bool freeUpgradeAfterUpgrading;
    /// <summary>
    /// Starts at -1, so an order that was never set can be told from a real 0.
    /// </summary>
    public int order = -1;
    public DecaySettings? decaySettings;

    protected override void AddMappings()
    {
        AddMapping("costFormat", costFormat);
        AddMapping("benefitFormat", benefitFormat);
        AddMapping("upgradeName", upgradeName);
        AddMapping("cost", cost);
        AddMapping("value", value);
        AddMapping("levelCapSettings", levelCapSettings);
        AddMapping("minTimeAway", minTimeAway);
        AddMapping("maxTimeAway", maxTimeAway);
        AddMapping("freeUpgradeAfterUpgrading", freeUpgradeAfterUpgrading);
        AddMapping("order", order);
        AddMapping("decaySettings", decaySettings);
    }

    /// <summary>The cost curve, and when a free upgrade or a hint is offered. A negative count switches its offer off.</summary>
    public sealed class Cost : ServerObjectBase
    {
        /// <summary>
        /// Two separate flags describe the curve, so four combinations can be held, and this class
        /// settles no precedence between them. Both start false.
        /// </summary>
        public bool exponential;
        public bool quadratic;
        /// <summary>
        /// A long here but a float in Value: a cost starts from a whole number, while increaseValue
        /// can hold a fraction such as 1.5.
        /// </summary>
        public long initialValue;
        public float increaseValue;
        /// <summary>
        /// Starts at -1, so the offer is off until a count is set. Only a negative number does
        /// that; 0 is a count in its own right.
        /// </summary>
        public int numberOfUpgradesUnaffordableBeforeFreeOffer = -1;
        public string? videoRewardAdLocation;
        public int gamesPlayedThisBootBeforeAdsOffered;
        public bool adPersistsWhenIgnored;
        public int attemptsWhilstAvailableBeforeUpgradeHint = -1;
        /// <summary>
        /// Starts true, but matters only once the hint count above is no longer negative, as
        /// without a hint there is nothing to force.
        /// </summary>
        public bool forceUpgradeOnHint = true;
        /// <summary>
        /// Starts at 100, not at 0 as a plain int would. Its switch, freeUpgradeAfterUpgrading, is
        /// in the outer class and starts false.
        /// </summary>
        public int freeUpgradeAfterUpgradingChance = 100;

        protected override void AddMappings()
        {
            AddMapping("exponential", exponential);
            AddMapping("quadratic", quadratic);
            AddMapping("initialValue", initialValue);
            AddMapping("increaseValue", increaseValue);
            AddMapping("numberOfUpgradesUnaffordableBeforeFreeOffer", numberOfUpgradesUnaffordableBeforeFreeOffer);
            AddMapping("videoRewardAdLocation", videoRewardAdLocation);
            AddMapping("gamesPlayedThisBootBeforeAdsOffered", gamesPlayedThisBootBeforeAdsOffered);
            AddMapping("adPersistsWhenIgnored", adPersistsWhenIgnored);
            AddMapping("attemptsWhilstAvailableBeforeUpgradeHint", attemptsWhilstAvailableBeforeUpgradeHint);
            AddMapping("forceUpgradeOnHint", forceUpgradeOnHint);
            AddMapping("freeUpgradeAfterUpgradingChance", freeUpgradeAfterUpgradingChance);
        }
    }

    /// <summary>The value curve.</summary>
    public sealed class Value : ServerObjectBase
    {
        public bool exponential;
        public bool quadratic;
        public float initialValue;
        public float increaseValue;

        protected override void AddMappings()
        {
            AddMapping("exponential", exponential);
            AddMapping("quadratic", quadratic);
            AddMapping("initialValue", initialValue);
            AddMapping("increaseValue", increaseValue);
        }
    }

    /// <summary>The highest level. An internal cap limits only the value, and the level keeps rising.</summary>
    public sealed class LevelCapSettings : ServerObjectBase
    {
        public bool isCapped;
        /// <summary>
        /// An internal cap at maxLevel 10 lets the level reach 12 while the value stays at that of
        /// level 10.
        /// </summary>
        public bool cappedInternal;
        public int maxLevel;

        protected override void AddMappings()
        {
            AddMapping("isCapped", isCapped);
            AddMapping("cappedInternal", cappedInternal);
            AddMapping("maxLevel", maxLevel);
        }
    }

    /// <summary>How the value decays, and within which bounds.</summary>
    public sealed class DecaySettings : ServerObjectBase
    {
        /// <summary>
        /// Both bounds start at 0, so decay that is enabled without setting them has a range of
        /// just 0.
        /// </summary>
        public float minValue;
        public float maxValue;
        public float decay;
        public bool enabled;

        protected override void AddMappings()
        {
            AddMapping("minValue", minValue);
            AddMapping("maxValue", maxValue);
            AddMapping("decay", decay);
            AddMapping("enabled", enabled);
        }
    }
}
