namespace CVCore;

public sealed partial class Bootstrap
{
    public MarketInterface? m_marketInterface;

    private MarketManager? m_marketManager;

    private void InitMarket()
    {
        // The facade comes first: cached answers reach the market's listeners while it initialises.
        m_marketManager = new MarketManager();
        Trellis.InitialiseMarketTrellis(m_marketManager);
        m_marketManager.Initialise(m_marketInterface);
    }
}
