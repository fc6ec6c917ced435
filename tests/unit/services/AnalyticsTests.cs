using static CVAnalytics.Analytics.AnalyticsHandler;
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace TownWorks.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void NamedEventsAreFilteredAndSampledAndProgressionIsNot() => CoreOnly.Settled(run =>
    {
        Corvane.GetGameSettings().analitycsSamplingSettings!.samplingLists =
        [
            new() { isWhiteList = true, providers = ["Facebook"], events = ["test_replaced"] },
            new() { isWhiteList = true, providers = ["Facebook", "GA"], events = ["test_kept", "test_banned"] },
            new() { providers = ["Facebook"], events = ["test_banned"] },
        ];
        var handler = new AnalyticsHandler();
        handler.Initialize(null);
        foreach (string name in new[] { "test_replaced", "test_banned", "test_kept" })
            handler.SendEvent(name, [new("text", "a/b-c d"), new("number", -3)]);
        handler.SendProgressionEvent(3, 2, ProgressPhase.LEVEL_PROGRESS, ProgressState.FAIL, -1);

        Assert.Equal(["test_kept"], run.SentEvents("test_"));
        Assert.Equal(["a_b_c_d", -3], run.Outside.Social.AppEvents[^1].Parameters!.Values);
        Assert.Equal([(ProgressState.FAIL, "Level_3:Stage_2:Level_Progress", null)], run.Outside.Progression.Progress);
    });

    [Fact]
    public void ASchemaDropsMissingAndMistypedValues() => CoreOnly.Settled(_ =>
    {
        var schema = new CurrencyTransactionSchema(CurrencyTransactionSchema.CurrencyType.SOFT, "gem", -5, 7, null);
        schema.SetDictValue<AppActionValue>(1L);

        var table = schema.GetDataHastable();
        Assert.Equal(
            [
                "event_info_created", "event_info_timezone_offset", "app_session_id", "game_session_id", "game_info_id",
                "game_player_id", "app_install_id", "game_vendor_id", "game_currency_type", "game_currency_adjustment",
                "game_currency_balance", "event_info_type", "event_info_submitted",
            ],
            table.Keys);
        Assert.Equal(("soft_currency_gem", -5L), (table["game_currency_type"], table["game_currency_adjustment"]));
    });

    [Fact]
    public void AnOpenEventCutByAPauseGoesOnUnderItsJoinId() => CoreOnly.Settled(run =>
    {
        var sent = Sent.Schemas(GameOverStatsSchema.EVENT_NAME);
        Trellis.Analytics.AddEvent(new GameOverStatsSchema("level", 1, null, 2));
        run.GoAway();
        Trellis.Analytics.GetOrJoinEvent<GameOverStatsSchema>().SetGameStageOutcome(GameOverStatsSchema.CompletedStatus.RETRY);
        Trellis.Analytics.CloseEvent<GameOverStatsSchema>();
        Trellis.Analytics.AddEvent(new GameOverStatsSchema());
        Trellis.Analytics.CloseEvent<GameOverStatsSchema>();
        Trellis.Analytics.CloseEvent<GameOverStatsSchema>();

        Assert.Equal(3, sent.Count);
        Assert.Equal("retry", sent[1]["game_stage_outcome"]);
        Assert.Equal(sent[0]["event_join_id"], sent[1]["event_join_id"]);
        Assert.NotEqual(sent[0]["event_join_id"], sent[2]["event_join_id"]);
    });

    [Fact]
    public void ASessionOutlastsABreakOfTwoMinutes() => CoreOnly.Settled(run =>
    {
        var sent = Sent.Schemas("app_session");
        foreach (var (seconds, continues) in new[] { (120, true), (121, false) })
        {
            sent.Clear();
            run.GoAway(seconds);

            Assert.Equal(["ENDED", "STARTED"], sent.Select(table => table["app_action_context"]));
            Assert.Equal(continues, Equals(sent[0]["game_session_id"], sent[1]["game_session_id"]));
        }
    });

    [Fact]
    public void TheInstallIsReportedAtTheFirstStartOnly()
    {
        using var folder = new ScratchFolder();
        foreach (int expected in new[] { 1, 0 })
        {
            InFresh.Engine(run =>
            {
                var sent = Sent.Schemas("player_install");
                run.Boot().Quit();
                Assert.Equal(expected, sent.Count);
            }, new RunOptions { DataFolder = folder.Path });
        }
    }
}
