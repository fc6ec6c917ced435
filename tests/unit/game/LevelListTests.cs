/*
 * Checks how the level manager picks a stage from its list, and what it does when a list is short,
 * partly empty, unusable or absent. Some tests hand levels straight to the manager while offline,
 * and one sends spoiled answers through a loopback server to see which parts are left out. The
 * last boots the game with no stages at all and follows a refused job until a new request brings
 * one.
 */
using static TownWorks.Game.MiniGameTypes;

namespace TownWorks.Tests;

public sealed class LevelListTests
{
    private static RunOptions Offline => new() { Offline = true };

    [Fact]
    public void AfterTheListItsLastStagesRepeat() => CoreOnly.Run(_ =>
    {
        // With 20 levels and the last 5 repeated, stage 20 goes back to level 15, 24 reaches 19
        // and 25 starts again at 15.
        Assert.Equal(["19", "15", "16", "19", "15"], Stages(count: 20, repeated: 5, played: [19, 20, 21, 24, 25]));
        // Repeating 5 of only 3 levels acts like a window from -2 to 2 with negatives raised to 0,
        // so level 0 comes three times per round.
        Assert.Equal(["0", "0", "0", "1", "2", "0"], Stages(count: 3, repeated: 5, played: [3, 4, 5, 6, 7, 8]));
        // With nothing to repeat, the last level stays for good.
        Assert.Equal(["0", "1", "2", "2", "2"], Stages(count: 3, repeated: 0, played: [0, 1, 2, 3, 4]));

        static string[] Stages(int count, int repeated, int[] played)
        {
            Corvane.GetGameSettings().gameplaySettings.repeatLastXLevels = repeated;
            LevelManager.Instance.GetLevelsSuccess(
                [.. Enumerable.Range(0, count).Select(i => new Level { clientID = $"{i}", minigame_ids = ["CEMENT"] })]);
            return [.. played.Select(stages => LevelManager.Instance.GetCurrentStage(stages).clientID!)];
        }
    }, options: Offline);

    [Fact]
    public void EmptyLevelsAreSkippedAndAnAnswerWithoutAnyKeepsTheList() => CoreOnly.Run(_ =>
    {
        var levels = LevelManager.Instance;
        // The two levels without mini-games are passed over, so the third becomes the first stage.
        // Names match regardless of case, and "digger" is read as CRANE_ROOF.
        levels.GetLevelsSuccess([new(), new() { minigame_ids = [] }, new() { minigame_ids = ["Bulldozer_Fill", "digger"] }]);
        levels.GetLevelsSuccess([new()]);
        levels.GetLevelsSuccess([]);

        Assert.Equal([BULLDOZER_FILL, CRANE_ROOF], levels.GetCurrentStage().miniGameType);
    }, options: Offline);

    [Fact]
    public void WhatAnAnswerLacksIsLeftOut() => LoopbackBackend.Run((run, backend) =>
    {
        var levels = LevelManager.Instance;
        Assert.Equal([CRANE_ROOF], FirstStageAfter(order: null));
        Assert.Equal([CRANE_ROOF], FirstStageAfter("""["ghost"]"""));
        // This case has to come last, as its usable list would be kept through later answers that
        // lack one.
        Assert.Equal([CEMENT], FirstStageAfter("""["ghost", null, "real"]"""));

        List<MiniGameTypes> FirstStageAfter(string? order)
        {
            run.StepSeconds(10);
            // Comparing the number of calls before and after proves that the answer was really
            // fetched and the stage is not just left over.
            int calls = backend.CallsTo(LevelRequest.ENDPOINT).Length;
            // The frame count grows with the steps above, so each answer carries a later stamp
            // than the one before.
            string helpers = order == null ? "" : $$"""
                "o": {"object_id": "o", "object_type": "level_order", "updated_on": {{Time.FrameCount}},
                      "ordered_level_ids": {{order}} }
                """;
            backend.SpoilNext(LevelRequest.ENDPOINT, LoopbackBackend.Resources($$"""
                {
                    "hits": { "real": {"object_id": "real", "object_type": "liftcrew_level", "minigame_ids": ["CEMENT"]} },
                    "order": ["real"],
                    "helper_objects": { {{helpers}} }
                }
                """));
            new LevelServer(levels).GetLevels();
            run.StepSeconds(2);
            Assert.Equal(calls + 1, backend.CallsTo(LevelRequest.ENDPOINT).Length);
            return levels.GetCurrentStage().miniGameType;
        }
    });

    [Fact]
    public void AFirstStartWithoutAConnectionHasTheShippedStages() => CoreOnly.Run(_ =>
        Assert.Equal(Campaign.Stages[2], LevelManager.Instance.GetCurrentStage(2).miniGameType), options: Offline);

    [Fact]
    public void WithoutAListAJobIsRefusedAndTheListAskedForAgain() => InFresh.Engine(run =>
    {
        // An empty shipped file, set before booting, takes away the stages that a start without a
        // list would fall back on.
        Resources.Register(ServerCache.SHIPPED_JSON_PATH, () => new TextAsset("{}"));
        run.WithStages().Boot().StepSeconds(8);
        run.Player.ReachMap();

        // The server gets its stage only now, so the first job is still refused, and that refusal
        // has to trigger the request that fetches it.
        run.Outside.Backend.State.Stages = [[CEMENT]];
        run.Player.TakeJob();
        run.StepSeconds(2);
        Assert.True(PopUpBase.IsTherePopupActive());
        // A refused job leaves the player on the map with no site chosen.
        Assert.Equal((MINI_MAP, LevelManager.NO_SITE),
            (MiniGameManager.Instance.GetCurrentMiniGameType(), LevelManager.Instance.m_playingStageIndex));

        run.Player.Back();
        run.Player.TakeJob();
        Assert.Equal(CEMENT, run.Player.UntilPlaying());
    });
}
