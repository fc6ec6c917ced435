/*
 * Turns each fetch into a request through Economy and hands the outcome to the delegate given at
 * construction. Bank answers reach the delegate by separate methods for the backend and the cache,
 * while currencies from either source pass through GotCurrencies and look alike.
 */
namespace CVServer.Requests;

/// <summary>Fetches the player's bank and the currencies for its delegate.</summary>
public sealed class BankServer(BankServer.IDelegate receiver) : BaseServer
{
    private readonly IDelegate m_delegate = receiver;

    public interface IDelegate
    {
        void GetBankSuccess(ResponseObjectHandler objHandler);

        void GetBankCacheSuccess(ResponseObjectHandler objHandler);

        void GetBankFail();

        void GetCurrenciesSuccess(List<Currency> currencies);

        void GetCurrenciesFail();
    }

    /// <summary>
    /// Unlike GetCurrencies, this passes on the inherited request group id. The error table is
    /// dropped, so the delegate learns only that the fetch failed.
    /// </summary>
    public void GetBank(int cacheTime = 0) => Economy.GetBank(
        new BaseOptions { cacheTimeOut = cacheTime, requestGroupId = m_requestGroupId },
        CacheSearchCriteria.For<Bank>(),
        [CacheSearchCriteria.For<Bank>()],
        _ => m_delegate.GetBankFail(),
        m_delegate.GetBankSuccess,
        m_delegate.GetBankCacheSuccess);

    public void GetCurrencies() => Economy.GetCurrencies(
        new BaseOptions(),
        CacheSearchCriteria.For<Currency>(),
        _ => m_delegate.GetCurrenciesFail(),
        GotCurrencies,
        GotCurrencies);

    private void GotCurrencies(ResponseObjectHandler answer) => m_delegate.GetCurrenciesSuccess(answer.GetHits<Currency>());
}
