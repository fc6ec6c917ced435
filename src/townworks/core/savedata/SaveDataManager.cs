/*
 * Builds the buckets at start-up, lets each claim its save keys, and then passes loads, saves and
 * deletes on to them. Initialise has to come first, because the other methods work on the list and
 * the key map that it fills. One map leads from a save key to its bucket, the other from a storage
 * key to its bucket, which is how AddBucket spots duplicates. Pausing and quitting both end in
 * Save.
 */
namespace CVCore.SaveData;

/// <summary>Owns the save buckets and routes every save key to the one bucket that registered it.</summary>
public partial class SaveDataManager
{
    private readonly Dictionary<string, BucketBase> m_keyBucketDict = [];
    private readonly Dictionary<string, BucketBase> m_storageKeyBucketDict = [];
    private readonly List<BucketBase> m_buckets = [];
    private IDelegate? m_delegate;

    /// <summary>The game's save hook.</summary>
    public interface IDelegate
    {
        void CreateProjectBuckets(List<BucketBase> bucketsToAdd);
    }

    /// <summary>
    /// The order matters: the delegate must be set before CreateBuckets asks it for buckets,
    /// buckets must exist before they can register keys, and data must be loaded before it can be
    /// transferred. Old keys are removed only after the transfer.
    /// </summary>
    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        CreateBuckets();
        m_buckets.ForEach(bucket => bucket.AddKeys(m_keyBucketDict));
        m_buckets.ForEach(bucket => bucket.LoadFromDisk());
        TransferAnyDataBetweenBuckets();
        RemoveAnyOldKeys();
    }

    /// <summary>
    /// Expects the key without its sub-key; gives null when no bucket registered it.
    /// </summary>
    public BucketBase? GetBucketForKey(string key) => m_keyBucketDict.GetValueOrDefault(key);

    /// <summary>Hands every changed bucket to the preferences store, without flushing it.</summary>
    public void SaveToDisk() => m_buckets.ForEach(bucket => bucket.SaveToDisk());

    /// <summary>
    /// The buckets must hand over their changes before the flush, or the flush would miss them.
    /// </summary>
    public void Save()
    {
        SaveToDisk();
        Preferences.Save();
    }

    public void DoOnApplicationPause(bool pause)
    {
        if (pause)
            Save();
    }

    public void DoOnApplicationQuit() => Save();

    public void DeleteKey(string key, string? subKey) => DeleteKeyInternal(key, subKey);

    /// <summary>
    /// An unregistered key throws here, whereas SetValue ignores one. The plain preferences entry
    /// stays, so a later GetInt can still fall back on it.
    /// </summary>
    public void DeleteKeyInternal(string key, string? subKey) => m_keyBucketDict[key].DeleteKey(key + subKey);

    /// <summary>Deletes the key from its bucket, and the plain preferences entry that the getters would fall back on.</summary>
    public void DeleteKeyInternal(string key)
    {
        m_keyBucketDict[key].DeleteKey(key);
        Preferences.DeleteKey(key);
    }

    public void DeleteAll() => m_buckets.ForEach(bucket => bucket.DeleteAll());

    public void RemoveAnyOldKeys() => m_buckets.ForEach(bucket => bucket.RemoveAnyOldKeys());

    /// <summary>
    /// Buckets are asked in list order and the first non-empty answer wins; with none, the full key
    /// comes back unchanged.
    /// </summary>
    public string CutLegacyKey(string fullKey) =>
        m_buckets.Select(bucket => bucket.CutLegacyKey(fullKey)).FirstOrDefault(key => !string.IsNullOrEmpty(key)) ?? fullKey;

    public void MoveStuffFromDefaultBucket() { }

    public virtual bool WantsServerTransfer() => false;

    public virtual void TransferAnyDataBetweenBuckets() => m_buckets.ForEach(bucket => bucket.TransferAnyKeysToAnotherBucket());

    /// <summary>
    /// The order of adding is the order in which buckets register keys, load, save and answer
    /// CutLegacyKey.
    /// </summary>
    protected virtual void CreateBuckets()
    {
        BucketBase[] buckets =
        [
            new BucketDevice(),
            new BucketUseStats(),
            new BucketDebug(),
            new BucketAds(),
            new BucketGDPR(),
            new BucketProducts(),
            new BucketSpecialOffer(),
            new BucketCrossPromotion(),
            new BucketAudio(),
            new BucketRating(),
            new BucketHaptic(),
            new BucketClientAB(),
            new BucketAnalyticsProviderLocalStorage(),
            new BucketAnalytics(),
        ];
        foreach (BucketBase bucket in buckets)
            AddBucket(bucket);

        // The game adds its buckets once the services' own are in place; one under a key already taken is dropped.
        List<BucketBase> projectBuckets = [];
        m_delegate?.CreateProjectBuckets(projectBuckets);
        foreach (BucketBase bucket in projectBuckets)
            AddBucket(bucket);
    }

    /// <summary>
    /// A replacement goes to the end of the list: replacing A in A, B, C gives B, C, A. The
    /// save-key map is not touched here, so replace before Initialise calls AddKeys.
    /// </summary>
    protected void AddBucket(BucketBase bucket, bool allowReplaceBucket = false)
    {
        if (m_storageKeyBucketDict.TryGetValue(bucket.GetBucketKey(), out BucketBase? existing))
        {
            if (!allowReplaceBucket)
                return;
            m_buckets.Remove(existing);
        }
        m_buckets.Add(bucket);
        m_storageKeyBucketDict[bucket.GetBucketKey()] = bucket;
    }
}
