/*
 * Checks the analytics events that the game sends, from the sampling of named events to the exact
 * keys of the schema tables. Most tests run their body in CoreOnly.Settled, and the install test
 * boots whole engines instead. Results are read from the recorders under run.Outside, from the
 * list that Sent.Schemas returns, or straight from a schema's GetDataHastable. A list from
 * Sent.Schemas has to be obtained before the action under test, as it gathers what is sent
 * afterwards. Expected keys are compared in order, so the order of setter calls matters as much as
 * the calls themselves.
 */
using static CVAnalytics.Analytics.AnalyticsHandler;
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace TownWorks.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void NamedEventsAreFilteredAndSampledAndProgressionIsNot() => CoreOnly.Settled(run =>
    {
        // Facebook has two white lists here. Only test_kept is expected through, so the later
        // white list replaces the earlier one instead of adding to it, which drops test_replaced.
        // The entry without isWhiteList then takes out test_banned, although the second white list
        // names it.
        Corvane.GetGameSettings().analitycsSamplingSettings!.samplingLists =
        [
            new() { isWhiteList = true, providers = ["Facebook"], events = ["test_replaced"] },
            new() { isWhiteList = true, providers = ["Facebook", "GA"], events = ["test_kept", "test_banned"] },
            new() { providers = ["Facebook"], events = ["test_banned"] },
        ];
        var handler = new AnalyticsHandler();
        handler.Initialize(null);
        // The event that survives comes last, so the final entry of AppEvents can be checked as
        // its record.
        foreach (string name in new[] { "test_replaced", "test_banned", "test_kept" })
            handler.SendEvent(name, [new("text", "a/b-c d"), new("number", -3)]);
        // No list names this event, yet it has to arrive. Level 3 and stage 2 become parts of the
        // colon-separated name, and the score of -1 is expected as null, not as a number.
        handler.SendProgressionEvent(3, 2, ProgressPhase.LEVEL_PROGRESS, ProgressState.FAIL, -1);

        Assert.Equal(["test_kept"], run.SentEvents("test_"));
        // Slash, hyphen and space in a text value each become an underscore, so "a/b-c d" arrives
        // as "a_b_c_d", while the number keeps its value and sign.
        Assert.Equal(["a_b_c_d", -3], run.Outside.Social.AppEvents[^1].Parameters!.Values);
        Assert.Equal([(ProgressState.FAIL, "Level_3:Stage_2:Level_Progress", null)], run.Outside.Progression.Progress);
    });

    [Fact]
    public void ASchemaDropsMissingAndMistypedValues() => CoreOnly.Settled(_ =>
    {
        // The null in last place must leave no key behind. The type and the name join into one
        // value: SOFT and "gem" give "soft_currency_gem".
        var schema = new CurrencyTransactionSchema(CurrencyTransactionSchema.CurrencyType.SOFT, "gem", -5, 7, null);
        // A long is the wrong type for this parameter, so app_action_value must be missing from
        // the keys below, with no exception thrown.
        schema.SetDictValue<AppActionValue>(1L);

        var table = schema.GetDataHastable();
        // Eight common keys come first, then the schema's own three, then event_info_type and
        // event_info_submitted, thirteen in all. A key let in by the null or by the mistyped value
        // would break the match.
        Assert.Equal(
            [
                "event_info_created", "event_info_timezone_offset", "app_session_id", "game_session_id", "game_info_id",
                "game_player_id", "app_install_id", "game_vendor_id", "game_currency_type", "game_currency_adjustment",
                "game_currency_balance", "event_info_type", "event_info_submitted",
            ],
            table.Keys);
        // The adjustment is expected as a long because the table holds untyped values, and a boxed
        // long does not equal a boxed int.
        Assert.Equal(("soft_currency_gem", -5L), (table["game_currency_type"], table["game_currency_adjustment"]));
    });

    /// <summary>A key whose value is of another type than its parameter's is dropped without a word, so each is listed.</summary>
    [Fact]
    public void EverySchemaCarriesItsNameTheCommonKeysAndEachOfItsOwn() => CoreOnly.Settled(_ =>
    {
        // These ten keys are expected of the schemas in all the cases below, so a case lists only
        // what its schema adds. A new common key has to be entered here and in the full list of
        // the test above.
        string[] common =
        [
            "event_info_created", "event_info_timezone_offset", "app_session_id", "game_session_id", "game_info_id",
            "game_player_id", "app_install_id", "game_vendor_id", "event_info_type", "event_info_submitted",
        ];
        // All sixteen arguments are given, since a missing one would drop its key. The four
        // impression schemas are built from this one object and share the sixteen keys that
        // follow.
        var impression = new ImpressionData(
            "1.0", "unit", "unit name", "format", "impression", "USD", 0.5, "group", "group name", "group type", 2, "GB",
            "exact", "network", "placement", "{}");
        string[] impressionKeys =
        [
            "app_ad_version", "app_ad_unit_id", "app_ad_unit_name", "app_ad_unit_format", "app_ad_impression_id",
            "app_ad_currency", "app_ad_publisher_revenue", "app_ad_group_id", "app_ad_group_type", "app_ad_group_name",
            "app_ad_group_priority", "app_ad_country", "app_ad_precision", "app_ad_network_name",
            "app_ad_network_placement_id", "app_ad_mopub_json",
        ];
        // The constructor accounts for app_ad_context and app_ad_location. The three calls after
        // it add app_ad_type, app_ad_bid_usd and app_ad_provider, in that order.
        var interaction = new AdRewardSchema("Mopub", "chest");
        interaction.SetInteractionRewarded();
        interaction.SetBidUSD(0.01f);
        interaction.SetAdProvider("network");
        // Four keys come from the constructor and two from the initializer, before the setters
        // below add theirs.
        var stats = new GameOverStatsSchema("level", 1, "stage", 2)
        {
            GameStageEnvObjectDamage = 3,
            GameStageEnvObjectHealth = 4,
        };
        // From here to SetGameStageType the calls follow the order of the expected keys in the
        // game_over_stats case. Moving, adding or removing a call means changing that list in the
        // same way.
        stats.SetGameStageOutcome(GameOverStatsSchema.CompletedStatus.SUCCESS);
        stats.SetGameStageItem("item");
        stats.SetGameLevelContext("context");
        stats.SetGameStageContext("context");
        stats.SetGameStageEnvObjectID("id");
        stats.SetGameStageEnvObjectType("type");
        stats.SetGameStagePlayerObjectID("id");
        stats.SetGameStagePlayerObjectType("type");
        stats.SetGameStagePlayerObjectHealth(5);
        stats.SetGameStageRewardUsed(true);
        stats.SetGameStageDuration(6);
        stats.SetGameStageProgression(0.5f);
        stats.SetGameStageRewardID("reward");
        stats.SetGameStageRewardType("type");
        stats.SetGameStageCount(7);
        stats.SetGameStageScore(8);
        stats.SetGameStageDistance(9.5f);
        stats.SetGameStagePlayerObjectCount(10);
        stats.SetGameLevelType("type");
        stats.SetGameStageEnvObjectCount(11);
        stats.SetGameStagePosition(12);
        stats.SetGameStageType("type");
        var popUp = new PlayerPopupSchema("settings");
        popUp.SetCloseType("closed");
        popUp.SetValue(1);
        var progression = new ProgressionSchema("tool");
        progression.SetDescription("unlocked");
        progression.SetValue(2);
        // Adding the two schemas as events gives them their event_join_id. It is expected as their
        // last key, so this has to come after the setters and before the tables are read.
        Trellis.Analytics.AddEvent(stats);
        Trellis.Analytics.AddEvent(popUp);

        (BaseSchema Schema, string Name, string[] Keys)[] cases =
        [
            (new PlayerInstallSchema(), "player_install", ["game_device_platform", "game_device_version"]),
            (new PlayerCreatedSchema("DE", ["a", "b"]), "player_created",
            [
                "game_device_platform", "game_device_version", "game_device_model", "game_device_os",
                "game_device_screen_dpi", "game_device_screen_height", "game_device_screen_width",
                "game_device_system_memory", "game_device_processor_type", "game_device_country", "game_segment_id",
                "game_device_screen_size", "game_device_type",
            ]),
            (new SessionSchema(SessionSchema.State.ENDED), "app_session", ["app_action_context"]),
            (new AdvertisingIDSchema("hash"), "hashed_ad_id", ["game_advertiser_id"]),
            (new PlayerInteractionSchema("sound", PlayerInteractionSchema.InteractionAction.TOGGLED, 1), "player_interaction",
                ["app_action_context", "app_action_type", "app_action_value"]),
            (new PlayerNotificationSchema(PlayerNotificationSchema.PushNotificationAcceptance.ACCEPTED),
                "player_notification", ["app_action_context"]),
            (progression, "progression", ["app_action_type", "app_action_context", "app_action_value"]),
            (new GameItemSchema("item", 1, "shop"), "game_item", ["game_item_context", "game_item_type", "game_item_value"]),
            (new GameLevelProgressSchema(1, 2, GameLevelProgressSchema.ProgressState.COMPLETE), "game_level_progress",
                ["game_level_value", "game_stage_value", "game_stage_context"]),
            (new MLOptimiseSchema("name", "value", "question", "group"), "ml_optimise",
                ["game_ml_name", "game_ml_value", "game_ml_question", "game_ml_treatment_group"]),
            (new AdBannerSchema("Mopub"), "ad_banner", ["app_ad_context"]),
            (new AdInterstitialSchema("Mopub", "home"), "ad_interstitial", ["app_ad_context", "app_ad_location"]),
            (interaction, "ad_reward", ["app_ad_context", "app_ad_location", "app_ad_type", "app_ad_bid_usd", "app_ad_provider"]),
            (new AdTouchesSchema("ad", "data", 1, 2), "ad_touches",
                ["app_ad_id", "app_ad_data", "app_ad_stage_index", "app_ad_partition_index"]),
            (new AdImpressionEarlySchema(impression), "ad_impression_early", impressionKeys),
            (new AdImpressionLoadedSchema(impression), "ad_impression_loaded", impressionKeys),
            (new AdImpressionErrorSchema(impression), "ad_impression_error", impressionKeys),
            (new AdImpressionStandardSchema(impression), "ad_impression", impressionKeys),
            (stats, "game_over_stats",
            [
                "game_level_id", "game_stage_id", "game_level_value", "game_stage_value", "game_stage_env_object_damage",
                "game_stage_env_object_health", "game_stage_outcome", "game_stage_item", "game_level_context",
                "game_stage_context", "game_stage_env_object_id", "game_stage_env_object_type",
                "game_stage_player_object_id", "game_stage_player_object_type", "game_stage_player_object_health",
                "game_stage_reward_used", "game_stage_duration", "game_stage_progression", "game_stage_reward_id",
                "game_stage_reward_type", "game_stage_count", "game_stage_score", "game_stage_distance",
                "game_stage_player_object_count", "game_level_type", "game_stage_env_object_count", "game_stage_position",
                "game_stage_type", "event_join_id",
            ]),
            (popUp, "player_popup", ["app_action_type", "app_action_context", "app_action_value", "event_join_id"]),
            (new RewardAdOfferedSchema { OfferedCount = 2 }, "ad_reward_offered", ["app_ad_value"]),
        ];
        foreach (var (schema, name, keys) in cases)
        {
            // The table is taken once, so that the name and the keys are checked against the same
            // result.
            var table = schema.GetDataHastable();
            // The name must be right in two places, the schema's property and the table's
            // event_info_type, hence the doubled expectation.
            Assert.Equal((name, name), (schema.EventName, table["event_info_type"]));
            // The table's keys are split into the common ones and the rest, with the order kept
            // inside both groups. This way it does not matter that two common keys come after the
            // schema's own, but a missing, surplus or misplaced key still fails.
            Assert.Equal([.. common, .. keys], [.. table.Keys.Where(common.Contains), .. table.Keys.Except(common)]);
        }
    });

    [Fact]
    public void AnOpenEventCutByAPauseGoesOnUnderItsJoinId() => CoreOnly.Settled(run =>
    {
        var sent = Sent.Schemas(GameOverStatsSchema.EVENT_NAME);
        Trellis.Analytics.AddEvent(new GameOverStatsSchema("level", 1, null, 2));
        // Going away sends the open event as it stands, which makes sent[0]. The outcome is not
        // set yet at that point.
        run.GoAway();
        // The event is no longer open here, so this call yields one that carries on under the old
        // join id. Closing it sends sent[1], the record with the outcome "retry".
        Trellis.Analytics.GetOrJoinEvent<GameOverStatsSchema>().SetGameStageOutcome(GameOverStatsSchema.CompletedStatus.RETRY);
        Trellis.Analytics.CloseEvent<GameOverStatsSchema>();
        // A newly added event must get a join id of its own, which is checked on sent[2].
        Trellis.Analytics.AddEvent(new GameOverStatsSchema());
        Trellis.Analytics.CloseEvent<GameOverStatsSchema>();
        // With nothing left open, a second close must send nothing, so the count stays at three.
        Trellis.Analytics.CloseEvent<GameOverStatsSchema>();

        Assert.Equal(3, sent.Count);
        Assert.Equal("retry", sent[1]["game_stage_outcome"]);
        Assert.Equal(sent[0]["event_join_id"], sent[1]["event_join_id"]);
        Assert.NotEqual(sent[0]["event_join_id"], sent[2]["event_join_id"]);
    });

    /// <summary>Both JSON writers keep 15 significant digits: a longer id would reach the backend rounded.</summary>
    [Fact]
    public void TheAppSessionIdReachesTheTextDigitForDigit() => CoreOnly.Settled(_ =>
    {
        var table = new SessionSchema(SessionSchema.State.STARTED).GetDataHastable();
        // The check is made on the text and not on a value read back, so an id that was rounded or
        // written with an exponent fails in either writer.
        string expected = $"\"app_session_id\":{Application.SessionId}";
        Assert.Contains(expected, JsonSerializer.JsonEncode(table));
        Assert.Contains(expected, JSON.JsonEncode(table));
    });

    [Fact]
    public void ASessionOutlastsABreakOfTwoMinutes() => CoreOnly.Settled(run =>
    {
        var sent = Sent.Schemas("app_session");
        // The two cases sit on both sides of the limit: after 120 seconds away game_session_id
        // stays the same, after 121 it is a new one.
        foreach (var (seconds, continues) in new[] { (120, true), (121, false) })
        {
            // Emptying the list leaves just the two records of this absence, so index 0 is the end
            // and index 1 the start.
            sent.Clear();
            run.GoAway(seconds);

            // ENDED and STARTED are expected even when the session continues. Only the id tells
            // the two cases apart.
            Assert.Equal(["ENDED", "STARTED"], sent.Select(table => table["app_action_context"]));
            Assert.Equal(continues, Equals(sent[0]["game_session_id"], sent[1]["game_session_id"]));
        }
    });

    [Fact]
    public void TheInstallIsReportedAtTheFirstStartOnly()
    {
        // Both engines use this folder, so the second one finds what the first has saved. With a
        // folder for each, both would count as first starts.
        using var folder = new ScratchFolder();
        foreach (int expected in new[] { 1, 0 })
        {
            InFresh.Engine(run =>
            {
                // The list has to be in place before Boot, because the install is reported between
                // there and the end of Quit.
                var sent = Sent.Schemas("player_install");
                run.Boot().Quit();
                Assert.Equal(expected, sent.Count);
            }, new RunOptions { DataFolder = folder.Path });
        }
    }
}
