/*
 * Keeps one upgrade's button in step with the player's money and carries out the purchase when it
 * is pressed. OnFirstFrame sets the button up; before it, enabling and money events are ignored,
 * and after it each of them runs UpdateUI. OnPressed then goes by the level cap and m_costType: it
 * disables the button, shows a video or charges coins. Both ways of buying raise the level through
 * UpgradeManager and redraw, since the next price depends on the new level.
 */
using System.Globalization;

namespace CVGameplay;

/// <summary>Shows one upgrade and buys its next level: for coins or, when the player cannot keep up, for a video.</summary>
public partial class UpgradeButton : Component
{
    public enum CostType
    {
        MONEY,
        VIDEO,
    }

    public const string ANIM_DEFAULT = "Default";
    public const string ANIM_VIDEO_REWARD = "VideoReward";
    public const string ANIM_DISABLED = "Disabled";
    public const string ANIM_MAX = "Max";
    public const string ANIM_PRESS = "Press";
    public const float VFX_PRESS_SPAWN_TIME = 1f;

    private const string DEFAULT_COST_FORMAT = "#,##0";
    private const string AFFORD_COUNT = BucketGameplaySubmodule.UPGRADE_AFFORD_COUNT;
    private const string UNAFFORD_COUNT = BucketGameplaySubmodule.UPGRADE_UNAFFORD_COUNT;

    /// <summary>The name that the upgrade is registered under, by this button's first frame.</summary>
    public required string m_type;

    /// <summary>A localisation key if the manager is configured so.</summary>
    public string m_levelString = "Level {0}";
    public Label? m_level;
    public Label? m_name;
    public Label? m_value;
    public required Label m_cost;
    public required Button m_button;
    public UIAnimator? m_uiAnimator;
    public Template? m_onPressVFX;
    public string? m_costValueFormat;

    /// <summary>
    /// The price as of the last UpdateUI. BuyWithCoins charges this amount, so each change of level
    /// has to be followed by UpdateUI.
    /// </summary>
    private long m_upgradeCost;
    private CostType m_costType;
    /// <summary>
    /// Holds back UpdateUI until the first frame, because OnEnable can run before the upgrade is
    /// registered, and asking for an unknown name throws.
    /// </summary>
    private bool m_started;

    private static UpgradeManager Upgrades => UpgradeManager.Instance;

    private bool IsAffordable => SimpleBank.Instance.CanAfford(Upgrades.GetCost(m_type));

    private bool IsAtCap => Upgrades.IsAtLevelCap(m_type);

    public void OnPressed()
    {
        // The cap is tested first, so that a video offer cannot lift the level past it. For a
        // video, the level rises only in the UpgradeForVideo callback, not on the press itself.
        if (IsAtCap)
            m_button.Interactable = false;
        else if (m_costType == CostType.VIDEO)
            Corvane.ShowRewardAd(Upgrades.GetCostAdLocation(m_type), UpgradeForVideo, UpdateUI);
        else
            BuyWithCoins();
    }

    public void PlayPressAnim() => m_uiAnimator?.PlayAnimation(ANIM_PRESS, () => m_uiAnimator.PlayAnimation(ANIM_DEFAULT));

    public void UpdateUI()
    {
        m_upgradeCost = Upgrades.GetCost(m_type);
        string costFormat = string.IsNullOrEmpty(m_costValueFormat) ? DEFAULT_COST_FORMAT : m_costValueFormat;
        m_cost.Text = Upgrades.GetCostFormatted(m_type, -1, costFormat);
        m_value?.Text = Upgrades.GetValueFormatted(m_type, -1);
        // Levels are stored from 0 and shown from 1: a stored 0 reads "Level 1".
        m_level?.Text = string.Format(CultureInfo.InvariantCulture, m_levelString, Upgrades.GetLevel(m_type) + 1);
        UpdateHint();

        // Overwrites the price and level written above. A video offer below the cap enters neither
        // branch, so the state set by OfferVideo stays.
        if (IsAtCap)
        {
            m_cost.Text = Corvane.GetLocalisedText(LocalisationKeys.UpgradeButtons_Max);
            m_level?.Text = m_cost.Text;
            Enter(ANIM_MAX, interactable: false);
        }
        else if (m_costType == CostType.MONEY)
        {
            Enter(IsAffordable ? ANIM_DEFAULT : ANIM_DISABLED, IsAffordable);
        }
    }

    protected override void OnCreate()
    {
        SimpleBank.MoneyValueChanged += HandleMoneyChanged;
        GameplayEvents.GameStarted += ForgetIgnoredOffer;
    }

    protected override void OnEnable() => UpdateOnceStarted();

    protected override void OnFirstFrame()
    {
        m_started = true;
        m_name?.Text = Upgrades.GetName(m_type);
        if (Upgrades.GetOrder(m_type) is >= 0 and var order)
            Owner.SiblingIndex = order;
        // The key is replaced by its translation, so this must run only once.
        if (Upgrades.Localised)
            m_levelString = Corvane.GetLocalisedText(m_levelString);
        // Counted before UpdateUI, whose hint compares this counter with the threshold.
        if (IsAffordable)
            Corvane.IncrementAndSetInt(AFFORD_COUNT, m_type);
        // Runs before UpdateUI, so that a new offer is not first drawn as a disabled button.
        TryOfferVideoAtStart();
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep a destroyed button referenced and called.
        SimpleBank.MoneyValueChanged -= HandleMoneyChanged;
        GameplayEvents.GameStarted -= ForgetIgnoredOffer;
    }

    private void HandleMoneyChanged(long money) => UpdateOnceStarted();

    private void UpdateOnceStarted()
    {
        if (m_started)
            UpdateUI();
    }

    private void BuyWithCoins()
    {
        // A refused payment changes no level or counter; the button stays disabled until the next
        // UpdateUI.
        if (!SimpleBank.Instance.Purchase(m_upgradeCost))
        {
            m_button.Interactable = false;
            return;
        }

        Corvane.PlayOneShotSFX(Trellis.Audio.AudioSoundList.UpgradeButton);
        Corvane.SetInt(AFFORD_COUNT, 0, m_type);
        SpawnPressEffect();
        Upgrades.Upgrade(m_type, videoReward: false);
        Corvane.SetInt(UNAFFORD_COUNT, 0, m_type);
        Corvane.SetBool(BucketGameplaySubmodule.UPGRADE_PURCHASED, true, m_type);
        UpdateUI();
        // The level has risen by now, so affordability is judged by the price of the following
        // level.
        TryOfferVideoAfterPurchase();
    }

    private void UpgradeForVideo()
    {
        Corvane.SetInt(UNAFFORD_COUNT, 0, m_type);
        Upgrades.Upgrade(m_type, videoReward: true);
        // Has to be reset before UpdateUI, which would otherwise leave the video state on the
        // button. UPGRADE_PURCHASED and AFFORD_COUNT are left alone, so a free level does not end
        // the first-purchase hint.
        m_costType = CostType.MONEY;
        UpdateUI();
        SpawnPressEffect();
    }

    private void Enter(string state, bool interactable)
    {
        m_button.Interactable = interactable;
        m_uiAnimator?.PlayAnimation(state);
    }

    private void SpawnPressEffect() =>
        m_onPressVFX?.Instantiate(Owner).With(new Transient(VFX_PRESS_SPAWN_TIME)).ActiveSelf = true;
}
