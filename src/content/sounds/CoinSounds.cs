/*
 * Compares each new balance with the last one seen, from the first frame until the object is
 * destroyed.
 */
namespace TownWorks.Content;

/// <summary>Jingles whenever the bank's balance grows.</summary>
public sealed class CoinSounds : Component
{
    private long m_balance;

    protected override void OnFirstFrame()
    {
        m_balance = SimpleBank.Instance.Money;
        SimpleBank.MoneyValueChanged += OnBalance;
    }

    protected override void OnDestroy() => SimpleBank.MoneyValueChanged -= OnBalance;

    private void OnBalance(long balance)
    {
        if (balance > m_balance)
            Corvane.PlayOneShotSFX(Sounds.Standard.PrizeBoxCoins);
        // Stored after spending too: going from 100 to 60 to 80 jingles once, at 80.
        m_balance = balance;
    }
}
