namespace CVCore;

public sealed partial class Trellis
{
    private MarketAccess? m_marketAccess;

    public static MarketAccess Market => Instance.m_marketAccess!;

    public static void InitialiseMarketTrellis(MarketManager marketManager) => Instance.m_marketAccess ??= new(marketManager);

    /// <summary>The backend's currencies, products and special offers.</summary>
    public sealed class MarketAccess(MarketManager market)
    {
        public LegacyAccess Deprecated { get; } = new(market);

        public int GetBalanceForCurrency(string currencyCode) => market.GetBalanceForCurrency(currencyCode);

        public bool CanAffordProduct(Product product) => market.CanAffordProduct(product);

        public void DoCurrencyTransaction(string currencyCode, int amount, string? description) =>
            market.DoCurrencyTransaction(currencyCode, amount, description);

        public bool HasPurchasedProduct(Product? product) => market.HasPurchasedProduct(product);

        public Product? GetProductWithClientID(string clientID) => market.GetProductWithClientID(clientID);

        public Product? GetProductWithCode(string? code) => market.GetProductWithCode(code);

        public void BuyProduct(Product? product, Action<Product?, ProductManager.PurchaseResult>? finishedCallback) =>
            market.BuyProduct(product, finishedCallback);

        public bool TryToShowSpecialOfferAtLocation(string location, bool allowOverOtherPopups = true) =>
            market.TryToShowSpecialOfferAtLocation(location, allowOverOtherPopups);
    }

    /// <summary>The market's item catalogue and shop lists.</summary>
    public sealed class LegacyAccess(MarketManager market)
    {
        public InventoryItem? GetInventoryItemWithClientID(string clientID) => market.GetInventoryItemWithClientID(clientID);

        public void DoInventoryTransaction(InventoryItem? invItem, int count) => market.DoInventoryTransaction(invItem, count);

        public bool PlayerOwnsInventoryItem(InventoryItem? invItem) => market.PlayerOwnsInventoryItem(invItem);

        public List<InventoryItem> GetInventoryItemsByCategory(string category) => market.GetInventoryItemsByCategory(category);

        public InventoryItem? GetInventoryItemWithCode(string code) => market.GetInventoryItemWithCode(code);

        public InventoryGroup? GetInventoryItemGroupWithGroupID(string groupID) =>
            market.GetInventoryItemGroupWithGroupID(groupID);

        public ItemRarity? GetInventoryItemRarietyWithClientID(string clientID) =>
            market.GetInventoryItemRarietyWithClientID(clientID);

        public ItemRarity? GetInventoryItemRarietyWithID(string id) => market.GetInventoryItemRarietyWithID(id);

        public List<InventoryItem> GetInventoryItemsByRarity(string rarity) => market.GetInventoryItemsByRarity(rarity);

        public string GetInventoryCategoryCode(string categoryID) => market.GetInventoryCategoryCode(categoryID);

        public List<Product> GetAllShopProducts(string category, bool includeInactive) =>
            market.GetAllShopProducts(category, includeInactive);
    }
}
