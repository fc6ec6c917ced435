/*
 * Keeps the unlocked, skipped and seen IDs in lists, and writes them with the equipped ID to
 * Corvane's store under one sub-key. ConfigureSystem has to run first: until then the lists are
 * empty, and a Save would store them that way. Unlocking, equipping and skipping change the
 * fields, save, and raise static events. The equipped item is answered from the store and not from
 * the field, so a change to it counts only once saved.
 */
namespace CVGameplay;

/// <summary>The saved state of a set of unlockable items: which are unlocked, skipped and seen, and which is equipped.</summary>
public class UnlockManager
{
    public delegate void StringDelegate(string clientID);

    private string m_defaultCosmetic = "";
    private string? m_subKey;
    private List<string> m_unlockedItems = [];
    private List<string> m_skippedItems = [];
    private List<string> m_seenCosmetics = [];
    private string m_currentCosmeticItem = "";

    /// <summary>
    /// The events are shared by all instances and pass only the ID, so a listener cannot tell which
    /// set of items it came from.
    /// </summary>
    public static event StringDelegate? CosmeticEquipped;
    public static event StringDelegate? CosmeticUnlocked;
    public static event StringDelegate? CosmeticSkipped;

    public static void SendCosmeticEquipped(string clientID) => CosmeticEquipped?.Invoke(clientID);
    public static void SendCosmeticUnlocked(string clientID) => CosmeticUnlocked?.Invoke(clientID);
    public static void SendCosmeticSkipped(string clientID) => CosmeticSkipped?.Invoke(clientID);

    /// <summary>Loads the state saved under the sub-key. A new player starts with the default item, equipped.</summary>
    public void ConfigureSystem(string defaultCosmetic, string? subKey)
    {
        // Both values are set before anything is read, because GetCurrentCosmetic falls back on
        // the default and Save writes under the sub-key.
        m_defaultCosmetic = defaultCosmetic;
        m_subKey = subKey;
        m_seenCosmetics = Corvane.GetList<string>(BucketGameplaySubmodule.SEEN_COSMETICS, subKey);
        m_unlockedItems = Corvane.GetList<string>(BucketGameplaySubmodule.UNLOCKED_ITEMS, subKey);
        if (m_unlockedItems.Count > 0)
        {
            m_currentCosmeticItem = GetCurrentCosmetic();
        }
        else
        {
            m_unlockedItems = [defaultCosmetic];
            m_currentCosmeticItem = defaultCosmetic;
            m_seenCosmetics.Add(defaultCosmetic);
            Save();
        }
        m_skippedItems = Corvane.GetList<string>(BucketGameplaySubmodule.SKIPPED_ITEMS, subKey);
    }

    public void Save()
    {
        Corvane.SetList(BucketGameplaySubmodule.UNLOCKED_ITEMS, m_unlockedItems, m_subKey);
        Corvane.SetString(BucketGameplaySubmodule.CURRENT_COSMETIC_ITEM, m_currentCosmeticItem, m_subKey);
        Corvane.SetList(BucketGameplaySubmodule.SKIPPED_ITEMS, m_skippedItems, m_subKey);
        Corvane.SetList(BucketGameplaySubmodule.SEEN_COSMETICS, m_seenCosmetics, m_subKey);
        Corvane.Save();
    }

    public void UnlockItemWithClientID(string? clientID, bool equip)
    {
        if (string.IsNullOrEmpty(clientID) || HasUnlockedItem(clientID))
            return;

        // The item joins the list before Equip, which ignores whatever is not unlocked. With equip
        // set, CosmeticEquipped is therefore raised before CosmeticUnlocked, and the state is
        // saved twice; the second Save is the one that includes the new seen entry.
        m_unlockedItems.Add(clientID);
        if (equip)
            Equip(clientID);
        m_seenCosmetics.Add(clientID);
        SendCosmeticUnlocked(clientID);
        Save();
    }

    /// <summary>An item that is not unlocked is ignored.</summary>
    public void Equip(string clientID)
    {
        if (!HasUnlockedItem(clientID))
            return;

        m_currentCosmeticItem = clientID;
        // Saving precedes the event because GetCurrentCosmetic reads the store: a listener that
        // asks for it would otherwise get the previous item.
        Save();
        SendCosmeticEquipped(clientID);
    }

    /// <summary>Locks the item again. It stays seen, and equipped if it was.</summary>
    public void RemoveUnlock(string clientID)
    {
        if (m_unlockedItems.Remove(clientID))
            Save();
    }

    public void SkipItemWithClientID(string? clientID)
    {
        if (!string.IsNullOrEmpty(clientID) && !HasUnlockedItem(clientID))
        {
            m_skippedItems.Add(clientID);
            m_seenCosmetics.Add(clientID);
            SendCosmeticSkipped(clientID);
        }
        Save();
    }

    /// <summary>
    /// The Save here also stores the sightings that CosmeticManager has just removed through
    /// RemoveFromSeenCosmetics.
    /// </summary>
    public void ClearSkippedItems()
    {
        m_skippedItems.Clear();
        Save();
    }

    /// <summary>Forgets one sighting, without saving.</summary>
    public void RemoveFromSeenCosmetics(string clientID) => m_seenCosmetics.Remove(clientID);

    public bool HasUnlockedItem(string? clientID) => !string.IsNullOrEmpty(clientID) && m_unlockedItems.Contains(clientID);

    public bool HasSkippedItem(string? clientID) => !string.IsNullOrEmpty(clientID) && m_skippedItems.Contains(clientID);

    public string GetCurrentCosmetic() =>
        Corvane.GetString(BucketGameplaySubmodule.CURRENT_COSMETIC_ITEM, m_defaultCosmetic, m_subKey) ?? m_defaultCosmetic;

    /// <summary>
    /// This is the live list: a caller that changes it changes the unlock state, which is stored
    /// with the next Save.
    /// </summary>
    public List<string> GetUnlockedItems() => m_unlockedItems;

    public int NumberOfCosmeticsUnlocked() => m_unlockedItems.Count;

    public int NumberOfCosmeticsSkipped() => m_skippedItems.Count;

    public int GetSeenCosmeticCount() => m_seenCosmetics.Count;
}
