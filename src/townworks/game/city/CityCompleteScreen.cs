/*
 * Runs the payout for a finished city. OnFirstFrame works out the bonus once and gives the buttons
 * their callbacks. A press reaches OnButtonSelection, which banks the bonus; COLLECT then goes
 * straight to the mini map, while any other button leaves the screen waiting for OnVideoSuccess,
 * whose routine banks the extra share and moves on after a pause.
 */
using System.Globalization;
using ButtonType = TownWorks.Game.VideoEarningsButtons.ButtonTypePressed;

namespace TownWorks.Game;

/// <summary>
/// Pays a finished city's bonus at the first press and the rest after a finished video, then opens the next city.
/// </summary>
public class CityCompleteScreen : Screen
{
    private const float DOUBLE_TRIPLE_SHOW_WAIT = 1.5f;
    private const string BANK_CONTEXT = "city_complete";
    private const string MULTIPLIED_PREFIX = "$";

    public required VideoEarningsButtons m_videoButton;
    public required Label m_claimText;

    private long m_moneyEarned;
    private bool m_moneyGiven;

    protected override void OnFirstFrame()
    {
        m_moneyEarned = EconomyHelper.GetNewCityEarnings();
        var settings = Corvane.GetGameSettings().townWorksSettings?.cityCompleteVideoRewardButtons;
        m_videoButton.Config(m_moneyEarned, settings, OnButtonSelection, OnVideoSuccess, onAdFailed: OnVideoFailed);
        m_claimText.Text = m_moneyEarned.ToString(CultureInfo.InvariantCulture);
    }

    private static void MoveForward() => GameManager.Instance.GoToMiniMap(instant: false);

    // The buttons were never locked, so the player simply chooses again.
    private static void OnVideoFailed() { }

    private void OnButtonSelection(ButtonType buttonType)
    {
        // After a failed video the player can press again, so the flag keeps the plain bonus from
        // being banked twice.
        if (!m_moneyGiven)
            SimpleBank.Instance.AddMoney(m_moneyEarned, BANK_CONTEXT);
        m_moneyGiven = true;
        if (buttonType == ButtonType.COLLECT)
            MoveForward();
    }

    private void OnVideoSuccess(ButtonType buttonType, int mult)
    {
        if (buttonType != ButtonType.COLLECT)
            StartRoutine(WaitToDisplayNewMoneyValue(mult));
    }

    private IEnumerator WaitToDisplayNewMoneyValue(int mult)
    {
        // The press has already banked one share, so only mult - 1 are added: 500 earned at mult 3
        // adds 1000 here and shows $1500.
        SimpleBank.Instance.AddMoney(m_moneyEarned * (mult - 1), BANK_CONTEXT);
        m_claimText.Text = MULTIPLIED_PREFIX + (m_moneyEarned * mult).ToString(CultureInfo.InvariantCulture);
        m_videoButton.Owner.ActiveSelf = false;
        yield return Wait.Seconds(DOUBLE_TRIPLE_SHOW_WAIT);
        MoveForward();
    }
}
