/*
 * Checks how a better tool is offered, and which look a scene shows before and after the unlock.
 * The first test calls TryUnlockNewTool three times and counts its callbacks, since the caller
 * waits for one per call whether or not a pop-up appears. The second adds a row to the tool list
 * and builds sites that a ToolSwapper dresses.
 */
using static TownWorks.Game.MiniGameCategories;

namespace TownWorks.Tests;

public sealed class ToolTests
{
    private static ToolManager Toolbox => ToolManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToolIsOfferedUntilItIsTakenOrRefused(bool take) => StageRig.Run([MiniGameTypes.CEMENT], player =>
    {
        int callbacks = 0;
        Toolbox.TryUnlockNewTool(() => callbacks++);
        player.Back();
        player.Wait(1);
        // Leaving by the back key calls back once but does not count as a refusal, so the next
        // call offers the tool again.
        Assert.Equal(1, callbacks);

        Toolbox.TryUnlockNewTool(() => callbacks++);
        var offer = player.UntilSeen<PopUpToolUnlock>();
        player.Wait(1);
        // A second after the offer appears, the button for declining is still hidden.
        Assert.False(offer.m_noThanks.ActiveSelf);
        player.Tap(offer.m_rvButton.Require<Button>());
        player.SkipVideo();
        player.TakesOffers = take;
        player.UntilUndisturbed("the answer", () => callbacks == 2);

        Toolbox.TryUnlockNewTool(() => callbacks++);
        // Once the offer is answered either way, the callback runs inside the call itself, with no
        // frame stepped.
        Assert.Equal(3, callbacks);
        Assert.Same(take ? Steamrollers.Rewarded : Steamrollers.Default, Toolbox.GetToolForMiniGame(CEMENT_FILLER));
    });

    [Fact]
    public void ScenesMadeAfterAnUnlockShowTheLastRowsRewardedLook() => InFresh.Game(_ =>
    {
        // COUNT is the end marker of the categories and has no tool, so the lookup gives null.
        Assert.Null(Toolbox.GetToolForMiniGame(COUNT));
        // This row repeats a category the list already holds. The looks expected below, "plain"
        // and then "better", come from this later row.
        Toolbox.m_tools.Add(new(BULLDOZER, new Template(() => new("plain")), new Template(() => new("better"))));
        Assert.Equal(["flat", "plain"], PartsShown());
        Toolbox.WatchedRVToUnlock(BULLDOZER);
        Assert.Equal(["shiny", "better"], PartsShown());

        // Builds a new site on every call and reads it straight after Scene.Add, so the swapper
        // has to choose its look as the site is added.
        static IEnumerable<string> PartsShown()
        {
            var site = new SceneObject("Site").AddToolLooks(BULLDOZER, new("flat"), new("shiny"));
            Scene.Add(site.With(new ToolSwapper { m_category = BULLDOZER, m_parent = site }));
            return site.Children.Where(part => part.ActiveSelf).Select(part => part.Name);
        }
    });
}
