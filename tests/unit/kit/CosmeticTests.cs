/*
 * Tests which cosmetics exist, which one is unlocked next, how the equipped one changes and what
 * is saved. WithCosmetics builds a manager for a to d, with the unlock order taken from the
 * settings, and hands it to each test. As a is the default, it counts as unlocked from the start.
 * IDs turns a list into a short text, so one comparison covers both membership and order.
 */
namespace TownWorks.Tests;

public sealed class CosmeticTests
{
    [Fact]
    public void TheSettingsChooseAndOrderTheCosmetics() => WithCosmetics("cxa", (cosmetics, run) =>
    {
        // The order names x, which does not exist, and leaves out b and d, so just c and a remain,
        // in the order of the settings.
        Assert.Equal("ca", IDs(cosmetics.GetAllCosmetics()));
        // An id outside the list gives the default cosmetic and not null.
        Assert.Equal("a", cosmetics.GetCosmeticFromClientID("b").clientID);

        cosmetics.UnlockItemWithClientID("b", equip: true);
        Assert.Contains((Log.Level.ERROR, "b  is not a valid unlock id"), run.Logged);
        Assert.False(cosmetics.HasUnlockedCosmetic("b"));
    });

    [Fact]
    public void TheNextUnlockPassesOverWhatIsUnlockedSkippedOrBegun() => WithCosmetics("abcd", (cosmetics, _) =>
    {
        // A saved percentage above zero marks b as begun. Passing true leaves out begun items and
        // so gives c, while false still gives b.
        Corvane.SetFloat(BucketGameplaySubmodule.PROGRESS_REWARD_CURRENT_PERCENT, 25, "b");
        Assert.Equal(("b", "c"), (cosmetics.GetNextUnlock(false)?.clientID, cosmetics.GetNextUnlock(true)?.clientID));

        cosmetics.SkipItemWithClientID("c");
        cosmetics.SkipItemWithClientID("d");
        // With b begun and both c and d skipped, nothing fresh is left for this form, yet it still
        // answers with an item, d, and not null.
        Assert.Equal("d", cosmetics.GetNextUnlock(true)?.clientID);

        // Everything has been seen now, so the skipped ones come round again.
        cosmetics.UnlockItemWithClientID("b", equip: false);
        Assert.Equal("c", cosmetics.GetNextUnlock(false)?.clientID);

        cosmetics.UnlockItemWithClientID("c", equip: false);
        cosmetics.UnlockItemWithClientID("d", equip: false);
        Assert.Null(cosmetics.GetNextUnlock(false));
        Assert.True(cosmetics.HasUnlockedAllItemsInCosmeticOrder());
    });

    [Fact]
    public void CyclingGoesThroughTheUnlockedOnesAndIsSaved() => WithCosmetics("abc", (cosmetics, _) =>
    {
        // Equipping a locked item has no effect, so a stays current.
        cosmetics.EquipCosmetic("b");
        Assert.Equal("a", cosmetics.GetClientIDOfCurrentCosmetic());
        cosmetics.UnlockItemWithClientID("c", equip: true);
        // From c the cycle passes the end and lands on a, never stopping at the locked b.
        Assert.Equal("a", cosmetics.GetNextCosmeticID());
        cosmetics.CycleForwardsThroughCosmetics();
        // Two steps go from c to a and back to c, so c is the value the save must hold.
        cosmetics.CycleForwardsThroughCosmetics();

        // A second manager with the same key and default has to read both the unlocked items and
        // the current one from the save.
        var reloaded = new UnlockManager();
        reloaded.ConfigureSystem("a", "workers");
        Assert.Equal(["a", "c"], reloaded.GetUnlockedItems());
        Assert.Equal("c", reloaded.GetCurrentCosmetic());
    });

    [Fact]
    public void AVIPCosmeticIsGivenOnceAndListedOnce() => WithCosmetics(order: null, (cosmetics, _) =>
    {
        cosmetics.m_VIPCosmetics = [Named('v')];
        // Both events are sent twice, since a second round must neither list v again nor give it
        // again.
        for (int i = 0; i < 2; i++)
        {
            GameSettingsEvents.SendGameSettingsUpdatedEvent();
            MarketEvents.SendProductsFetchedEvent();
        }

        // With no order set, all four appear in their own order and the VIP item follows them.
        Assert.Equal("abcdv", IDs(cosmetics.GetAllCosmetics()));
        Assert.Equal("v", cosmetics.GetEquippedCosmetic().clientID);
    });

    [Fact]
    public void TheUnlockPopUpAwardsOnlyWhenAskedToAndCallsBackOnlyWhenItClosesByItself() => WithCosmetics("abc", (all, run) =>
    {
        int calls = 0;
        Show("b", autoClose: true, awardOnClose: false);
        // Three seconds are enough for the pop-up to close by itself. That calls back once but
        // leaves b locked, as no award was asked for.
        run.StepSeconds(3);
        // Closed by its button, the pop-up awards c but does not call back, so the count stays at
        // 1.
        Show("c", autoClose: false, awardOnClose: true).OnCloseButtonPressed();
        run.StepSeconds(3);

        Assert.Equal((1, "ac"), (calls, IDs(all.GetAllCosmeticsInGame(onlyIncludeUnlocked: true))));
        Assert.False(PopUpBase.IsTherePopupActive());

        PopUpCosmeticUnlock Show(string id, bool autoClose, bool awardOnClose)
        {
            var popUp = PopUpBase.ShowPopup<PopUpCosmeticUnlock>(PopUpCosmeticUnlock.PREFAB_NAME)!;
            popUp.Config(all.GetCosmeticFromClientID(id), () => calls++, autoClose, awardOnClose);
            return popUp;
        }
    });

    /// <summary>Cosmetics a to d, with a as the default, under an order given as one letter an id.</summary>
    private static void WithCosmetics(string? order, Action<CosmeticManager, GameRun> test) => CoreOnly.Run(run =>
    {
        // The order must be in the settings before the manager joins the scene and the frame is
        // stepped, because the tests expect it to be in force at once.
        var settings = Corvane.GetGameSettings().gameplaySettings.cosmeticSettings!;
        settings.cosmeticUnlockOrder = order?.Select(id => $"{id}").ToArray();
        List<CosmeticData> all = [.. "abcd".Select(Named)];
        // The reload in the cycling test uses the same sub key and default; if either changes
        // here, it must change there too.
        var cosmetics = new CosmeticManager { m_cosmetics = all, m_defaultCosmetic = all[0], m_subKey = "workers" };
        Scene.Create("Cosmetics").Add(cosmetics);
        run.Step();
        test(cosmetics, run);
    }, options: new RunOptions { Offline = true });

    private static CosmeticData Named(char id) => new() { clientID = $"{id}", localKey = "", displayImage = Sprite.Rounded(1) };

    private static string IDs(List<CosmeticData> cosmetics) => string.Concat(cosmetics.Select(cosmetic => cosmetic.clientID));
}
