/*
 * Keeps two things that arrive separately: the catalogue of items with its groups, categories and
 * rarities, and the player's inventory document. Initialise must run before any quantity is read,
 * since it supplies the journal and starts both fetches; a new player starts them again. Each
 * answer comes back through the delegate methods, which store it and, except for a cached
 * inventory, announce it. Ownership is worked out on demand from the inventory document and the
 * journal, so a purchase shows before the backend confirms it.
 */
namespace CVMarket.Market;

/// <summary>The catalogue of items, and which of them the player owns: the backend's counts plus the journal's.</summary>
public sealed class InventoryItemManager : InventoryServer.IDelegate
{
    private readonly InventoryServer m_inventoryServer;
    private MutationHistoryManager m_mutationHistoryManager = null!;
    private ResponseObjectHandler? m_responseObjectHandler;
    /// <summary>
    /// Stays null until the catalogue arrives, so that callers can tell "not loaded" from "empty".
    /// Code in this class searches through Items, which turns null into an empty list.
    /// </summary>
    private List<InventoryItem>? m_inventoryItems;
    private Dictionary<string, InventoryItem> m_inventoryItemsByCode = [];
    private Dictionary<string, InventoryGroup> m_inventoryGroups = [];
    private Dictionary<string, InventoryCategory> m_inventoryCategories = [];
    private List<ItemRarity> m_itemRarities = [];

    public InventoryItemManager() => m_inventoryServer = new InventoryServer(this);

    private List<InventoryItem> Items => m_inventoryItems ?? [];

    public void Initialise(MutationHistoryManager mutationHistoryManager)
    {
        m_mutationHistoryManager = mutationHistoryManager;
        Fetch();
        ServerEvents.NewPlayer += HandleNewPlayer;
    }

    /// <summary>
    /// True from the first answer on, whether it came from the cache or the backend.
    /// </summary>
    public bool HasInventory() => m_responseObjectHandler is not null;

    /// <summary>Read through the cache, so it is also the inventory that came with the journal's last receipt.</summary>
    public Inventory? GetInventoryObjectFromCache() =>
        m_responseObjectHandler?.GetHitFromIndex<Inventory>(0) ?? m_responseObjectHandler?.GetHelperObject<Inventory>();

    /// <summary>
    /// A null item, or one without a code, counts as quantity 0 and so as not owned.
    /// </summary>
    public bool GetPlayerOwnsInventoryItem(InventoryItem? invItem) => QuantityOf(invItem?.code) > 0;

    /// <summary>Whether the player owns everything that the product grants; false when it grants nothing.</summary>
    public bool HasPurchasedProduct(Product? product) =>
        product?.GetInventoryItemCodes() is [_, ..] codes && codes.All(code => QuantityOf(code) > 0);

    public int GetPlayerInventoryQuantityOfInventoryItem(InventoryItem invItem) => QuantityOf(invItem.code);

    /// <summary>Null until the catalogue has arrived.</summary>
    public IReadOnlyList<InventoryItem>? GetInventoryItems() => m_inventoryItems;

    public InventoryItem? GetInventoryItem(string code) => m_inventoryItemsByCode.GetValueOrDefault(code);

    public InventoryItem? GetInventoryItemWithClientID(string clientID) => Items.Find(item => item.clientID == clientID);

    /// <summary>
    /// Items refer to their category by object id, not by code, so the code is first resolved to a
    /// category. An unknown code gives an empty list.
    /// </summary>
    public List<InventoryItem> GetInventoryItemsByCategory(string categoryCode) =>
        m_inventoryCategories.TryGetValue(categoryCode, out var category)
            ? Items.FindAll(item => item.categoryID == category.objectID)
            : [];

    /// <summary>
    /// If several rarities share the code, the last one counts, unlike in the indexed tables, where
    /// the first does.
    /// </summary>
    public List<InventoryItem> GetInventoryItemsByRarity(string rarity) =>
        m_itemRarities.FindLast(each => each.code == rarity) is { } found
            ? Items.FindAll(item => item.itemRarityID == found.objectID)
            : [];

