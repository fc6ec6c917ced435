/*
 * Follows the progress towards an outfit that each finished stage adds to, from the points gained
 * to the answer given back to the caller. StartFlow sets the first outfit's progress and begins
 * the flow, and the tests then act as the player and watch the list of results. Between them they
 * cover a bar that is not yet full, an outfit taken, refused, given without a video or left
 * unclaimed, and cases where nothing may open.
 */
using Result = TownWorks.Game.ProgressRewardManager.Result;

namespace TownWorks.Tests;

public sealed class ProgressRewardTests
{
    private const string FIRST = "cowboy", SECOND = "robot";
    private const int PLAIN_STAGE = 9;

    private static ProgressRewardManager Rewards => ProgressRewardManager.Instance;

    private static CosmeticManager Wardrobe => CosmeticManager.Instance;

    private static List<Result> StartFlow(float progress)
    {
        // The list is handed back while the flow may still be running, and later answers are added
        // to it, so tests wait for its count to rise.
        List<Result> results = [];
        Rewards.SetNewProgressForClientID(FIRST, progress);
        Rewards.TryDoUnlockFlow(PLAIN_STAGE, results.Add);
        return results;
    }

    [Fact]
    public void AStageAddsItsPointsAndTheBackKeyCannotCutThatShort() => OnTheMap.Play(player =>
    {
        ProgressRewardManager.Settings.progressTowardsRewardOverride = [50, -1, 0];
        // A negative entry and a stage past the end both fall back to 25 points, while 0 is kept
        // as a real value.
        Assert.Equal([50, 25, 0, 25], Enumerable.Range(0, 4).Select(Rewards.GetRewardIncreaseForLevel));

        var results = StartFlow(progress: 37.5f);
        var item = player.UntilSeen<ProgressRewardItem>();
        // A second start while the pop-up is open must neither add points nor give an answer of
        // its own.
        Rewards.TryDoUnlockFlow(PLAIN_STAGE, results.Add);
        player.Back();
        player.Until("the pop-up to close", () => !PopUpProgressReward.IsShowing());

        Assert.Equal([Result.RewardInProgress], results);
        // 37.5 plus the 25 of a stage past the end of the override gives 62.5, shown without its
        // fraction.
        Assert.Equal((62.5f, "62%"), (Rewards.GetRewardProgressFromClientID(FIRST), item.m_progressDisplayText.Text));
    });

    /// <summary>
    /// Taking the outfit equips it and leaves its progress at 100, although 90 plus 25 would be
    /// more. Refusing keeps "builder" on and puts the progress back to 0.
    /// </summary>
    [Theory]
    [InlineData(true, Result.AdRewardShown, FIRST, 100)]
    [InlineData(false, Result.RewardRejected, "builder", 0)]
    public void AnEarnedOutfitOutlastsASkippedVideoAndIsAnsweredOnce(bool take, Result result, string worn, float left) =>
        OnTheMap.Play(player =>
        {
            var results = StartFlow(progress: 90);
            var popUp = player.UntilSeen<PopUpProgressReward>();
            player.Tap(popUp.m_rewardedVideoButton.Require<Button>());
            player.SkipVideo();
            // A skipped video is no answer, so the player can still decide either way.
            Assert.Empty(results);

            player.TakesOffers = take;
            player.UntilUndisturbed("an answer", () => results.Count > 0);
            Assert.Equal([result], results);
            Assert.Equal((worn, left), (Wardrobe.GetClientIDOfCurrentCosmetic(), Rewards.GetRewardProgressFromClientID(FIRST)));
            // Taken or refused, the outfit is done with and the next one is to be filled.
            Assert.Equal(SECOND, Rewards.PickCosmeticToFill()!.clientID);
        });

    [Fact]
    public void WithoutVideosTheOutfitIsGivenAndLaterPressesAreIgnored() => OnTheMap.Play(player =>
    {
        ProgressRewardManager.Settings.useRewardAd = false;
        var results = StartFlow(progress: 75);
        var popUp = player.UntilSeen<PopUpProgressReward>();
        player.Until("the award", () => results.Count > 0);
        // The handlers are called directly, since the award is already given and a late press must
        // not produce a second result or event.
        popUp.OnNoThanksPressed();
        popUp.OnRewardVideoClicked();
        player.Wait(1);

        Assert.Equal([Result.AdRewardShown], results);
        Assert.True(Wardrobe.HasUnlockedCosmetic(FIRST));
        Assert.Single(player.Run.SentEvents("progress_reward"));
        player.Run.AssertBackInGame();
    });

    [Fact]
    public void AClaimLeftUnfinishedCountsAsRefused() => OnTheMap.Play(player =>
    {
        var results = StartFlow(progress: 100);
        player.Until("the result", () => results.Count > 0);

        Assert.True(Wardrobe.HasSkippedCosmetic(FIRST));
        // The refused outfit loses its progress, and the 25 points of this stage go to the next
        // one.
        Assert.Equal((0, 25), (Rewards.GetRewardProgressFromClientID(FIRST), Rewards.GetRewardProgressFromClientID(SECOND)));
    });

    [Fact]
    public void NothingOpensWhenThereIsNothingToEarn() => OnTheMap.Play(player =>
    {
        ProgressRewardManager.Settings.isEnabled = false;
        // The list is compared as soon as StartFlow returns, so this answer has to come within the
        // call and not some frames later.
        Assert.Equal([Result.PopupNotShown], StartFlow(progress: 0));

        ProgressRewardManager.Settings.isEnabled = true;
        foreach (string id in Cosmetics.Ids)
            Wardrobe.UnlockItemWithClientID(id, equip: false);
        Assert.Equal([Result.PopupNotShown], StartFlow(progress: 0));

        // An id that names no cosmetic can never be unlocked, and leaves nothing to offer.
        Corvane.GetGameSettings().gameplaySettings.cosmeticSettings!.cosmeticUnlockOrder = [.. Cosmetics.Ids, "diver"];
        Assert.Equal([Result.PopupNotShown], StartFlow(progress: 0));
        Assert.False(PopUpBase.IsTherePopupActive());
    });
}
