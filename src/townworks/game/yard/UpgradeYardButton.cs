/*
 * Redraws the price, visibility and animation from the saved level, the settings and the bank,
 * whenever the balance or the settings change and after a purchase.
 */
using System.Globalization;

namespace TownWorks.Game;

/// <summary>Shows the price of the next yard upgrade and buys it. It is gone once there is none left.</summary>
public class UpgradeYardButton : Component
{
    public const string ANIM_COSMETICUPGRADEBUTTON_AVAILABLE = "CosmeticUpgradeButton-Available";
    public const string ANIM_COSMETICUPGRADEBUTTON_UNAVAILABLE = "CosmeticUpgradeButton-Unavailable";

    public Label m_costText = null!;

    private UIAnimator m_anim = null!;

    public void Config()
    {
        int cost = YardUpgradeManager.GetCost();
        // Hiding the object does not end its event subscriptions, which last until OnDestroy, so
        // new settings with more upgrades can show it again.
        Owner.ActiveSelf = YardUpgradeManager.HasUpgradesLeft();
        m_costText.Text = cost.ToString(CultureInfo.InvariantCulture);
        m_anim.PlayAnimation(
            SimpleBank.Instance.CanAfford(cost) ? ANIM_COSMETICUPGRADEBUTTON_AVAILABLE : ANIM_COSMETICUPGRADEBUTTON_UNAVAILABLE);
    }

    public void OnPressed()
    {
        // The bank announces the payment before the level is raised, so the refresh from that
        // event still shows the old price. This second one shows the next.
        if (YardUpgradeManager.TryUpgrading())
            Config();
    }

    protected override void OnCreate()
    {
        // Must come before the subscriptions, because their handlers run Config, which uses the
        // animator.
        m_anim = Owner.Require<UIAnimator>();
        SimpleBank.MoneyValueChanged += Changed;
        GameSettingsEvents.GameSettingsUpdated += GameSettingsReceived;
    }

    protected override void OnFirstFrame() => Config();

    protected override void OnDestroy()
    {
        SimpleBank.MoneyValueChanged -= Changed;
        GameSettingsEvents.GameSettingsUpdated -= GameSettingsReceived;
    }

    private void Changed(long balance) => Config();

    private void GameSettingsReceived() => Config();
}
