/*
 * Requests the item catalogue and the player's inventory through Economy and reports to the
 * delegate given at construction. Catalogue answers, fresh or cached, are unpacked by GotItems
 * into four typed lists. Inventory answers are passed on as they come, by separate methods for the
 * backend and the cache.
 */
namespace CVServer.Requests;

/// <summary>Fetches the item catalogue and the player's inventory for its delegate.</summary>
public sealed class InventoryServer(InventoryServer.IDelegate receiver) : BaseServer
{
    private readonly IDelegate m_delegate = receiver;

    public interface IDelegate
    {
        void InventorySuccess(ResponseObjectHandler objHandler);

        void InventoryCacheSuccess(ResponseObjectHandler objHandler);

        void FailedInventory();

        void SetInventoryItems(
            List<InventoryItem> items,
            List<InventoryGroup> groups,
            List<InventoryCategory> categories,
            List<ItemRarity> rarities);

        void FailedInventoryItems();
    }

    /// <summary>
    /// GotItems reads these three helper types back out of the answer, so a type added or removed
    /// here must be changed there and in SetInventoryItems as well.
    /// </summary>
    public void GetInventoryItems(int cacheTime = 0) => Economy.GetInventoryItems(
        new BaseOptions { cacheTimeOut = cacheTime },
        CacheSearchCriteria.For<InventoryItem>(),
        [
            CacheSearchCriteria.For<InventoryGroup>(),
            CacheSearchCriteria.For<InventoryCategory>(),
            CacheSearchCriteria.For<ItemRarity>(),
        ],
        _ => m_delegate.FailedInventoryItems(),
        GotItems,
        GotItems);

    /// <summary>
    /// The inventory type serves as both the hit search and the only helper search, as GetBank does
    /// with the bank.
    /// </summary>
    public void GetInventory(int cacheTime = 0) => Economy.GetInventory(
        new BaseOptions { cacheTimeOut = cacheTime },
        CacheSearchCriteria.For<Inventory>(),
        [CacheSearchCriteria.For<Inventory>()],
        _ => m_delegate.FailedInventory(),
        m_delegate.InventorySuccess,
        m_delegate.InventoryCacheSuccess);

    /// <summary>
    /// Items are the hits of the search; groups, categories and rarities come from its helper
    /// objects.
    /// </summary>
    private void GotItems(ResponseObjectHandler answer) => m_delegate.SetInventoryItems(
        answer.GetHits<InventoryItem>(),
        answer.GetHelperObjects<InventoryGroup>(),
        answer.GetHelperObjects<InventoryCategory>(),
        answer.GetHelperObjects<ItemRarity>());
}
