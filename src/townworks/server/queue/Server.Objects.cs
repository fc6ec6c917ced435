namespace CVServer.Server;

// The document types that the client knows, and the way to the object cache.
public sealed partial class Server
{
    public ServerCache GetServerCache() => m_serverCache;

    public void WriteOutCache(bool threaded = false) => m_serverCache.WriteOutSerializeCache(threaded);

    public void ClearCache() => m_serverCache.Clear();

    public void NukeLocalCache() => m_serverCache.NukeLocalCache();

    public void RemoveServerObject(ServerObjectDocument document) => m_serverCache.RemoveObject(document.objectID);

    public void SetCacheItemImportant(string key, bool important) => m_serverCache.SetCacheItemImportant(key, important);

    public ServerObjectDocument? GetObjectFromCache(string key) => m_serverCache.GetObject(key)?.Populated;

    public T? GetObjectFromCache<T>(string key) where T : ServerObjectDocument => GetObjectFromCache(key) as T;

    public T CreateServerObject<T>() where T : ServerObjectDocument, new() => m_serverCache.CreateServerObject<T>();

    public void RegisterProjectServerObject<T>(T example, string objectTypeName) where T : ServerObjectDocument, new() =>
        ServerObjectFactory.RegisterType<T>(objectTypeName);

    private void RegisterServerObjects()
    {
        // The first registration wins, so the game may replace any of the client's classes.
        m_delegate?.RegisterServerObjects();

        ServerObjectFactory.RegisterType<Player.Player>(Player.Player.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<GameSettings>(GameSettings.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<Product>(Product.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<Purchase>(Purchase.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<Bank>(Bank.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<Currency>(Currency.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<ProductCategory>(ProductCategory.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<InventoryItem>(InventoryItem.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<Inventory>(Inventory.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<InventoryGroup>(InventoryGroup.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<InventoryCategory>(InventoryCategory.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<PurchaseRule>(PurchaseRule.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<ItemRarity>(ItemRarity.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<MutationHistoryData>(MutationHistoryData.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<ProductSpecialOffer>(ProductSpecialOffer.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<CrossPromotionAd>(CrossPromotionAd.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<CrossPromotionLocationInfo>(CrossPromotionLocationInfo.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<GDPRConsentRecord>(GDPRConsentRecord.OBJECT_TYPE);
    }
}
