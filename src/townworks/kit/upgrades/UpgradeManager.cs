/*
 * Holds the level and description of each upgrade under its name and is where levels are raised,
 * saved and reported. The game first calls Register for each upgrade and then Configure, which
 * announces that the set is ready. Upgrade moves a level up by one and tells listeners, while
 * TryDecay adds to a separately saved wear that GetValue subtracts. Questions about an upgrade are
 * passed to its UpgradeData, together with the level where it matters.
 */
namespace CVGameplay;

/// <summary>
/// The upgrades that the game has registered, with their saved levels. Asking about any other name throws. A negative level
/// stands for the current one.
/// </summary>
public partial class UpgradeManager : MonoSingleton<UpgradeManager>
{
    public delegate void StringDelegate(string upgradeName);
    public delegate void BasicDelegate();

    public const int MAX_CHANCE_FREE_UPGRADE = 100;

    /// <summary>
    /// Maps a name to its position in the three lists below, which must stay the same length and in
    /// the same order.
    /// </summary>
    private readonly Dictionary<string, int> m_upgradeIndex = [];
    private readonly List<int> m_upgradeLevel = [];
    private readonly List<UpgradeData> m_upgradeData = [];
    private readonly List<bool> m_hintsActive = [];
    private int m_nUpgrades;
    private bool m_useLocalisedStrings;
    private bool m_initialised;
    private string m_lastUpgrade = "";

    /// <summary>
    /// Static, so handlers outlive the objects that subscribe unless they are removed.
    /// </summary>
    public static event StringDelegate? UpgradeUpgraded;
    public static event BasicDelegate? Configured;

    public bool Localised => m_useLocalisedStrings;

    public static void SendUpgradeUpgraded(string upgradeName) => UpgradeUpgraded?.Invoke(upgradeName);

    public static void SendConfigured() => Configured?.Invoke();

    public void Register(string name, UpgradeData upgradeData, int defaultLevel)
    {
        // Add throws on a name that is already registered, before any list has grown, so the
        // positions stay aligned.
        m_upgradeIndex.Add(name, m_nUpgrades);
        m_nUpgrades++;
        // A saved level wins over defaultLevel, which serves only an upgrade with nothing saved.
        m_upgradeLevel.Add(Corvane.GetInt(BucketGameplaySubmodule.UPGRADE_MANAGER_UPGRADE, defaultLevel, name));
        m_upgradeData.Add(upgradeData);
        m_hintsActive.Add(false);
    }

    public void Register(string name, UpgradeSettings upgradeData, int defaultLevel) =>
        Register(name, UpgradeData.From(upgradeData), defaultLevel);

    /// <summary>Replaces the description and keeps the level.</summary>
    public void UpdateUpgrade(string upgradeName, UpgradeSettings upgradeData) =>
        m_upgradeData[m_upgradeIndex[upgradeName]] = UpgradeData.From(upgradeData);

    /// <summary>Ends registration, and pays for the time away if there is an upgrade for that.</summary>
    public void Configure(bool useLocalisedStrings)
    {
        // Both fields are set before the calls below: CheckOfflineEarnings does nothing until
        // m_initialised is true, and listeners to Configured may ask for texts that depend on
        // Localised.
        m_initialised = true;
        m_useLocalisedStrings = useLocalisedStrings;
        CheckOfflineEarnings();
        SendConfigured();
    }

    /// <summary>Raises the level. The caller has seen to the payment.</summary>
    public void Upgrade(string upgradeName, bool videoReward)
    {
        // Read before the level rises, or the report would carry the next price. Going from level
        // 3 to 4 reports the cost at 3 along with level 4. The cap is not checked here; that is up
        // to the caller.
        long cost = GetCost(upgradeName);
        int level = ++m_upgradeLevel[m_upgradeIndex[upgradeName]];
        Corvane.SetInt(BucketGameplaySubmodule.UPGRADE_MANAGER_UPGRADE, level, upgradeName);
        // Listeners already find the new level, but GetLastUpgradeType still gives the previous
        // upgrade until this method ends.
        SendUpgradeUpgraded(upgradeName);
        Report(upgradeName.ToLowerInvariant(), cost, level, videoReward);
        m_lastUpgrade = upgradeName;
    }

