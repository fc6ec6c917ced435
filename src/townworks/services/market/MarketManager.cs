/*
 * Joins the managers of the market behind one entry point and passes most calls straight on. Its
 * own work is to combine the bank's confirmed balance with the journal's unconfirmed sum, and to
 * decide from that what the player can afford. Initialise wires the managers together and has to
 * run before the other calls. A purchase goes to the product manager, which comes back here,
 * through Trellis.Market, for the price check and the payment.
 */
namespace CVMarket.Market;

/// <summary>
/// The soft economy that the backend keeps: bank, inventory, products and special offers. A change goes into the journal
/// and counts at once, whether or not the backend has heard of it yet.
/// </summary>
public sealed class MarketManager
{
    private readonly ProductManager m_productManager = new();
    private readonly BankManager m_bankManager = new();
    private readonly InventoryItemManager m_inventoryItemManager = new();
    private readonly MutationHistoryManager m_mutationHistoryManager = new();
    private readonly SpecialOfferManager m_specialOfferManager = new();
    private IDelegate? m_delegate;

    /// <summary>What the market needs from the scene.</summary>
    public interface IDelegate
    {
        /// <summary>
        /// May be null when the scene has set no template.
        /// </summary>
        Template<SpecialOfferPopup>? GetSpecialOfferPrefab();
    }

    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        // The journal comes first because it caches the sum of each key on first reading, and
        // loading the records does not refresh that cache. A balance read before the load would
        // keep a sum of 0 until the key's next change or receipt.
        m_mutationHistoryManager.Initialise();
        m_bankManager.Initialise();
        m_inventoryItemManager.Initialise(m_mutationHistoryManager);
        m_specialOfferManager.Initialise(m_productManager, m_delegate);
        // Last, because this starts the product fetch, and its answer is handed to the special
        // offers, which need their own references by then.
        m_productManager.Initialise(m_inventoryItemManager, m_specialOfferManager);
    }

    public void SetAnalyticsHandler(AnalyticsHandler? analyticsHandler) => m_productManager.SetAnalyticsHandler(analyticsHandler);

    /// <summary>The backend's balance plus the unconfirmed changes, and never below zero.</summary>
    public int GetBalanceForCurrency(string currencyCode) =>
        Math.Max(0, m_bankManager.GetCurrencyBalance(currencyCode) + m_mutationHistoryManager.GetBankMutation(currencyCode));

    /// <summary>
    /// A product without a cost currency can't be bought this way. Unconfirmed spending counts:
    /// with 120 at the backend and -30 in the journal the balance is 90, so a price of 100 is
    /// refused and one of 90 is accepted.
    /// </summary>
    public bool CanAffordProduct(Product product) =>
        product.GetCostCurrency() is { Length: > 0 } currency && GetBalanceForCurrency(currency) >= product.GetCost();

    /// <summary>
    /// The amount is signed: negative spends, positive earns, and zero leaves no record.
    /// </summary>
    public void DoCurrencyTransaction(string currencyCode, int amount, string? description) =>
        m_mutationHistoryManager.DoBankTransaction(currencyCode, amount, description);

    /// <summary>
    /// An item that is null or has no code is ignored, as the journal files its records by code.
    /// </summary>
    public void DoInventoryTransaction(InventoryItem? inventoryItem, int count)
    {
        if (inventoryItem?.code is { } code)
            m_mutationHistoryManager.DoInventoryTransaction(code, count);
    }

    public bool HasPurchasedProduct(Product? product) => m_inventoryItemManager.HasPurchasedProduct(product);

    /// <summary>
    /// An unknown client id finds no product, which counts as not purchased.
    /// </summary>
    public bool HasPurchasedProductWithClientID(string clientID) => HasPurchasedProduct(GetProductWithClientID(clientID));

    public Product? GetProductWithClientID(string clientID) => m_productManager.GetProductWithClientID(clientID);

    public Product? GetProductWithCode(string? code) => m_productManager.GetProductWithCode(code);

    /// <summary>
    /// The category is the category's code, not the key that a product stores.
    /// </summary>
    public List<Product> GetAllShopProducts(string category, bool includeInactive = true) =>
        m_productManager.GetAllShopProducts(category, includeInactive);

    /// <inheritdoc cref="ProductManager.BuyProduct"/>
    public void BuyProduct(Product? product, Action<Product?, ProductManager.PurchaseResult>? finishedCallback) =>
        m_productManager.BuyProduct(product, finishedCallback);

    public InventoryItem? GetInventoryItemWithClientID(string clientID) =>
        m_inventoryItemManager.GetInventoryItemWithClientID(clientID);

    public InventoryItem? GetInventoryItemWithCode(string code) => m_inventoryItemManager.GetInventoryItem(code);

    public InventoryGroup? GetInventoryItemGroupWithGroupID(string groupID) =>
        m_inventoryItemManager.GetInventoryItemGroupWithGroupID(groupID);

    public ItemRarity? GetInventoryItemRarietyWithClientID(string clientID) =>
        m_inventoryItemManager.GetInventoryItemRarietyWithClientID(clientID);

    public ItemRarity? GetInventoryItemRarietyWithID(string id) => m_inventoryItemManager.GetInventoryItemRarietyWithID(id);

    public List<InventoryItem> GetInventoryItemsByRarity(string rarity) =>
        m_inventoryItemManager.GetInventoryItemsByRarity(rarity);

    public List<InventoryItem> GetInventoryItemsByCategory(string category) =>
        m_inventoryItemManager.GetInventoryItemsByCategory(category);

    public string GetInventoryCategoryCode(string categoryID) => m_inventoryItemManager.GetCategoryCode(categoryID);

    public bool PlayerOwnsInventoryItem(InventoryItem? invItem) => m_inventoryItemManager.GetPlayerOwnsInventoryItem(invItem);

    /// <summary>True when a pop-up was opened.</summary>
    public bool TryToShowSpecialOfferAtLocation(string location, bool allowOverOtherPopups = true) =>
        m_specialOfferManager.TryShowSpecialOfferAtLocation(location, allowOverOtherPopups);
}
