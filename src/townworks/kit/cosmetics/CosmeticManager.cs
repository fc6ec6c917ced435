namespace CVGameplay;

/// <summary>
/// The cosmetics in the order the settings give, and the questions the reward flows ask about them. The unlock state is
/// usable from the manager's first frame on.
/// </summary>
public class CosmeticManager : MonoSingleton<CosmeticManager>
{
    public string? m_subKey;
    /// <summary>Every cosmetic of the game at first; once the settings are read, those they list, in their order.</summary>
    public List<CosmeticData> m_cosmetics = [];
    /// <summary>What every player starts with, and the answer to every lookup that finds nothing.</summary>
    public CosmeticData m_defaultCosmetic = null!;
    /// <summary>Extra cosmetics that every player is given once the market has reported its products.</summary>
    public List<CosmeticData> m_VIPCosmetics = [];

    private readonly UnlockManager m_cosmeticManager = new();
    private List<CosmeticData> m_allCosmetics = [];

    private static string[]? UnlockOrder => Corvane.GetGameSettings().gameplaySettings?.cosmeticSettings?.cosmeticUnlockOrder;

    protected override void Init()
    {
        GameSettingsEvents.GameSettingsUpdated += GameSettingsReceived;
        MarketEvents.ProductsFetched += HandleProductsFetched;
        m_allCosmetics = [.. m_cosmetics];
    }

    protected override void OnFirstFrame()
    {
        GameSettingsReceived();
        m_cosmeticManager.ConfigureSystem(m_defaultCosmetic.clientID, m_subKey);
    }

    protected override void OnDestroy()
    {
        GameSettingsEvents.GameSettingsUpdated -= GameSettingsReceived;
        MarketEvents.ProductsFetched -= HandleProductsFetched;
        base.OnDestroy();
    }

    public CosmeticData GetEquippedCosmetic() => GetCosmeticFromClientID(GetClientIDOfCurrentCosmetic());

    public Template? GetEquipped() => GetEquippedCosmetic().templateObject;

    public string GetClientIDOfCurrentCosmetic() => m_cosmeticManager.GetCurrentCosmetic();

    public CosmeticData GetCosmeticFromClientID(string? clientID) =>
        m_cosmetics.Find(cosmetic => cosmetic.clientID == clientID) ?? m_defaultCosmetic;

    public bool IsClientIDValid(string? clientID) =>
        !string.IsNullOrEmpty(clientID) && m_cosmetics.Exists(cosmetic => cosmetic.clientID == clientID);

    /// <summary>The unlocked cosmetic after the equipped one, wrapping round; the default when none is listed.</summary>
    public string GetNextCosmeticID()
    {
        var unlocked = GetAllCosmeticsInGame(onlyIncludeUnlocked: true);
        if (unlocked.Count == 0)
            return m_defaultCosmetic.clientID;

        int next = unlocked.IndexOf(GetEquippedCosmetic()) + 1;
        return unlocked[next < m_cosmetics.Count && next < unlocked.Count ? next : 0].clientID;
    }

    public CosmeticData GetNextCosmetic() => GetCosmeticFromClientID(GetNextCosmeticID());

    public CosmeticData GetNextSkippableCosmetic() => GetNextCosmetic();

    public void CycleForwardsThroughCosmetics() => EquipCosmetic(GetNextCosmeticID());

    public void EquipCosmetic(string clientID) => m_cosmeticManager.Equip(clientID);

    public void UnlockItemWithClientID(string? clientID, bool equip)
    {
        if (!IsClientIDValid(clientID))
        {
            Log.Error($"{clientID}  is not a valid unlock id");
            return;
        }
        m_cosmeticManager.UnlockItemWithClientID(clientID, equip);
        CheckSeenCosmetics();
    }

    public void SkipItemWithClientID(string? clientID)
    {
        if (!IsClientIDValid(clientID))
        {
            Log.Error($"{clientID}  is not a valid client id to skip");
            return;
        }
        m_cosmeticManager.SkipItemWithClientID(clientID);
        CheckSeenCosmetics();
    }

    public void RemoveUnlock(string clientID) => m_cosmeticManager.RemoveUnlock(clientID);

    public bool HasUnlockedCosmetic(string? clientID) => m_cosmeticManager.HasUnlockedItem(clientID);

    public bool HasSkippedCosmetic(string? clientID) => m_cosmeticManager.HasSkippedItem(clientID);

