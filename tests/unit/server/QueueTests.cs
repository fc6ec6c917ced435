/*
 * Drives the request queue through a loopback backend: sharing of identical requests, retries,
 * pauses, redirects, freezes, bad answers and the form of the calls sent. SpoilNext plants a fault
 * for the next call to a path, a Caller queues a request and records what it hears, and stepping
 * the run lets the queue work. Assertions then compare the callers' records with the calls that
 * reached the backend. Most tests begin from a settled run. The silent server test runs without
 * lockstep and waits in real time.
 */
using static TownWorks.Tests.LoopbackBackend;

namespace TownWorks.Tests;

public sealed class QueueTests
{
    private const string REPORTS = "mopub-impressions";

    [Fact]
    public void IdenticalRequestsShareOneCallAndLaterOnesUseItsAnswer() => Settled((run, backend) =>
    {
        // The first callback throws, and the callers sharing its call must still get their answer.
        Trellis.Server.AddRequest(Caller.Report(), "", null, _ => throw new InvalidOperationException("A careless caller"));
        var (first, second) = (new Caller(Caller.Report()), new Caller(Caller.Report()));
        run.Host.StepSeconds(10);
        Assert.Single(run.TakeExceptions());
        Assert.Single(backend.CallsTo(REPORTS));
        Assert.NotNull(first.Answer);
        Assert.Same(first.Answer, second.Answer);

        // The stored answer is about ten seconds old. That is within 60,000 ms, so the patient
        // caller finishes without a call. It is past 5,000 ms, so the eager one hears the cached
        // answer first and then the result of a second call.
        var (patient, eager) =
            (new Caller(Caller.Report(), cacheTimeout: 60_000), new Caller(Caller.Report(), cacheTimeout: 5_000));
        run.StepSeconds(1);
        Assert.Equal(["finished"], patient.Heard);
        Assert.Equal(["cache", "finished"], eager.Heard);
        Assert.Equal(2, backend.CallsTo(REPORTS).Length);
    });

    [Fact]
    public void ABrokenOrMissingConnectionIsRetriedWithTheSameSignature() => Settled((run, backend) =>
    {
        backend.SpoilNext(REPORTS, Drop);
        backend.SpoilNext(REPORTS, Cut);
        // Offline, nothing reaches the backend, so both planted faults are still waiting when the
        // connection returns. The three calls are then the dropped one, the cut one and the good
        // one.
        run.Outside.IsOnline = false;
        var caller = new Caller(Caller.Report());
        run.StepSeconds(3);
        Assert.Empty(backend.CallsTo(REPORTS));

        run.Outside.IsOnline = true;
        run.StepSeconds(3);
        Assert.Equal(["finished"], caller.Heard);
        Assert.Equal(3, backend.CallsTo(REPORTS).Length);
        // Retries must repeat the first signature instead of signing anew.
        Assert.Single(backend.CallsTo(REPORTS).DistinctBy(call => call["request_data_hash"]));
    });

    [Theory]
    [InlineData(202, true)]
    [InlineData(423, false)]
    [InlineData(426, false)]
    [InlineData(428, false)]
    [InlineData(503, false)]
    public void APausingStatusStopsTheQueue(int status, bool resumes) => Settled((run, backend) =>
    {
        backend.SpoilNext(REPORTS, Status(status));
        var paused = new Caller(Caller.Report());
        run.StepSeconds(1);
        var later = new Caller(Caller.Report("later"));
        // With the second before it, this makes 29 seconds in which no further call may go out,
        // not even for the later, different report.
        run.StepSeconds(28);
        Assert.Single(backend.CallsTo(REPORTS));

        run.StepSeconds(4);
        // By 33 seconds a 202 pause has ended and both requests have finished. After the other
        // statuses neither caller has heard anything, not even an error.
        Assert.Equal(resumes ? ["finished", "finished"] : [], paused.Heard.Concat(later.Heard));
        Assert.Equal(status == 426, Scene.Find<PopupForceUpgrade>() is not null);
        if (status == 426)
        {
            run.Player.Tap(Scene.Find<PopupForceUpgrade>()!.Owner.GetInChildren<Button>()!);
            Assert.Equal(new Uri(Corvane.GetGameSettings().links.appstoreAndroidURL!), Assert.Single(run.OpenedLinks));
        }
    });

    [Fact]
    public void ARedirectStepsDownOneEnvironmentEachTime() => Settled((run, backend) =>
    {
        // The numbers are the environment expected after each 421. The third stays at 1, which is
        // the lowest step.
        foreach (int environment in new[] { 2, 1, 1 })
        {
            backend.SpoilNext(REPORTS, Status(421));
            // The frame number makes each report different. An identical one would be served from
            // the earlier answer and never meet the planted redirect.
            var caller = new Caller(Caller.Report(Time.FrameCount.ToString()));
            run.StepSeconds(2);
            Assert.Equal(["finished"], caller.Heard);
            Assert.Equal(environment, Preferences.GetInt("currentServerEnviroment"));
        }
        Assert.False(Trellis.Server.GetIsLiveEnvironment());
    });

