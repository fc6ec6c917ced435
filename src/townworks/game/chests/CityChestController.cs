namespace TownWorks.Game;

/// <summary>Wakes the map's chests by turns: one every few stages, for as long as there is a cosmetic to put in it.</summary>
public class CityChestController : Component
{
    public required CityMapChest[] m_chests;

    public void Config()
    {
        var cosmetics = CosmeticManager.Instance;
        int stagesNeeded = Corvane.GetGameSettings().townWorksSettings?.chestEveryXMinigames ?? 0;
        bool isDue = Corvane.GetInt(BucketGameplay.MINI_GAMES_SINCE_CHEST, 0) >= stagesNeeded
            && !cosmetics.HasUnlockedAllItemsInCosmeticOrder()
            && cosmetics.GetNextUnlock(ignoreAnyItemWithProgress: true) != null;

        int opened = Corvane.GetInt(BucketGameplay.CHEST_INDEX, 0);
        for (int i = 0; i < m_chests.Length; i++)
            m_chests[i].Config(isDue && i == opened % m_chests.Length);
    }

    protected override void OnCreate() => GameplayEvents.ChestOpenedEvent += Config;

    protected override void OnFirstFrame() => Config();

    protected override void OnDestroy() => GameplayEvents.ChestOpenedEvent -= Config;
}