    /// <summary>
    /// The first cosmetic that is neither unlocked nor skipped (nor partly earned, if asked). The last of the list is offered
    /// even when it was skipped; null when nothing is left.
    /// </summary>
    public CosmeticData? GetNextUnlock(bool ignoreAnyItemWithProgress)
    {
        int start = Math.Max(Corvane.GetInt(BucketGameplaySubmodule.COSMETIC_UNLOCK_INDEX, 0), 0);
        for (int index = start; index < m_cosmetics.Count; index++)
        {
            string id = m_cosmetics[index].clientID;
            if (HasUnlockedCosmetic(id) || (ignoreAnyItemWithProgress && HasProgress(id)))
                continue;
            if (!HasSkippedCosmetic(id) || index == m_cosmetics.Count - 1)
                return GetCosmeticFromClientID(id);
        }
        return null;
    }

    public bool HasUnlockedAllItemsInCosmeticOrder() => (UnlockOrder ?? []).All(HasUnlockedCosmetic);

    public int NumberOfUnlocks() => Math.Min(m_cosmeticManager.NumberOfCosmeticsUnlocked(), m_cosmetics.Count);

    /// <summary>The cosmetics besides the default one, but at least 1.</summary>
    public int NumberOfCosmetics() => Math.Max(m_cosmetics.Count - 1, 1);

    public List<CosmeticData> GetAllCosmetics() => m_cosmetics;

    public List<CosmeticData> GetAllCosmeticsInGame(bool onlyIncludeUnlocked) =>
        ListedAndVIP(id => !onlyIncludeUnlocked || HasUnlockedCosmetic(id));

    public List<CosmeticData> GetAllSkippableCosmeticsInGame(bool onlyIncludeUnlocked) =>
        ListedAndVIP(id => !onlyIncludeUnlocked || HasUnlockedCosmetic(id) || HasSkippedCosmetic(id));

    /// <summary>An index outside the list gives its first cosmetic.</summary>
    public string ClientIDFromUnlockedIndex(int index, bool onlyIncludeUnlocked)
    {
        var cosmetics = GetAllCosmeticsInGame(onlyIncludeUnlocked);
        return cosmetics[cosmetics.IsValidIndex(index) ? index : 0].clientID;
    }

    public string ClientIDFromUnlockedSkipIndex(int index, bool onlyIncludeUnlocked) =>
        GetAllSkippableCosmeticsInGame(onlyIncludeUnlocked)[index].clientID;

    public int GetIndexBasedOnCurrentEquipped(bool onlyIncludeUnlocked) =>
        GetAllCosmeticsInGame(onlyIncludeUnlocked).IndexOf(GetEquippedCosmetic());

    public int GetIndexBasedOnSkippableEquipped(bool onlyIncludeUnlocked) =>
        GetAllSkippableCosmeticsInGame(onlyIncludeUnlocked).IndexOf(GetEquippedCosmetic());

    private void GameSettingsReceived()
    {
        if (UnlockOrder is { } order)
            m_cosmetics = [.. order.SelectMany(id => m_allCosmetics.Where(cosmetic => cosmetic.clientID == id))];
        foreach (var cosmetic in m_VIPCosmetics)
            AppendIfAbsent(cosmetic);
    }

    private void HandleProductsFetched()
    {
        foreach (var cosmetic in m_VIPCosmetics.Where(cosmetic => !HasUnlockedCosmetic(cosmetic.clientID)))
        {
            AppendIfAbsent(cosmetic);
            m_cosmeticManager.UnlockItemWithClientID(cosmetic.clientID, equip: true);
        }
    }

    private void AppendIfAbsent(CosmeticData cosmetic)
    {
        if (!m_cosmetics.Contains(cosmetic))
            m_cosmetics.Add(cosmetic);
    }

    /// <summary>Once every cosmetic has been unlocked or skipped, the skipped ones are offered again.</summary>
    private void CheckSeenCosmetics()
    {
        int seen = m_cosmeticManager.GetSeenCosmeticCount();
        if (seen == 0 || seen != m_cosmetics.Count)
            return;

        foreach (var cosmetic in m_cosmetics.Where(cosmetic => HasSkippedCosmetic(cosmetic.clientID)))
            m_cosmeticManager.RemoveFromSeenCosmetics(cosmetic.clientID);
        m_cosmeticManager.ClearSkippedItems();
    }

    private List<CosmeticData> ListedAndVIP(Predicate<string> include)
    {
        var listed = m_cosmetics.FindAll(cosmetic => include(cosmetic.clientID));
        return [.. listed, .. m_VIPCosmetics.Except(listed)];
    }

    private static bool HasProgress(string clientID) =>
        Corvane.GetFloat(BucketGameplaySubmodule.PROGRESS_REWARD_CURRENT_PERCENT, 0f, clientID) > 0f;
}
