namespace CVMarket.Market;

/// <summary>The codes of the backend's currencies. The coins that the game itself pays are not among them.</summary>
public static class Currencies
{
    public const string CURRENCY_COINS = "coin";
}
