/*
 * Checks the two ways by which analytics reach the backend: cached pages of named events and full
 * batches of schema events for the stream. The tests send through Trellis.Analytics, let time pass
 * or pause the application, and then read the calls that LoopbackBackend has recorded. Send and
 * Received are the helpers for the cached events, and the stream's body is read separately because
 * it is not one JSON document.
 */
namespace TownWorks.Tests;

public sealed class BackendAnalyticsTests
{
    private const string EVENTS = "analytics_events";
    private const string STREAM = "corvane-uat-events";

    [Fact]
    public void BatchesWaitInPagesUntilThereIsAPlayerAndADamagedPageCostsOnlyItself() => LoopbackBackend.Run((run, backend) =>
    {
        // Each name fills exactly one page, so the pages numbered 0, 1 and 2 hold "first",
        // "damaged" and "third".
        foreach (string name in new[] { "first", "damaged", "third" })
            Send(name, BrambleProvider.MAX_CACHE_ENTRY_COUNT);
        Assert.Equal(3, Preferences.GetInt("num_analytics_pages"));
        // Page 1 is replaced by JSON that breaks off inside an escape. The other two pages must
        // still go out, and the broken file must be deleted as well.
        File.WriteAllText(Path.Combine(Files.DataFolder, "cached_analytics_1"), "[\"\\uZZZZ");

        run.StepSeconds(3);
        Assert.Equal(2, backend.CallsTo(EVENTS).Length);
        Assert.Equal(30, Received(backend).Count(record => record["event_type"] is "third"));
        Assert.Empty(Directory.GetFiles(Files.DataFolder, "cached_analytics_*"));
        Assert.Equal(0, Preferences.GetInt("num_analytics_pages"));

        Send("last", 1);
        // A single event does not fill a page. Pausing is what sends it.
        Application.SetPaused(true);
        Assert.Single(Received(backend), record => record["event_type"] is "last");
        var order = Received(backend).Select(record => (int)record["order"]!).ToList();
        // Sorting without duplicates must change nothing, so the order numbers rise strictly
        // across calls and pages.
        Assert.Equal(order.Distinct().Order(), order);
    });

    [Fact]
    public void WithRecordingOffOnlyMandatoryEventsAreSent()
    {
        using var folder = new ScratchFolder();
        LoopbackBackend.Settled((run, _) =>
        {
            // The switch is saved in a first run, so that the second one starts with recording
            // already off.
            Preferences.SetInt("prefs_recordAnalytics", 0);
            Preferences.Save();
        }, folder.Path);

        LoopbackBackend.Run((run, backend) =>
        {
            Send("optional", 40);
            run.Host.Clock.Advance(TimeSpan.FromMinutes(1));
            Application.SetPaused(true);
            Assert.Equal("session_length", Assert.Single(Received(backend))["event_type"]);
        }, folder.Path);
    }

    [Fact]
    public void TheStreamGetsFullBatchesWithThePlayersIdButOnlyFromTheLiveEnvironment() => LoopbackBackend.Run((run, backend) =>
    {
        int batch = Corvane.GetGameSettings().firehoseSettings!.countToSend;
        run.StepSeconds(3);
        Assert.Empty(backend.CallsTo(STREAM));

        Stream();
        // The stream's events stand back to back with no separator, so a line break is put between
        // "}{" before splitting.
        string[] events = Assert.Single(backend.CallsTo(STREAM)).Body.Replace("}{", "}\n{").Split('\n');
        Assert.Equal(batch, events.Length);
        Assert.All(
            events, text => Assert.Equal(Trellis.Server.GetPlayerID(), ((JsonTable)JSON.JsonDecode(text)!)["game_player_id"]));

        // Once the report has been answered with status 421, another full batch must add no call
        // to the stream.
        backend.SpoilNext("mopub-impressions", LoopbackBackend.Status(421));
        _ = new Caller(Caller.Report());
        run.StepSeconds(2);
        Stream();
        Assert.Single(backend.CallsTo(STREAM));

        void Stream()
        {
            for (int i = 0; i < batch; i++)
                Trellis.Analytics.AddEvent(new GameItemSchema("item", i, "test"));
            run.StepSeconds(1);
        }
    });

    private static void Send(string eventName, int times)
    {
        for (int i = 0; i < times; i++)
            Trellis.Analytics.SendEvent(eventName);
    }

    private static IEnumerable<JsonTable> Received(LoopbackBackend backend) =>
        backend.CallsTo(EVENTS).SelectMany(call => (List<object?>)call.Args["events"]!).Cast<JsonTable>();
}