    /// <summary>
    /// Each row gives an answer with the error code and status text its caller must hear. An HTTP
    /// status is kept when the body is unreadable, even a 200, while readable JSON of the wrong
    /// shape gives -1. A 202 inside the envelope ends the request with an error, unlike an HTTP
    /// 202, which pauses the queue.
    /// </summary>
    [Fact]
    public void EveryBadAnswerEndsItsRequest() => Settled((run, backend) =>
    {
        (Fault Answer, int Code, string? Status)[] cases =
        [
            (Status(404, "<html>"), 404, "HTTP/1.1 404 Not Found"),
            (Status(200, """{"response":"{\"sta"""), 200, "OK"),
            (Status(200, new string('[', 5_000_000)), 200, "OK"),
            (Status(409, """{"message":"Taken", "status":409}"""), 409, "Taken"),
            (Status(200, """{"response":7}"""), -1, "Malformed answer"),
            (Response("""{"status":{"code":200}}"""), -1, "Malformed answer"),
            (Response("""{"status":{"code":0}, "resources":{}}"""), -1, null),
            (Response("""{"status":{"code":"200"}, "resources":{}, "time":"noon"}"""), -1, null),
            (Response("""{"status":{"code":200}, "resources":[]}"""), -1, null),
            (Response("""{"status":{"code":202}, "resources":{}}"""), 202, null),
        ];
        foreach (var (answer, code, status) in cases)
        {
            // The same report is used in every pass. Each must meet its own planted fault, so a
            // failed answer may not be reused for the next.
            backend.SpoilNext(REPORTS, answer);
            var caller = new Caller(Caller.Report());
            run.StepSeconds(1);
            Assert.Equal([$"error {code}"], caller.Heard);
            Assert.Equal(status, caller.Error!["status"]);
        }
    });

    [Fact]
    public void OddResourcesGiveWhatCanBeReadOfThem() => Settled((run, backend) =>
    {
        ResponseObjectHandler Answered(string resources)
        {
            backend.SpoilNext(REPORTS, LoopbackBackend.Resources(resources));
            // Passing the resources as the report's text makes every request different, which
            // keeps earlier answers from being reused.
            var caller = new Caller(Caller.Report(resources));
            run.StepSeconds(1);
            return caller.Answer!;
        }

        // In the short form "object_id" names the key of the single hit, and "settings" becomes a
        // helper object. The creation key must not appear in the answer's printed text.
        var single = Answered("""{"object_id":"a", "a":{"object_type":"player"}, "settings":{}, "creation_key":"secret"}""");
        Assert.IsType<Player>(single.GetHitFromIndex(0));
        Assert.NotNull(single.GetHelperObject<GameSettings>());
        Assert.DoesNotContain("secret", single.ToString());

        var mixed =
            Answered("""{"hits":{"x":{"object_type":"?"}, "y":5, "z":{"object_type":"bank"}}, "order":["x", "y", 3, "z"]}""");
        // All four order entries count as hits, but only "z" yields a document: "x" has an unknown
        // type, "y" is a number and 3 is not a name.
        Assert.Equal((4, 1), (mixed.GetNumHits(), mixed.GetHits<ServerObjectDocument>().Count));
        Assert.Null(Answered("""{"hits":7, "order":7, "helper_objects":7}""").GetObjectId());
    });

    [Fact]
    public void AFreezeLeavesOnlyTheCacheToMostRequests() => Settled((run, backend) =>
    {
        _ = new Caller(Caller.Report("cached"));
        run.StepSeconds(1);
        // The requests freeze although the value sent is 0.
        backend.SpoilNext(REPORTS, LoopbackBackend.Resources("""{"extra_data":{"freeze_requests":0}}"""));
        var freezing = new Caller(Caller.Report());
        run.StepSeconds(1);

        var (cached, uncached) = (new Caller(Caller.Report("cached")), new Caller(Caller.Report("new")));
        var exempt = new Caller(new Request { endpoint = "bank", ignoreFrozenRequestsFlag = true });
        run.StepSeconds(1);
        // The request whose answer brings the freeze hears nothing itself. Of the later ones, the
        // cached report and the exempt request finish, and the new report stays unheard.
        Assert.Equal(
            [[], ["finished"], [], ["finished"]], new[] { freezing, cached, uncached, exempt }.Select(caller => caller.Heard));
        // These are the two calls from before the freeze, so the cached report was answered
        // without a third.
        Assert.Equal(2, backend.CallsTo(REPORTS).Length);
    });

