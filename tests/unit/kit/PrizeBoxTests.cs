/*
 * Drives the prize box from keys earned by level to chests opened, coins paid and the box closed,
 * against a running game. Each test goes through Run, which installs a cosmetics manager and new
 * settings before the body starts, so a test may change Settings freely. Open then fills up the
 * keys, starts the flow and hands back the pop-up with its chests. Prize position, visits and keys
 * live in the save, which is why a second Open in one test continues where the first ended.
 */
using static TownWorks.Game.BucketGameplaySubmodule;

namespace TownWorks.Tests;

public sealed class PrizeBoxTests
{
    private static PrizeManager Prizes => PrizeManager.Instance;

    /// <summary>
    /// Looked up on each use, so an assignment through it changes the settings object the manager
    /// reads. It is only filled once Run has installed one.
    /// </summary>
    private static PrizeBoxSettings Settings => Corvane.GetGameSettings().gameplaySettings!.prizeBoxSettings!;

    [Fact]
    public void LevelsGiveKeysAndTheLastPrizesRepeatAndGrow() => Run(_ =>
    {
        // TryGiveKey has a side effect: the two levels that pass leave two keys behind, which the
        // refused flow below depends on. Level 0 gives none although it divides by 3.
        Assert.Equal([3, 6], Enumerable.Range(0, 8).Where(Prizes.TryGiveKey));
        bool isCalledBack = false;
        Assert.False(Prizes.TryDoUnlockFlow(() => isCalledBack = true));
        // A refused flow still calls back, and before it returns, so a caller waiting to go on is
        // not left hanging.
        Assert.True(isCalledBack);
        Assert.Equal([10, 20, 30, 40, 30, 40, 30, 40, 30], Prizes.GetNextUnlocks());

        Corvane.SetInt(VISITS_TO_PRIZE_BOX_SCREEN, 1);
        Corvane.SetInt(PRIZE_BOX_CURRENT_INDEX, 2);
        (Settings.repeatLastXPrizeOrder, Settings.giveKeyEveryX) = (0, 0);
        // Counting starts at index 2, and one earlier visit doubles the prizes: 30 and 40 become
        // 60 and 80. With a repeat length of 0 the last prize alone goes on repeating.
        Assert.Equal([60, 80, 80], Prizes.GetNextUnlocks()[..3]);
        Assert.False(Prizes.TryGiveKey(3));
    });

    [Fact]
    public void TwoVideosOpenEveryChestAndTheBoxClosesByItself() => Run(run =>
    {
        (bool, long)? outcome = null;
        PopUpPrizeBox.PopUpClosed += (cosmetic, coins) => outcome = (cosmetic, coins);
        var (box, chests) = Open(run);
        string best = box.GetBestUnlock()!.clientID;
        for (int i = 0; i < chests.Count; i++)
        {
            // The opening keys cover three chests, and each video covers three more.
            if (i is 3 or 6)
            {
                run.Player.Tap(box.m_moreKeys.Require<Button>());
                run.Player.WatchVideo();
                run.StepSeconds(2);
                Assert.False(box.m_closeButton.IsActive);
            }
            // Chests are opened from the last to the first, because the prize follows the order of
            // opening and not the chest chosen.
            run.Player.Tap(chests[^(i + 1)].Owner.Require<Button>());
            Assert.Equal(i == 4, Scene.Find<PopUpCosmeticUnlock>() != null);
        }

        run.Player.Until("the box to close", () => outcome != null);
        // The nine prizes add up to 270, but the fifth, worth 30, gives way to the cosmetic, which
        // leaves 240.
        Assert.Equal((true, 240), outcome);
        Assert.Equal((240, best), (SimpleBank.Instance.Money, CosmeticManager.Instance.GetClientIDOfCurrentCosmetic()));
        Assert.Equal(3, run.SentOnce("prize_screen")["attempts"]);
    });

