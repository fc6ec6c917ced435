using System.Globalization;

namespace CVGameplay;

/// <summary>Shows the bank's balance, and counts towards each new balance in steps that get smaller.</summary>
public class CoinWidget : Component
{
    public const string MONEY_FORMAT = LocalisationKeys.Generic_MoneyFormat;

    public required Label m_currentMoney;
    public string? m_currencyPrefix;
    public string? m_currencySuffix;
    public bool m_localised;
    /// <summary>Each step closes the gap divided by this.</summary>
    public int m_valueInterpSpeed = 4;
    public float m_valueDelay = 0.03f;
    public bool m_hapticsEnabled;
    public float m_timeBetweenHaptics = 0.2f;
    public HapticsManager.HapticType m_hapticType = HapticsManager.HapticType.LIGHT;

    private float m_hapticTimer;
    private long m_value;
    private long m_followValue;

    protected override void OnFirstFrame()
    {
        SimpleBank.MoneyValueChanged += HandleMoneyEarned;
        SetMoneyText();
        m_valueInterpSpeed = Math.Max(m_valueInterpSpeed, 1);
        StartRoutine(Count());
    }

    protected override void OnDestroy() => SimpleBank.MoneyValueChanged -= HandleMoneyEarned;

    public void HandleMoneyEarned(long newAmmount) => SetValue(newAmmount, animate: true);

    /// <summary>Shows the bank's balance at once.</summary>
    public void SetMoneyText() => SetValue(SimpleBank.Instance.Money, animate: false);

    /// <summary>An animated change first finishes any count still under way.</summary>
    public void SetValue(long newValue, bool animate)
    {
        if (!animate)
            m_followValue = newValue;
        else if (newValue != m_value)
            m_followValue = m_value;
        m_value = newValue;
        Show();
    }

    private IEnumerator Count()
    {
        while (true)
        {
            long gap = m_value - m_followValue;
            if (gap != 0)
            {
                long step = gap / m_valueInterpSpeed;
                m_followValue += step != 0 ? step : Math.Sign(gap);
                StepHaptics();
                Show();
            }
            yield return Wait.Seconds(m_valueDelay);
        }
    }

    private void StepHaptics()
    {
        if (!m_hapticsEnabled)
            return;

        m_hapticTimer += Time.Delta;
        if (m_hapticTimer < m_timeBetweenHaptics)
            return;

        Corvane.TriggerHaptics(m_hapticType);
        m_hapticTimer -= m_timeBetweenHaptics;
    }

    private void Show() => m_currentMoney.Text = m_localised
        ? m_followValue.ToString(Corvane.GetLocalisedText(MONEY_FORMAT), CultureInfo.InvariantCulture)
        : m_currencyPrefix + m_followValue.ToString(CultureInfo.InvariantCulture) + m_currencySuffix;
}
