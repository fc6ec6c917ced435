/*
 * Puts two access objects over one MarketManager. MarketAccess covers currencies, products and
 * special offers, and it builds LegacyAccess, reached through Deprecated, for inventory items and
 * shop lists. Both just forward and keep no market data, so they work on the same state. One
 * initialiser call sets up the two of them.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private MarketAccess? m_marketAccess;

    public static MarketAccess Market => Instance.m_marketAccess!;

    public static void InitialiseMarketTrellis(MarketManager marketManager) => Instance.m_marketAccess ??= new(marketManager);

    /// <summary>The backend's currencies, products and special offers.</summary>
    public sealed class MarketAccess(MarketManager market)
    {
        private readonly MarketManager m_marketManager = market;
        /// <summary>
        /// Built from the same constructor parameter as the field above, so both objects share one
        /// manager.
        /// </summary>
        private readonly LegacyAccess m_legacyAccess = new(market);

        public LegacyAccess Deprecated => m_legacyAccess;

        public int GetBalanceForCurrency(string currencyCode) => m_marketManager.GetBalanceForCurrency(currencyCode);

        /// <summary>
        /// A question on its own: BuyProduct below does not ask it first, so any check made during
        /// a purchase is the manager's.
        /// </summary>
        public bool CanAffordProduct(Product product) => m_marketManager.CanAffordProduct(product);

        /// <summary>
        /// The amount is passed on with its sign unchanged, so the manager decides what a negative
        /// amount means.
        /// </summary>
        public void DoCurrencyTransaction(string currencyCode, int amount, string? description) =>
            m_marketManager.DoCurrencyTransaction(currencyCode, amount, description);

        public bool HasPurchasedProduct(Product? product) => m_marketManager.HasPurchasedProduct(product);

        /// <summary>
        /// Client ID and code are separate lookups over plain strings, so the compiler does not
        /// catch one used for the other. Both can return null.
        /// </summary>
        public Product? GetProductWithClientID(string clientID) => m_marketManager.GetProductWithClientID(clientID);

        public Product? GetProductWithCode(string? code) => m_marketManager.GetProductWithCode(code);

        /// <summary>
        /// Returns nothing; the outcome comes through finishedCallback, whose product may be null,
        /// so a handler must allow for that.
        /// </summary>
        public void BuyProduct(Product? product, Action<Product?, ProductManager.PurchaseResult>? finishedCallback) =>
            m_marketManager.BuyProduct(product, finishedCallback);

        /// <summary>
        /// The Corvane shortcut leaves allowOverOtherPopups at true; call this method directly to
        /// pass false.
        /// </summary>
        public bool TryToShowSpecialOfferAtLocation(string location, bool allowOverOtherPopups = true) =>
            m_marketManager.TryToShowSpecialOfferAtLocation(location, allowOverOtherPopups);
    }

    /// <summary>The market's item catalogue and shop lists.</summary>
    public sealed class LegacyAccess(MarketManager market)
    {
        private readonly MarketManager m_marketManager = market;

        /// <summary>
        /// Can return null, which DoInventoryTransaction and PlayerOwnsInventoryItem below accept
        /// by their signatures.
        /// </summary>
        public InventoryItem? GetInventoryItemWithClientID(string clientID) =>
            m_marketManager.GetInventoryItemWithClientID(clientID);

        /// <summary>
        /// The count is passed on unchanged, sign included, and no ownership check is made here
        /// first.
        /// </summary>
        public void DoInventoryTransaction(InventoryItem? invItem, int count) =>
            m_marketManager.DoInventoryTransaction(invItem, count);

        public bool PlayerOwnsInventoryItem(InventoryItem? invItem) => m_marketManager.PlayerOwnsInventoryItem(invItem);

        public List<InventoryItem> GetInventoryItemsByCategory(string category) =>
            m_marketManager.GetInventoryItemsByCategory(category);

        public InventoryItem? GetInventoryItemWithCode(string code) => m_marketManager.GetInventoryItemWithCode(code);

        public InventoryGroup? GetInventoryItemGroupWithGroupID(string groupID) =>
            m_marketManager.GetInventoryItemGroupWithGroupID(groupID);

        /// <summary>
        /// Takes the client ID, while the next method takes the rarity's other ID; both are
        /// strings, so pick by the kind of ID held.
        /// </summary>
        public ItemRarity? GetInventoryItemRarietyWithClientID(string clientID) =>
            m_marketManager.GetInventoryItemRarietyWithClientID(clientID);

        public ItemRarity? GetInventoryItemRarietyWithID(string id) => m_marketManager.GetInventoryItemRarietyWithID(id);

        public List<InventoryItem> GetInventoryItemsByRarity(string rarity) => m_marketManager.GetInventoryItemsByRarity(rarity);

        /// <summary>
        /// Turns a category ID into its code. The result is not nullable, unlike the item and
        /// rarity lookups above.
        /// </summary>
        public string GetInventoryCategoryCode(string categoryID) => m_marketManager.GetInventoryCategoryCode(categoryID);

        /// <summary>
        /// includeInactive has no default, so each caller must decide whether inactive products
        /// belong in its list.
        /// </summary>
        public List<Product> GetAllShopProducts(string category, bool includeInactive) =>
            m_marketManager.GetAllShopProducts(category, includeInactive);
    }
}
