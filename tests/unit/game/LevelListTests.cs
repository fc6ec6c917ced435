using static TownWorks.Game.MiniGameTypes;

namespace TownWorks.Tests;

public class LevelListTests
{
    private static RunOptions Offline => new() { Offline = true };

    [Theory]
    [InlineData(20, 5, "19 20 21 24 25", "19 15 16 19 15")]
    [InlineData(3, 5, "3 4 5 6 7 8", "0 0 0 1 2 0")]
    [InlineData(3, 0, "0 1 2 3 4", "0 1 2 2 2")]
    public void AfterTheListItsLastStagesRepeat(int count, int repeated, string played, string expected) => CoreOnly.Run(_ =>
    {
        Corvane.GetGameSettings().gameplaySettings!.repeatLastXLevels = repeated;
        var levels = LevelManager.Instance;
        levels.GetLevelsSuccess([.. Enumerable.Range(0, count).Select(i => new Level { clientID = $"{i}", minigame_ids = ["CEMENT"] })]);

        Assert.Equal(expected, string.Join(' ', played.Split(' ').Select(n => levels.GetCurrentStage(int.Parse(n)).clientID)));
    }, options: Offline);

    [Fact]
    public void EmptyLevelsAreSkippedAndAnAnswerWithoutAnyKeepsTheList() => CoreOnly.Run(_ =>
    {
        var levels = LevelManager.Instance;
        levels.GetLevelsSuccess([new(), new() { minigame_ids = [] }, new() { minigame_ids = ["Bulldozer_Fill", "digger"] }]);
        levels.GetLevelsSuccess([new()]);
        levels.GetLevelsSuccess([]);

        Assert.Equal([BULLDOZER_FILL, CRANE_ROOF], levels.GetCurrentStage().miniGameType);
    }, options: Offline);

    [Fact]
    public void AFirstStartWithoutAConnectionHasTheShippedStages() => CoreOnly.Run(_ =>
        Assert.Equal(Campaign.Stages[2], LevelManager.Instance.GetCurrentStage(2).miniGameType), options: Offline);

    [Fact]
    public void WithoutAListAJobIsRefusedAndTheListAskedForAgain() => InFresh.Engine(run =>
    {
        Resources.Register(ServerCache.SHIPPED_JSON_PATH, () => new TextAsset("{}"));
        run.WithStages().Boot().StepSeconds(8);
        run.Player.ReachMap();

        run.Outside.Backend.State.Stages = [[CEMENT]];
        run.Player.TakeJob();
        run.StepSeconds(2);
        Assert.True(PopUpBase.IsTherePopupActive());
        Assert.Equal((MINI_MAP, LevelManager.NO_SITE),
            (MiniGameManager.Instance.GetCurrentMiniGameType(), LevelManager.Instance.m_playingStageIndex));

        run.Player.Back();
        run.Player.TakeJob();
        Assert.Equal(CEMENT, run.Player.UntilPlaying());
    });
}
