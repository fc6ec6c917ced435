namespace CVMarket.Market;

/// <summary>The player's balances as the backend last reported them. A failed request leaves the last answer in place.</summary>
public sealed class BankManager : BankServer.IDelegate
{
    private readonly BankServer m_bankServer;
    private ResponseObjectHandler? m_responseObjectHandler;

    public BankManager() => m_bankServer = new BankServer(this);

    public void Initialise()
    {
        Fetch();
        ServerEvents.NewPlayer += HandleNewPlayer;
    }

    public int GetCurrencyBalance(string currencyCode) =>
        GetBankObjectFromCache()?.balances?.GetValueOrDefault(currencyCode) ?? 0;

    /// <summary>Read through the cache, so it is also the bank that came with the journal's last receipt.</summary>
    public Bank? GetBankObjectFromCache() =>
        m_responseObjectHandler?.GetHitFromIndex<Bank>(0) ?? m_responseObjectHandler?.GetHelperObject<Bank>();

    public void GetBankSuccess(ResponseObjectHandler objHandler)
    {
        m_responseObjectHandler = objHandler;
        MarketEvents.SendBankFetchedEvent();
    }

    public void GetBankCacheSuccess(ResponseObjectHandler objHandler) => m_responseObjectHandler = objHandler;

    public void GetBankFail() { }

    public void GetCurrenciesSuccess(List<Currency> currencies) =>
        currencies.ForEach(_ => MarketEvents.SendEventCurrencyUpdate());

    public void GetCurrenciesFail() { }

    private void HandleNewPlayer(Player? player) => Fetch();

    private void Fetch()
    {
        m_bankServer.GetBank();
        m_bankServer.GetCurrencies();
    }
}
