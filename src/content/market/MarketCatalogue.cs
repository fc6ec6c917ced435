/*
 * Builds the currency, items, products and special offer as server documents. Item, Sell and
 * Rarity fill in a document, and Named gives it a type and an id worked out from type and code.
 * The properties make new documents at each read, yet references between them hold because the
 * same code gives the same id. Items and Products refer to documents in ItemHelpers and
 * ProductHelpers, so a backend needs those lists as well.
 */
namespace TownWorks.Content;

/// <summary>What the stand-in backend has for sale: keepsakes, paid for in the backend's coins and not in the yard's.</summary>
public static class MarketCatalogue
{
    /// <summary>
    /// Enough for the crane at its full price of 250. The offer's text quotes it too.
    /// </summary>
    public const int STARTING_BALANCE = 300;
    public const int BOOTS_BEFORE_OFFER = 3;
    /// <summary>
    /// The code of both the item and its full-price product; their ids differ by object type.
    /// </summary>
    public const string GOLDEN_CRANE = "golden_crane";
    /// <summary>
    /// A second product that gives the same item for less. The offer refers to it by this code.
    /// </summary>
    public const string GOLDEN_CRANE_OFFER = "golden_crane_offer";
    public const string POSTCARD = "postcard";
    public const string KEEPSAKES = "keepsakes";

    private const int GOLDEN_CRANE_PRICE = 250;
    private const int GOLDEN_CRANE_OFFER_PRICE = 100;
    private const int POSTCARD_PRICE = 20;

    public static Currency Coin => Named(Currency.OBJECT_TYPE, Currencies.CURRENCY_COINS, new Currency
    {
        code = Currencies.CURRENCY_COINS,
        name = "Gift coin",
        plural = "Gift coins",
        giftedAtRegistration = STARTING_BALANCE,
    });

    public static InventoryItem[] Items => [Item(GOLDEN_CRANE, "Golden Crane", Rare), Item(POSTCARD, "Postcard", Common)];

    /// <summary>
    /// The category, group and rarities whose ids the items hold. A new rarity has to be added here
    /// too.
    /// </summary>
    public static ServerObjectDocument[] ItemHelpers => [ItemCategory, ItemGroup, Common, Rare];

    /// <summary>
    /// The cheaper crane is kept out of the shop, so that it is met through the offer. The postcard
    /// is the one consumable.
    /// </summary>
    public static Product[] Products =>
    [
        Sell(GOLDEN_CRANE, "Golden Crane", GOLDEN_CRANE, GOLDEN_CRANE_PRICE),
        Sell(GOLDEN_CRANE_OFFER, "Golden Crane offer", GOLDEN_CRANE, GOLDEN_CRANE_OFFER_PRICE, inShop: false),
        Sell(POSTCARD, "Postcard", POSTCARD, POSTCARD_PRICE, consumable: true),
    ];

    public static ServerObjectDocument[] ProductHelpers => [ShopCategory, Offer];

    /// <summary>
    /// Sets the hidden cheaper product against the full-price one. The prices in the text come from
    /// the constants that the products use, so text and charge can't drift apart.
    /// </summary>
    private static ProductSpecialOffer Offer => Named(ProductSpecialOffer.OBJECT_TYPE, GOLDEN_CRANE, new ProductSpecialOffer
    {
        productCode = GOLDEN_CRANE_OFFER,
        oldProductCode = GOLDEN_CRANE,
        title = "Special offer",
        subtitle = "The Golden Crane",
        body = $"A keepsake for loyal builders, paid for out of your {STARTING_BALANCE} gift coins. Your wages stay yours.",
        previousPricingDescriptor = $"Usually {GOLDEN_CRANE_PRICE}",
        currentPricingDescriptor = $"Get it for {GOLDEN_CRANE_OFFER_PRICE}",
        locations = [SpecialOfferLocations.LOCATION_HOME],
        triggers = [new() { conditionType = SpecialOfferManager.TRIGGER_TYPE_BOOT_COUNT, value = BOOTS_BEFORE_OFFER }],
        repeatCount = 0,
    });

    private static ProductCategory ShopCategory =>
        Named(ProductCategory.OBJECT_TYPE, KEEPSAKES, new ProductCategory { code = KEEPSAKES, name = "Keepsakes" });

    private static InventoryCategory ItemCategory =>
        Named(InventoryCategory.OBJECT_TYPE, KEEPSAKES, new InventoryCategory { code = KEEPSAKES, name = "Keepsakes" });

    private static InventoryGroup ItemGroup =>
        Named(InventoryGroup.OBJECT_TYPE, "office", new InventoryGroup { code = "office", name = "Site office" });

    /// <summary>
    /// Weighted 9 to 1 against Rare.
    /// </summary>
    private static ItemRarity Common => Rarity("common", "Common", weight: 9f);

    private static ItemRarity Rare => Rarity("rare", "Rare", weight: 1f);

    private static ItemRarity Rarity(string code, string name, float weight) =>
        Named(ItemRarity.OBJECT_TYPE, code, new ItemRarity { code = code, name = name, weight = weight });

    /// <summary>
    /// Category and group are built here just to read their ids, which equal those of the documents
    /// in ItemHelpers.
    /// </summary>
    private static InventoryItem Item(string code, string name, ItemRarity rarity) =>
        Named(InventoryItem.OBJECT_TYPE, code, new InventoryItem
        {
            code = code,
            clientID = code,
            name = name,
            categoryID = ItemCategory.objectID,
            groupId = ItemGroup.objectID,
            itemRarityID = rarity.objectID,
        });

    /// <summary>
    /// One purchase takes the price in coins and grants one of the item. The item argument must be
    /// the code of an entry in Items, which can differ from the product's own code, as it does for
    /// the offer.
    /// </summary>
    private static Product Sell(string code, string name, string item, int price, bool inShop = true, bool consumable = false) =>
        Named(Product.OBJECT_TYPE, code, new Product
        {
            code = code,
            clientID = code,
            name = name,
            active = true,
            showInShop = inShop,
            consumable = consumable,
            category = ShopCategory.objectID,
            costs = [new() { value = price, relatedObjectType = Currency.OBJECT_TYPE, relatedCode = Currencies.CURRENCY_COINS }],
            sideEffects = [new() { quantity = 1, relatedObjectType = InventoryItem.OBJECT_TYPE, relatedCode = item }],
        });

    // Ids are unique across all types, because the cache keeps every document in one table.
    private static T Named<T>(string objectType, string code, T document) where T : ServerObjectDocument
    {
        document.objectType = objectType;
        // Overwrites any id the document had. The keepsakes categories of shop and inventory share
        // a code and are told apart by the type in front.
        document.objectID = $"{objectType}_{code}";
        return document;
    }
}
