/*
 * Feeds the bank's balance to the counting base class, which calls Show with each amount on the
 * way. The first balance is set without animation, so the label does not count up from 0.
 */
using System.Globalization;

namespace CVGameplay;

/// <summary>Shows the bank's balance, and counts towards each new one.</summary>
public class CoinWidget : CountingWidget
{
    public const string MONEY_FORMAT = LocalisationKeys.Generic_MoneyFormat;

    public required Label m_currentMoney;
    public string? m_currencyPrefix;
    public string? m_currencySuffix;
    public bool m_localised;

    protected override void OnFirstFrame()
    {
        SimpleBank.MoneyValueChanged += HandleMoneyEarned;
        SetMoneyText();
        StartRoutine(Count());
    }

    protected override void OnDestroy() => SimpleBank.MoneyValueChanged -= HandleMoneyEarned;

    public void HandleMoneyEarned(long newAmmount) => SetValue(newAmmount, animate: true);

    /// <summary>Shows the bank's balance at once.</summary>
    public void SetMoneyText() => SetValue(SimpleBank.Instance.Money, animate: false);

    /// <summary>
    /// When localised, the looked-up text serves as the number's format string, and the prefix and
    /// suffix are ignored. Either way the invariant culture supplies the separators.
    /// </summary>
    protected override void Show(long amount) => m_currentMoney.Text = m_localised
        ? amount.ToString(Corvane.GetLocalisedText(MONEY_FORMAT), CultureInfo.InvariantCulture)
        : m_currencyPrefix + amount.ToString(CultureInfo.InvariantCulture) + m_currencySuffix;
}