    /// <summary>Wears the value down by one step, unless it has reached its minimum.</summary>
    public void TryDecay(string upgradeName)
    {
        var data = DataOf(upgradeName);
        float decay = DecayOf(upgradeName);
        // The wear is a running total. With value 10, minimum 3 and steps of 2, it grows to 2, 4,
        // 6 and 8; then 10 - 8 = 2 is not above 3, so it stops, and GetValue shows 3.
        if (!data.CanDecay() || data.GetValue(GetLevel(upgradeName), capped: true) - decay <= data.GetDecayMin())
            return;

        // Saved apart from the level, and Upgrade does not clear it, so the wear carries over to
        // the next level.
        Corvane.SetFloat(BucketGameplaySubmodule.UPGRADE_DECAY, decay + data.GetDecayValue(), upgradeName);
        Corvane.Save();
    }

    public int GetLevel(string name) => m_upgradeLevel[m_upgradeIndex[name]];

    public long GetCost(string name, int level = -1) => DataOf(name).GetCost(LevelOr(name, level));

    /// <summary>What the player gets: within the cap, and less the decay.</summary>
    public float GetValue(string name, int level = -1)
    {
        var data = DataOf(name);
        float value = data.GetValue(LevelOr(name, level), capped: true);
        // With decay on, the maximum binds even without wear: a value of 50 under a maximum of 40
        // gives 40.
        return data.CanDecay() ? Maths.Clamp(value - DecayOf(name), data.GetDecayMin(), data.GetDecayMax()) : value;
    }

    public string GetCostFormatted(string name, int level, string format) =>
        DataOf(name).GetCostFormatted(LevelOr(name, level), format);

    public string GetValueFormatted(string name, int level) => DataOf(name).GetValueFormatted(LevelOr(name, level));

    public bool IsAtLevelCap(string name) => DataOf(name).IsAtLevelCap(GetLevel(name));

    public string GetName(string name) => DataOf(name).GetName();
    public int GetOrder(string name) => DataOf(name).GetOrder();
    public string? GetCostAdLocation(string name) => DataOf(name).GetCostAdLocation();
    public int GetGamesPlayedThisBootForVideoReward(string name) => DataOf(name).GetGamesPlayedThisBootForVideoReward();
    public int GetCantAffordVideoRewardTarget(string name) => DataOf(name).GetCantAffordVideoRewardTarget();
    public bool GetAdPersists(string name) => DataOf(name).GetAdPersists();
    public int GetAttemptsWhilstAvailableBeforeUpgradeHint(string name) =>
        DataOf(name).GetAttemptsWhilstAvailableBeforeUpgradeHint();
    public bool GetForceUpdateOnHint(string name) => DataOf(name).GetForceUpdateOnHint();
    public int GetFreeUpgradeAfterUpgradingChance(string name) => DataOf(name).GetFreeUpgradeAfterUpgradingChance();
    public bool GetFreeUpgradeAfterUpgrading(string name) => DataOf(name).GetFreeUpgradeAfterUpgrading();

    public void SetUpgradeHintActive(string name, bool active) => m_hintsActive[m_upgradeIndex[name]] = active;

    /// <summary>
    /// One hint that is off is enough for false, including that of an upgrade whose button has
    /// never reported one.
    /// </summary>
    public bool AreAllHintsActive() => !m_hintsActive.Contains(false);

    public string GetLastUpgradeType() => m_lastUpgrade;

    public void LastUpgradePurchasedForVideo(string type)
    {
        // Clears the record only if no other upgrade has been raised since, so that a newer one is
        // not lost.
        if (m_lastUpgrade == type)
            m_lastUpgrade = "";
    }

    private static float DecayOf(string name) => Corvane.GetFloat(BucketGameplaySubmodule.UPGRADE_DECAY, 0, name);

    private static void Report(string id, long cost, int level, bool videoReward)
    {
        var progression = new ProgressionSchema(id);
        progression.SetDescription(videoReward ? "reward" : "free");
        progression.SetValue(level);
        Trellis.Analytics.AddEvent(progression);
        // A level gained by video sends this additional event; the other two go out for each
        // upgrade.
        if (videoReward)
            Trellis.Analytics.AddEvent(new PlayerInteractionSchema(id, PlayerInteractionSchema.InteractionAction.ACCEPT, 0));

        // Dots are replaced in this event only: "speed.boost" is sent as "speed_boost" here and
        // with its dot in the events above.
        Trellis.Analytics.SendEvent(Events.UPGRADE_PRESSED,
        [
            new("upgrade_id", id.Replace('.', '_')),
            new("upgrade_cost", cost),
            new("upgrade_level", level),
            new("reward_used", videoReward),
        ]);
    }

    private UpgradeData DataOf(string name) => m_upgradeData[m_upgradeIndex[name]];

    /// <summary>
    /// 0 is a real level, the first one, so only negative numbers can stand for the current level.
    /// </summary>
    private int LevelOr(string name, int level) => level < 0 ? GetLevel(name) : level;
}