    /// <summary>Empty for an unknown id.</summary>
    public string GetCategoryCode(string categoryID) =>
        m_inventoryCategories.Values.FirstOrDefault(category => category.objectID == categoryID)?.code ?? "";

    public InventoryGroup? GetInventoryItemGroupWithGroupID(string groupID) => m_inventoryGroups.GetValueOrDefault(groupID);

    public ItemRarity? GetInventoryItemRarietyWithID(string? id) => m_itemRarities.Find(rarity => rarity.objectID == id);

    /// <summary>
    /// Several items may share a client id. The result is the first rarity that can be resolved
    /// among them, so an item with an unknown rarity id is passed over.
    /// </summary>
    public ItemRarity? GetInventoryItemRarietyWithClientID(string clientID) => Items
        .Where(item => item.clientID == clientID)
        .Select(item => GetInventoryItemRarietyWithID(item.itemRarityID))
        .FirstOrDefault(rarity => rarity is not null);

    /// <summary>
    /// Grants the goods only; the caller records the payment. Each side effect becomes its own
    /// journal record, which raises the owned quantity at once.
    /// </summary>
    public void PurchaseInventoryItemsFromProduct(Product product)
    {
        foreach (var effect in product.GetSideEffects())
        {
            m_mutationHistoryManager.DoInventoryTransaction(effect.relatedCode ?? "", effect.quantity);
            Trellis.Analytics.AddEvent(
                new GameItemSchema(effect.relatedCode, effect.quantity, "purchase from product " + product.code));
        }
    }

    public void InventorySuccess(ResponseObjectHandler objHandler)
    {
        m_responseObjectHandler = objHandler;
        MarketEvents.SendInventoryFetchedEvent();
    }

    /// <summary>
    /// Stored without an announcement: listeners to InventoryFetched hear only of answers from the
    /// backend.
    /// </summary>
    public void InventoryCacheSuccess(ResponseObjectHandler objHandler) => m_responseObjectHandler = objHandler;

    public void FailedInventory() { }

    public void SetInventoryItems(
        List<InventoryItem> items, List<InventoryGroup> groups, List<InventoryCategory> categories, List<ItemRarity> rarities)
    {
        m_inventoryItems = items;
        m_inventoryItemsByCode = IndexBy(items, item => item.code);
        m_inventoryGroups = IndexBy(groups, group => group.objectID);
        m_inventoryCategories = IndexBy(categories, category => category.code);
        m_itemRarities = rarities;
        // Sent last, so that a listener who looks up an item, category or rarity finds the new
        // tables and not a mixture of old and new.
        MarketEvents.SendInventoryItemsFetchedEvent();
    }

    public void FailedInventoryItems() { }

    /// <summary>Of documents with the same key, the first counts.</summary>
    private static Dictionary<string, T> IndexBy<T>(List<T> documents, Func<T, string?> keyOf) =>
        documents.Where(document => keyOf(document) is not null).DistinctBy(keyOf).ToDictionary(document => keyOf(document)!);

    /// <summary>
    /// With 2 confirmed by the backend and an unconfirmed change of -1 in the journal, the player
    /// owns 1. The sum is right only while a change is in one of the two, which is why the journal
    /// drops its records once a receipt covers them.
    /// </summary>
    private int QuantityOf(string? code) =>
        code is null ? 0 : ConfirmedQuantityOf(code) + m_mutationHistoryManager.GetInventoryMutation(code);

    private int ConfirmedQuantityOf(string code) => GetInventoryObjectFromCache()?.GetInventoryItemBalance(code) ?? 0;

    private void HandleNewPlayer(Player? player) => Fetch();

    private void Fetch()
    {
        m_inventoryServer.GetInventoryItems();
        m_inventoryServer.GetInventory();
    }
}
