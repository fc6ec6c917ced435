/*
 * Works out the cost, value and display text of one upgrade for a given level, and holds its
 * settings for offers, hints and decay. It does not know the current level: UpgradeManager keeps
 * that and passes it in. The curves are left to UpgradeCost.At and UpgradeValue.At, while caps and
 * wording are applied here. Decay figures are only handed out, and the manager subtracts the wear.
 * An instance is built by From or filled through the setters.
 */
using System.Globalization;

namespace CVGameplay;

/// <summary>Describes one upgrade. Its name and formats are localisation keys if the manager is configured so.</summary>
public class UpgradeData
{
    public string m_costFormat = "${0}";
    public string m_benefitFormat = "{0}s";
    public string m_name = "override me";
    /// <summary>
    /// The defaults describe an upgrade that costs 0 at each level, has no cap and offers no video.
    /// </summary>
    public UpgradeCost m_cost = new();
    public UpgradeValue m_value = new();
    public UpgradeLevelCap m_levelCap = new();
    public UpgradeDecayData? m_decayData;

    /// <summary>A purchase can be followed by the offer of another level for a video.</summary>
    public bool m_freeUpgradeAfterUpgrading;

    /// <summary>The button's place among its siblings; negative leaves it where it is.</summary>
    public int m_order = -1;

    /// <summary>
    /// Missing sections fall back to defaults, except that missing decay settings stay null, which
    /// means no wear. Manual tables are not among the copied settings; they come with an object
    /// given to SetUpgradeCostObject or SetUpgradeValueObject.
    /// </summary>
    public static UpgradeData From(UpgradeSettings settings) => new()
    {
        m_name = settings.upgradeName ?? "",
        m_costFormat = settings.costFormat ?? "",
        m_benefitFormat = settings.benefitFormat ?? "",
        m_order = settings.order,
        m_freeUpgradeAfterUpgrading = settings.freeUpgradeAfterUpgrading,
        m_cost = UpgradeCost.From(settings.cost ?? new()),
        m_value = UpgradeValue.From(settings.value ?? new()),
        m_levelCap = settings.levelCapSettings is { } cap
            ? new() { isCapped = cap.isCapped, cappedInternal = cap.cappedInternal, maxLevel = cap.maxLevel }
            : new(),
        m_decayData = settings.decaySettings is { } wear
            ? new() { minValue = wear.minValue, maxValue = wear.maxValue, decay = wear.decay, enabled = wear.enabled }
            : null,
    };

    /// <summary>
    /// The price of going up from this level. With an initial 100 and an increase of 50, level 3
    /// costs 100 + 3 * 50 = 250 on the straight line and 100 + 50 * 9 = 550 on the quadratic one. A
    /// manual table goes before exponential, and exponential before quadratic.
    /// </summary>
    public long GetCost(int level) => m_cost.At(level);

    /// <summary>
    /// Only an internal cap holds the value back: with maxLevel 5, level 8 is worth what level 5
    /// is, though its cost goes on rising.
    /// </summary>
    public float GetValue(int level, bool capped) => m_value.At(
        capped && m_levelCap is { isCapped: true, cappedInternal: true } ? Math.Min(level, m_levelCap.maxLevel) : level);

    /// <summary>
    /// With maxLevel 10, level 9 can still be raised and level 10 cannot. An internal cap never
    /// counts here.
    /// </summary>
    public bool IsAtLevelCap(int level) =>
        m_levelCap is { isCapped: true, cappedInternal: false } && level >= m_levelCap.maxLevel;

    /// <summary>
    /// The number becomes text first and then fills the format: 1500 with "#,##0" gives "1,500",
    /// then "$1,500". A number format inside m_costFormat would thus have no effect.
    /// </summary>
    public string GetCostFormatted(int level, string formatOption) =>
        Fill(m_costFormat, GetCost(level).ToString(formatOption, CultureInfo.InvariantCulture));

    /// <summary>Shows the curve itself, without cap or decay.</summary>
    public string GetValueFormatted(int level) => Fill(m_benefitFormat, GetValue(level, capped: false));

    public string GetName() => Wording(m_name);

    public bool CanDecay() => m_decayData is { enabled: true };
    /// <summary>
    /// The zeros for missing decay data are no real bounds; check CanDecay before using them.
    /// </summary>
    public float GetDecayMin() => m_decayData?.minValue ?? 0;
    public float GetDecayMax() => m_decayData?.maxValue ?? 0;
    public float GetDecayValue() => m_decayData?.decay ?? 0;

    public int GetOrder() => m_order;
    public string? GetCostAdLocation() => m_cost.videoRewardAdLocation;
    public int GetGamesPlayedThisBootForVideoReward() => m_cost.gamesPlayedThisBootBeforeAdsOffered;
    public int GetCantAffordVideoRewardTarget() => m_cost.numberOfUpgradesUnaffordableBeforeFreeOffer;
    public bool GetAdPersists() => m_cost.adPersistsWhenIgnored;
    public int GetAttemptsWhilstAvailableBeforeUpgradeHint() => m_cost.attemptsWhilstAvailableBeforeUpgradeHint;
    public bool GetForceUpdateOnHint() => m_cost.forceUpgradeOnHint;
    public int GetFreeUpgradeAfterUpgradingChance() => m_cost.freeUpgradeAfterUpgradingChance;
    public bool GetFreeUpgradeAfterUpgrading() => m_freeUpgradeAfterUpgrading;

    /// <summary>
    /// The object is kept, not copied, so later changes to it show up here.
    /// </summary>
    public void SetUpgradeCostObject(UpgradeCost cost) => m_cost = cost;
    public void SetUpgradeValueObject(UpgradeValue value) => m_value = value;
    public void SetUpgradeLevelCapObject(UpgradeLevelCap levelCap) => m_levelCap = levelCap;
    public void SetDecaySettings(UpgradeDecayData? decayData) => m_decayData = decayData;
    public void SetCostFormatString(string costFormat) => m_costFormat = costFormat;
    public void SetBenefitFormatString(string benefitFormat) => m_benefitFormat = benefitFormat;
    public void SetName(string name) => m_name = name;
    public void SetFreeUpgradeAfterUpgrading(bool isOffered) => m_freeUpgradeAfterUpgrading = isOffered;
    public void SetOrder(int order) => m_order = order;

    /// <summary>
    /// Looked up on each call, so texts asked for before Configure has set Localised come back
    /// untranslated.
    /// </summary>
    private static string Wording(string text) => UpgradeManager.Instance.Localised ? Corvane.GetLocalisedText(text) : text;

    private static string Fill(string format, object value) =>
        string.Format(CultureInfo.InvariantCulture, Wording(format), value);
}
