/*
 * Holds the products, their categories and the running purchase. An answer from the cache or the
 * backend takes the same path: categories, special offers and products are replaced, and then the
 * event goes out. A purchase checks the balance, writes goods and payment into the journal, and
 * ends in FinishedPurchaseRoutine, which reports to the caller. All of it happens without waiting
 * for the backend, because the journal's changes count immediately.
 */
namespace CVMarket.Market;

/// <summary>The product catalogue, and purchases with soft currency.</summary>
public sealed class ProductManager : ProductServer.IDelegate
{
    private readonly ProductServer m_productServer;
    private InventoryItemManager m_inventoryItemManager = null!;
    private SpecialOfferManager m_specialOfferManager = null!;
    private List<Product> m_brambleProducts = [];
    private Dictionary<string, ProductCategory> m_productCategories = [];
    /// <summary>
    /// Set only while a purchase is being written. It blocks a second one and supplies the product
    /// for the callback.
    /// </summary>
    private Product? m_purchaseInProgress;
    private Action<Product?, PurchaseResult>? m_finishedCallback;
    private AnalyticsHandler? m_analyticsHandler;

    public ProductManager() => m_productServer = new ProductServer(this);

    public enum PurchaseResult { NONE = 0, SUCCESS = 1, CANNOT_AFFORD = 3, ERROR = 4 }

    public void Initialise(InventoryItemManager inventoryItemManager, SpecialOfferManager specialOfferManager)
    {
        m_inventoryItemManager = inventoryItemManager;
        m_specialOfferManager = specialOfferManager;
        // An age limit of 0 accepts no cached catalogue as fresh enough.
        GetServerProducts(0);
        ServerEvents.NewPlayer += HandleNewPlayer;
    }

    /// <param name="time">The age in milliseconds below which the cached catalogue will do.</param>
    public void GetServerProducts(int time) => m_productServer.GetProducts(time);

    public void SetAnalyticsHandler(AnalyticsHandler? analyticsHandler) => m_analyticsHandler = analyticsHandler;

    public bool HasProducts() => m_brambleProducts.Count > 0;

    public Product? GetProductWithCode(string? code) =>
        string.IsNullOrEmpty(code) ? null : m_brambleProducts.Find(product => product.code == code);

    public Product? GetProductWithClientID(string clientID) => m_brambleProducts.Find(product => product.clientID == clientID);

    public List<Product> GetAllShopProducts(bool includeInactive = true) =>
        m_brambleProducts.FindAll(product => product.showInShop && (includeInactive || product.active));

    /// <summary>
    /// A product names its category by a key into the dictionary, and the code is compared after
    /// that lookup. A product whose category is missing or unknown has no code to match and is left
    /// out.
    /// </summary>
    public List<Product> GetAllShopProducts(string category, bool includeInactive = true) => GetAllShopProducts(includeInactive)
        .FindAll(product => m_productCategories.GetValueOrDefault(product.category ?? "")?.code == category);

    /// <summary>
    /// Buys within the call. The callback gets the product only when it was bought; without a product nothing happens.
    /// </summary>
    public void BuyProduct(Product? product, Action<Product?, PurchaseResult>? finishedCallback)
    {
        if (product is null)
            return;

        m_finishedCallback = finishedCallback;
        if (m_purchaseInProgress is null)
            BuySoftCurrencyProductInternal(product);
    }

    /// <summary>
    /// NONE ends the purchase silently and keeps the callback; any other result uses the callback
    /// up.
    /// </summary>
    public void FinishedPurchaseRoutine(PurchaseResult result = PurchaseResult.NONE)
    {
        var product = m_purchaseInProgress;
        m_purchaseInProgress = null;
        if (result == PurchaseResult.NONE)
            return;

        // Both fields are empty before the callback runs, so it can start another purchase with a
        // callback of its own.
        var finished = m_finishedCallback;
        m_finishedCallback = null;
        finished?.Invoke(product, result);
    }

    public void GetProductsCacheSuccess(ResponseObjectHandler objHandler) => GetProductsSuccess(objHandler);

    public void GetProductsSuccess(ResponseObjectHandler objHandler)
    {
        GetCategories(objHandler);
        TryFetchProducts(objHandler);
        MarketEvents.SendProductsFetchedEvent();
    }

    public void GetProductsFail() { }

    private void HandleNewPlayer(Player? player) => GetServerProducts(0);

    private void GetCategories(ResponseObjectHandler objHandler) =>
        m_productCategories = objHandler.GetHelperObjectsDictionary<ProductCategory>();

    private void TryFetchProducts(ResponseObjectHandler objHandler)
    {
        m_specialOfferManager.SetSpecialOffers(objHandler.GetHelperObjects<ProductSpecialOffer>());
        m_brambleProducts = objHandler.GetHits<Product>();
    }

    private void BuySoftCurrencyProductInternal(Product product)
    {
        // Checked before m_purchaseInProgress is set, which is why the callback gets a null
        // product when the player can't pay.
        if (!Trellis.Market.CanAffordProduct(product))
        {
            FinishedPurchaseRoutine(PurchaseResult.CANNOT_AFFORD);
            return;
        }

        string currency = product.GetCostCurrency();
        // Negative because the journal takes signed changes: a price of 50 is recorded as -50.
        int payment = -product.GetCost();
        // The payment raises CurrencyUpdated, and a listener that tries to buy during it must not
        // start a nested purchase.
        m_purchaseInProgress = product;
        // The goods go in before the payment. Spending makes the journal due for sending, and when
        // online it leaves within that call, so in this order the goods travel with the payment.
        m_inventoryItemManager.PurchaseInventoryItemsFromProduct(product);
        Trellis.Market.DoCurrencyTransaction(currency, payment, product.name);

        // Read after the payment, so the analytics event carries the balance that is left.
        int balance = Trellis.Market.GetBalanceForCurrency(currency);
        Trellis.Analytics.AddEvent(new CurrencyTransactionSchema(
            CurrencyTransactionSchema.CurrencyType.SOFT, currency, payment, balance, "purchase_with_soft_currency"));
        FinishedPurchaseRoutine(PurchaseResult.SUCCESS);
    }
}
