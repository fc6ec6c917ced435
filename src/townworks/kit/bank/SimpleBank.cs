namespace CVGameplay;

/// <summary>The player's coins: one saved balance, announced after every change and once when it is loaded.</summary>
public class SimpleBank : MonoSingleton<SimpleBank>
{
    public delegate void LongDelegate(long newValue);

    private const string PURCHASE_CONTEXT = "purchase";
    private const string OVERRIDE_CONTEXT = "override";

    private long m_money;

    public static event LongDelegate? MoneyValueChanged;

    public long Money => m_money;

    public static void SendMoneyValueChanged(long newValue) => MoneyValueChanged?.Invoke(newValue);

    protected override void Init()
    {
        m_money = Corvane.GetLong(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, 0);
        SendMoneyValueChanged(m_money);
    }

    /// <param name="money">May be negative; only a gain is reported.</param>
    /// <param name="context">Where the coins came from, for analytics; none sends no report.</param>
    public void AddMoney(long money, string? context)
    {
        m_money += money;
        Save();
        if (money > 0 && context != null)
            Report(money, context);
        SendMoneyValueChanged(m_money);
    }

    public bool CanAfford(long cost) => m_money >= cost;

    /// <summary>Takes the cost if the balance covers it, and otherwise changes nothing.</summary>
    public bool Purchase(long cost)
    {
        if (!CanAfford(cost))
            return false;

        m_money -= cost;
        Report(-cost, PURCHASE_CONTEXT);
        Save();
        SendMoneyValueChanged(m_money);
        return true;
    }

    public void OverrideMoney(long money)
    {
        m_money = money;
        Report(money, OVERRIDE_CONTEXT);
        Save();
        SendMoneyValueChanged(m_money);
    }

    private void Save() => Corvane.SetLong(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, m_money);

    private void Report(long adjustment, string context) => Trellis.Analytics.AddEvent(
        new CurrencyTransactionSchema(CurrencyTransactionSchema.CurrencyType.SOFT, null, adjustment, m_money, context));
}
