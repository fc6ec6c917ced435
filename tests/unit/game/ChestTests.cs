/*
 * Checks when a chest wakes on the city map, what refusing or claiming it does, and that every
 * chest can be opened. The state lives in saved values: a count of stages since the last chest and
 * a running chest index. Visit writes the count and returns to the map, where the waiting chest is
 * chosen, so any other saved value must be set before it is called.
 */
namespace TownWorks.Tests;

public sealed class ChestTests
{
    private static int Interval => Corvane.GetGameSettings().townWorksSettings!.chestEveryXMinigames;

    private static int WaitingIndex => Array.IndexOf(Scene.Find<CityChestController>()!.m_chests, MapVerbs.WaitingChest);

    [Fact]
    public void AChestWaitsUntilItsVideoIsWatchedThenPassesTheTurn() => OnTheMap.Play(player =>
    {
        // There are three chests to a city, so index 4 stands for the chest at 1, and the next
        // turn for the one at 2.
        Corvane.SetInt(BucketGameplay.CHEST_INDEX, 4);
        // One stage short of the interval must not wake a chest.
        Visit(player, stagesSinceChest: Interval - 1);
        Assert.Null(MapVerbs.WaitingChest);
        Visit(player, Interval);
        Assert.Equal(1, WaitingIndex);

        string offered = CosmeticManager.Instance.GetNextUnlock(true)!.clientID;
        var popUp = player.OpenChest();
        // The job cards are faded out while the chest is open and come back once it has closed.
        Assert.All(MapVerbs.Jobs, job => Assert.Equal(0, job.m_canvsGroup.Alpha));
        player.Until("the refusal to be offered", () => popUp.m_noThanks.IsActive);
        player.AnswerChest(claim: true);
        Assert.False(popUp.m_noThanks.IsActive);
        // A skipped video gives nothing and leaves the refusal open to the player.
        player.SkipVideo();
        player.AnswerChest(claim: false);
        player.Until("the refusal", () => popUp.IsDestroyed);
        Assert.False(CosmeticManager.Instance.HasUnlockedCosmetic(offered));
        Assert.All(MapVerbs.Jobs, job => Assert.Equal(1, job.m_canvsGroup.Alpha));

        // Refusing did not use up the chest: it can be opened again and still holds the cosmetic
        // offered before.
        popUp = player.OpenChest();
        player.AnswerChest(claim: true);
        player.WatchVideo();
        player.Until("the pop-up to close by itself", () => popUp.IsDestroyed, seconds: 5);
        Assert.Equal(offered, CosmeticManager.Instance.GetClientIDOfCurrentCosmetic());
        Assert.Null(MapVerbs.WaitingChest);
        Visit(player, Interval);
        Assert.Equal(2, WaitingIndex);
    });

    [Fact]
    public void NoChestWakesWhenTheLastLockedCosmeticIsAlreadyBeingEarned() => OnTheMap.Play(player =>
    {
        var cosmetics = CosmeticManager.Instance;
        // A cosmetic already partly earned is passed over by GetNextUnlock(true). The loop unlocks
        // the others until none is offered, which leaves this one as the last still locked.
        Corvane.SetFloat(BucketGameplaySubmodule.PROGRESS_REWARD_CURRENT_PERCENT, 25, cosmetics.GetNextUnlock(true)!.clientID);
        while (cosmetics.GetNextUnlock(true) is { } next)
            cosmetics.UnlockItemWithClientID(next.clientID, equip: false);
        Visit(player, Interval);

        Assert.False(cosmetics.HasUnlockedAllItemsInCosmeticOrder());
        Assert.Null(MapVerbs.WaitingChest);
    });

    [Fact]
    public void EveryChestOfEveryCityCanBeReached() => OnTheMap.Play(player =>
    {
        for (int turn = 0; turn < 3 * CityPlan.All.Count; turn++)
        {
            // Turn 7, for example, is level 2 and the chest at 1.
            GameProgressManager.Instance.OverrideLevel(turn / 3);
            Corvane.SetInt(BucketGameplay.CHEST_INDEX, turn);
            Visit(player, Interval);
            var popUp = player.OpenChest();
            player.Back();
            player.Until("the back key to close the chest", () => popUp.IsDestroyed);
        }
    });

    private static void Visit(ScriptedPlayer player, int stagesSinceChest)
    {
        Corvane.SetInt(BucketGameplay.MINI_GAMES_SINCE_CHEST, stagesSinceChest);
        player.ReturnFrom();
        // Gives the map two frames to wake its chest before anyone looks.
        player.WaitFrames(2);
    }
}