    [Fact]
    public void AGetCarriesItsSignedPayloadInTheQueryAndAPutInItsBody() => Settled((run, backend) =>
    {
        string id = Trellis.Server.GetPlayerID();
        string address = ServerAddresses.Current.Live + "users/" + id;
        var put = new Request
        {
            method = Request.PUT,
            endpoint = "users",
            uriObject = id,
            unAuthPayload = new() { ["install_id"] = "borrowed" },
            requestData = { args = { ["country"] = "DE" } },
        };
        Caller[] callers = [new(new Request { endpoint = "users", uriObject = id, action = "" }), new(put)];
        run.StepSeconds(1);
        Assert.All(callers, caller => Assert.Contains("finished", caller.Heard));

        var calls = backend.CallsTo("users/" + id);
        // Takes the last PUT because the start-up may already have sent updates to the same
        // address.
        var (got, sent) = (Assert.Single(calls, call => call.Method == Request.GET), calls.Last(call => call.Method == Request.PUT));
        Assert.Equal((null, ""), (got.ContentType, got.Body));
        Assert.Equal(id, got["auth_player_id"]);
        // A PUT has only the player id in its query and everything else in the body, whereas a GET
        // has an empty body.
        Assert.Equal(("?auth_player_id=" + id, "application/json"), (sent.Address.Query, sent.ContentType));
        // The unauthenticated payload lies beside the signed data, while the arguments lie inside
        // it.
        Assert.Equal(("borrowed", "DE"), (sent["install_id"], sent.Args["country"]));

        string key = Preferences.GetString("authCreationKey");
        foreach (var call in new[] { got, sent })
        {
            var data = (JsonTable)JSON.JsonDecode((string)call["request_data"]!)!;
            Assert.Equal(["args", "time", "uri"], data.Keys);
            Assert.Equal(address, data["uri"]);
            // The signature covers request_data exactly as sent, so the hash is taken from that
            // text and not from a fresh encoding of the table.
            Assert.Equal(Crypto.GetHMAC(key, (string)call["request_data"]!), call["request_data_hash"]);
        }
    });

    [Fact]
    public void AnAddressOfItsOwnIsCalledBareAndOnlyWhenSecure() => Settled((run, backend) =>
    {
        // The arguments are deliberately not valid JSON, which shows that the text is passed on
        // untouched.
        Caller Post(string address) =>
            new(new Request { method = Request.POST, urlOverride = address, requestData = { argsString = "{}{}" } });

        Caller[] callers =
            [Post(ServerAddresses.Current.EventStream), Post("http://localhost/else"), Post("http://example.com/open")];
        run.StepSeconds(1);

        // Plain http is allowed to localhost, where the call arrives and gets a 404. To another
        // host it fails with -1 before any call is made.
        Assert.Equal(["finished", "error 404", "error -1"], callers.SelectMany(caller => caller.Heard));
        Assert.Equal("{}{}", backend.CallsTo("corvane-uat-events")[^1].Body);
        Assert.Empty(backend.CallsTo("open"));
    });

    [Fact]
    public void ASilentServerAndAnOversizedAnswerHoldUpNeitherFramesNorOtherRequests() => Run((run, backend) =>
    {
        // Steps frames until the condition holds, and fails after a minute of real time. A frame
        // blocked by the network would use up that minute.
        void Until(Func<bool> done)
        {
            Assert.True(SpinWait.SpinUntil(() =>
            {
                run.Step();
                return done();
            }, TimeSpan.FromMinutes(1)));
        }

        Until(Trellis.Server.GetHasAuthPlayer);
        backend.SpoilNext("silent", backend.Silence);
        // The body is 65 << 20, or 68,157,440 bytes. The fault applies to one call, so the retry
        // gets a normal answer, which makes two calls in all.
        backend.SpoilNext(REPORTS, _ => [.. "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8, .. new byte[65 << 20]]);
        var silent = new Caller(new Request { endpoint = "silent" }, responseTimeout: 2);
        var flooded = new Caller(Caller.Report());

        // Waits for both callers, since the silent request must run into its own two-second
        // timeout and end with -100.
        Until(() => flooded.Heard.Count > 0 && silent.Heard.Count > 0);
        Assert.Equal(["finished"], flooded.Heard);
        Assert.Equal(2, backend.CallsTo(REPORTS).Length);
        Assert.Equal(["error -100"], silent.Heard);
    }, lockstep: false);

    [Fact]
    public void TheDevelopmentRequesterReadsAnyAnswerAndReportsNetworkErrors() => Run((run, backend) =>
    {
        List<object?> heard = [];
        HTTPRequester.HTTPResponseReceived += data => heard.Add(((Greeting)data).text);
        HTTPRequester.HTTPErrorReceived += heard.Add;
        // The body of a 404 is still read into the greeting instead of being reported as an error.
        backend.SpoilNext("hello", Status(404, """{"text":"not here"}"""));
        // The second pass is offline, so its entry in the list comes from the error event.
        foreach (bool online in new[] { true, false })
        {
            run.Outside.IsOnline = online;
            HTTPRequester.GetData("http://localhost/hello", new Greeting());
            run.Step(2);
        }
        Assert.Equal(["not here", "No connection"], heard);
    });

    public sealed class Greeting : ServerData
    {
        public string? text;
    }
}
