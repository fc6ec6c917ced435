/*
 * Follows a player from creation on the first start to retrieval on the second, against a loopback
 * backend that records each call and judges its signature. Both starts use one folder, which is
 * how the second knows the player. The other tests cover a creation answer without a player,
 * requests the backend must refuse, and the escaping of query text.
 */
namespace TownWorks.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void TheFirstStartCreatesThePlayerAndTheSecondFetchesIt()
    {
        using var folder = new ScratchFolder();
        LoopbackBackend.Run((run, backend) =>
        {
            int announced = 0;
            ServerEvents.NewPlayer += _ => announced++;
            run.StepSeconds(3);

            var create = Assert.Single(backend.CallsTo("users"));
            Assert.Equal(
                ("POST", "application/json", "", "en_GB"),
                (create.Method, create.ContentType, create.Address.Query, create["locale"]));
            // Group "blue" has the whole share and "red" none, so the draw is certain, and the
            // second group is sent as "B". The test "closed" assigns no players and must be
            // absent.
            Assert.Equal("""{"colour":"B"}""", JSON.JsonEncode(create["client_ab_groups"]));
            Assert.Equal("blue", Trellis.Server.GetClientABGroupIDFromTestID("colour"));
            Assert.Empty(create.Args);
            // The creation call has no signature because the key arrives with its answer. Calls
            // after it are signed with that key.
            Assert.Null(create["request_data_hash"]);
            Assert.Equal(1, announced);

            var signed = Assert.Single(backend.CallsTo("games-settings"));
            string key = Preferences.GetString("authCreationKey");
            Assert.Equal(Crypto.GetHMAC(key, (string)signed["request_data"]!), signed["request_data_hash"]);
            Assert.Equal("""{"limit":1000, "sort_by":"new"}""", JSON.JsonEncode(signed.Args));
            Assert.All(backend.Calls, call => Assert.InRange(call.HonestStatus, 200, 205));
            // The key signs the player's requests, so it must not show up in the log.
            Assert.DoesNotContain(run.Logged, line => line.Message.Contains(key));
        }, folder.Path, configure: bootstrap => bootstrap.m_serverInterface.m_clientAB = new()
        {
            clientABTests =
            [
                new() { halcyonID = "colour", groups = [new("red", 0), new("blue", 1)] },
                new() { halcyonID = "closed", assignPlayers = false, groups = [new("any", 1)] },
            ],
        });

        LoopbackBackend.Run((run, backend) =>
        {
            Player? fetched = null;
            ServerEvents.GotPlayer += player => fetched = player;
            run.StepSeconds(3);

            string id = Trellis.Server.GetPlayerID();
            // The stored id makes the second start fetch the player by address instead of creating
            // another.
            Assert.Empty(backend.CallsTo("users"));
            Assert.Equal(new List<object?> { id }, Assert.Single(backend.CallsTo("users/" + id)).Args["player_ids"]);
            Assert.Equal(id, fetched?.objectID);

            AppDelegateLoudspeaker relay = Scene.Find<AppDelegateLoudspeaker>()!;
            // The same token is announced twice, a second apart, but only one update may be sent.
            for (int i = 0; i < 2; i++)
            {
                relay._BroadcastUIApplicationDidRegisterForRemoteNotificationsNotification("token");
                run.StepSeconds(1);
            }
            var update = Assert.Single(backend.CallsTo("users/" + id), call => call.Method == "PUT");
            Assert.Equal("token", update.Args["push_notification_token"]);
        }, folder.Path);
    }

    [Fact]
    public void ASuccessWithoutAPlayerStoresNothing() => LoopbackBackend.Run((run, backend) =>
    {
        // The order names "ghost" but there are no hits, so the key that comes along must not be
        // stored either.
        backend.SpoilNext("users", LoopbackBackend.Resources("""{"hits":{}, "order":["ghost"], "creation_key":"secret"}"""));
        ServerEvents.NewPlayer += _ => Assert.Fail("There is no player.");
        run.StepSeconds(3);

        Assert.Equal(("", ""), (Preferences.GetString("authPlayerId"), Preferences.GetString("authCreationKey")));
        // Without a player, nothing but the creation call goes out in three seconds.
        Assert.Equal("users", Assert.Single(backend.Calls).Path);
    });

    [Fact]
    public void TheStandInRefusesAWrongSignatureAndAnotherPlayersRecord() => LoopbackBackend.Run((run, _) =>
    {
        // Gives the player time to be created. Both requests below are meant to fail for their own
        // faults: a hash made with the wrong key, and another player's id.
        run.StepSeconds(2);
        var forged = new Caller(new Request { endpoint = "bank", requestHash = Crypto.GetHMAC("guess", "") });
        var nosy = new Caller(new Request { endpoint = "users", uriObject = "other" });
        run.StepSeconds(1);

        Assert.Equal(["error 401"], forged.Heard);
        Assert.Equal(["error 403"], nosy.Heard);
    });

    /// <summary>
    /// A space becomes "+", and other reserved characters become lowercase hex per UTF-8 byte, so
    /// "é" gives %c3%a9. The marks ~*(-_.) stay as they are, and null is written out as a word.
    /// </summary>
    [Fact]
    public void QueriesAreEscapedByteForByte() => Assert.Equal(
        "a+b=%7b%22%c3%a9%22%3a%2b%2f%3d%7d~*(-_.)&n=-5&none=null",
        Server.SerializePayload(new JsonTable { ["a b"] = "{\"é\":+/=}~*(-_.)", ["n"] = -5L, ["none"] = null }));
}