    [Fact]
    public void LeavingAfterThreeChestsPaysOnceAndAnOverdueCosmeticComesFirst() => Run(run =>
    {
        var (box, chests) = Open(run);
        Assert.False(Prizes.TryDoUnlockFlow(null));
        run.Player.Back();
        // The second press on chest 0 and the press on chest 3, which finds no key left, must both
        // do nothing: 10 + 20 + 30 makes 60.
        foreach (int chest in (int[])[0, 0, 1, 2, 3])
            chests[chest].OnPress();
        run.Player.Tap(box.m_closeButton.Require<Button>());
        box.OnClosePrizePopUpPressed();
        run.StepSeconds(1);
        Assert.Equal((60, 3, 0), (SimpleBank.Instance.Money, Corvane.GetInt(PRIZE_BOX_CURRENT_INDEX, 0), Prizes.GetKeyCount()));

        Settings.forceCosmeticAfterX = 1;
        (box, _) = Open(run);
        // The forced cosmetic, -1, takes the place of the fourth prize. After it come 30 and 40 in
        // turn, doubled by the earlier visit.
        Assert.Equal([-1, 60, 80, 60, 80], Enumerable.Range(0, 5).Select(_ => box.GetNextUnlockValue()));
    });

    [Fact]
    public void AChestThatFindsNoCosmeticStillFinishes() => Run(run =>
    {
        // With each cosmetic owned, the chest's only prize cannot be given, yet the screen must
        // still resolve or the player would be stuck in it.
        foreach (string id in Cosmetics.Ids)
            CosmeticManager.Instance.UnlockItemWithClientID(id, equip: false);
        Settings.prizeOrder = [PopUpPrizeBox.COSMETIC];
        var (box, chests) = Open(run);
        Assert.Same(box.m_bestFallback, box.m_bestUnlock.Sprite);

        chests[0].OnPress();
        Assert.False(box.IsScreenResolved());
        run.Player.Until("the chest to stand open", box.IsScreenResolved);
    });

    [Fact]
    public void AKeyHasEachOfItsStatesAndCallsBackOnceAwarded() => Run(run =>
    {
        Open(run);
        var key = Scene.Find<PrizeBoxKeyCell>()!;
        key.PlayLockedAnim();
        Assert.Equal(PrizeBoxKeyCell.ANIM_KEY_LOCKED, key.m_anim.GetAnimator()!.Current.Name);
        key.PlayUnlockedAnim();
        Assert.Equal(PrizeBoxKeyCell.ANIM_KEY_UNLOCKED, key.m_anim.GetAnimator()!.Current.Name);

        int calls = 0;
        key.PlayRewardedAnim(() => calls++);
        Assert.Equal(0, calls);
        run.StepSeconds(2);
        Assert.Equal(1, calls);
    });

    private static (PopUpPrizeBox, List<PrizeBoxCell>) Open(GameRun run)
    {
        // Set on each call, since closing the box leaves the key count at 0.
        Corvane.SetInt(PRIZE_BOX_KEYS, 4);
        Assert.True(Prizes.TryDoUnlockFlow(null));
        run.StepSeconds(0.5f);
        return (Scene.Find<PopUpPrizeBox>()!, Scene.FindAll<PrizeBoxCell>());
    }

    private static void Run(Action<GameRun> test) => CoreOnly.Settled(run =>
    {
        Scene.Create("Cosmetics").Add(Cosmetics.Manager());
        run.Step();
        Corvane.GetGameSettings().gameplaySettings!.prizeBoxSettings = new()
        {
            enabled = true,
            giveKeyEveryX = 3,
            prizeOrder = [10, 20, 30, 40],
            repeatLastXPrizeOrder = 2,
            cosmeticUnlockOrder = [4],
            forceCosmeticAfterX = 5,
            adLocation = "prize_box_keys",
            timeBeforeNoThanksAppears = 5000,
        };
        test(run);
    });
}
