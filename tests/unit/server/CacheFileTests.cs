/*
 * Checks that the disk cache outlives restarts, damage, failed writes and game updates. A test
 * starts a server over the data folder, saves documents, changes files or preferences, then starts
 * another server and looks at what it loaded. The servers share nothing but the folder, the
 * preferences and registered resources, so the order of saves and starts decides what each one
 * finds. One test goes further and replays an unanswered request in a new process.
 */
using System.IO.Compression;

namespace TownWorks.Tests;

public sealed class CacheFileTests
{
    private const string CURRENT = "bramble_cache.dat.gz1";
    private const string PREVIOUS = "bramble_cache.dat.gz2";
    private const string EVENTS = "analytics_events";

    [Fact]
    public void ARequestSavedAtPauseIsResentByANewProcessWithItsOldSignature()
    {
        using var folder = new ScratchFolder();
        List<string> signatures = [];
        LoopbackBackend.Settled((run, backend) =>
        {
            backend.Weather = call => call.Body.Contains("unanswered") ? LoopbackBackend.Drop : null;
            // These values are easily changed by a round trip: a long fraction, a tiny float,
            // characters outside ASCII, and keys out of alphabetical order. If the saved request
            // came back altered, its old signature would no longer fit its text.
            var awkward = new JsonTable { ["z"] = 0.1234567890123, ["a"] = 1e-7f, ["text"] = "é😀" };
            ServerAnalytics.Send(new(["unanswered", awkward]));
            ServerAnalytics.Send(new(["answered"]));
            run.StepSeconds(1);

            // Takes the first match because a dropped call is retried, so the same request may
            // have arrived more than once by now.
            signatures.Add((string)backend.Calls.First(call => call.Body.Contains("unanswered"))["request_data_hash"]!);
            // The freeze is in force before the quit, yet the next process is still expected to
            // resend the request.
            Preferences.SetInt("freezeRequests", 1);
            run.Quit();
        }, folder.Path);

        NewProcess.Run(ExpectOnlyTheUnansweredRequestAgain, folder.Path, signatures.Single());
    }

    /// <summary>
    /// The last value is the updatedOn of the bank that must survive. Bank 2 lives in the current
    /// image and bank 1 in the previous one, so a cut current image costs only the newest save and
    /// gives 1. A current image that unpacks well but holds nonsense gives null, even with the
    /// previous image intact.
    /// </summary>
    [Theory]
    [InlineData("none", "none", 2)]
    [InlineData("cut", "none", 1)]
    [InlineData("flipped", "none", 1)]
    [InlineData("absurd length", "none", 1)]
    [InlineData("not an image", "none", null)]
    [InlineData("cut", "empty", null)]
    public void DamageCostsNoMoreThanItMust(string toCurrent, string toPrevious, int? survivingBank) => InFresh.Engine(run =>
    {
        var first = StartServer();
        SaveBank(first, updatedOn: 1);
        // The second write moves the image with bank 1 to PREVIOUS, so both files exist and differ
        // before the damage.
        SaveBank(first, updatedOn: 2);
        Damage(CURRENT, toCurrent);
        Damage(PREVIOUS, toPrevious);

        var next = StartServer();
        Assert.Equal(survivingBank, next.GetObjectFromCache("bank")?.updatedOn);
        // When no bank survives, the previous image must be gone from disk as well.
        Assert.Equal(survivingBank is not null, File.Exists(PathOf(PREVIOUS)));
        // The full campaign's level order must be found in every row, including those where
        // nothing is loaded from the images.
        Assert.NotNull(next.GetObjectFromCache<LevelOrder>(Campaign.CreateOrder(Campaign.Stages.Count).objectID!));
    });

    [Fact]
    public void AFailedWriteKeepsBothImagesAndThePreviousOneCanBeChosen() => InFresh.Engine(run =>
    {
        var server = StartServer();
        SaveBank(server, updatedOn: 1);
        SaveBank(server, updatedOn: 2);
        // A directory on the temporary file's path makes the write fail before either image is
        // touched.
        Directory.CreateDirectory(PathOf("bramble_cache.dat.gz.tmp"));
        Assert.False(server.GetServerCache().ProcessFileCacheWrite(Files.DataFolder, new()));

        Assert.Equal(2, StartServer().GetObjectFromCache("bank")!.updatedOn);
        // The value 2 picks the previous image for one start. The next server must read bank 1 and
        // put the preference back to -1.
        Preferences.SetInt("FILE_TO_LOAD", 2);
        Assert.Equal(1, StartServer().GetObjectFromCache("bank")!.updatedOn);
        Assert.Equal(-1, Preferences.GetInt("FILE_TO_LOAD"));
    });

    [Fact]
    public void OnlyTheOwnerReadsTheImagesEvenAfterAKillMidWrite() => InFresh.Engine(run =>
    {
        // A leftover temporary file has ordinary permissions. Later writes must succeed in spite
        // of it and must not pass those permissions on to the images.
        File.WriteAllText(PathOf("bramble_cache.dat.gz.tmp"), "left by a kill during a write");
        var server = StartServer();
        SaveBank(server, updatedOn: 1);
        SaveBank(server, updatedOn: 2);

        Assert.Equal(2, StartServer().GetObjectFromCache("bank")!.updatedOn);
        if (OperatingSystem.IsWindows())
            return;
        // The name is part of both tuples so that a failure shows which image has the wrong mode.
        foreach (string name in new[] { CURRENT, PREVIOUS })
            Assert.Equal((name, UnixFileMode.UserRead | UnixFileMode.UserWrite), (name, File.GetUnixFileMode(PathOf(name))));
    });

    [Fact]
    public void DocumentsComeBackExactlyAsTheyWere() => InFresh.Engine(run =>
    {
        // Edge values that a reload could quietly replace: the largest long, a missing nested
        // object and an empty list, where fresh settings have a filled one.
        var settings = DefaultSettings.Create();
        (settings.updatedOn, settings.brambleSettings, settings.gdpr.euCountries) = (long.MaxValue, null, []);
        Save(StartServer(), settings);

        var read = StartServer().GetObjectFromCache<GameSettings>("settings")!;
        Assert.Equal(JSON.JsonEncode(settings.GenerateHashTable(false)), JSON.JsonEncode(read.GenerateHashTable(false)));
        Assert.Equal(long.MaxValue, read.updatedOn);
        Assert.Null(read.brambleSettings);
    });

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "patched")]
    public void AnUpdateKeepsOnlyTheHoldingsUnlessFrozen(bool frozen, string? productName) => InFresh.Engine(run =>
    {
        // The list mixes line endings and holds a line that is no version. Coming from 1.0.9, the
        // 1.0.10 diff applies and the 1.0.8 one does not. That needs a comparison by number, since
        // as text "1.0.10" sorts before "1.0.9".
        Resources.Register("Configs/Diffs/DiffVersions", () => new TextAsset("1.0.10\r\nnotes\n1.0.8"));
        Resources.Register("Configs/Diffs/1.0.10", () => new TextAsset("""{"cached_objects":{"p":{"name":"patched"}}}"""));
        Resources.Register("Configs/Diffs/1.0.8", () => new TextAsset("""{"cached_objects":{"p":{"name":"too old"}}}"""));
        var old = StartServer();
        SaveBank(old, updatedOn: 1);
        Save(old, new Product { objectID = "p", objectType = Product.OBJECT_TYPE, name = "old" });
        Preferences.SetString("authGameEditionVersion", "1.0.9");
        Preferences.SetInt("freezeRequests", frozen ? 1 : 0);

        // This start carries out the update. The server after it shows what was left on disk: the
        // bank in both rows, and the product only when frozen, in its patched form.
        Assert.True(StartServer().IsNewVersion);
        var updated = StartServer();
        Assert.Equal(5, updated.GetObjectFromCache<Bank>("bank")!.balances!["coin"]);
        Assert.Equal(productName, updated.GetObjectFromCache<Product>("p")?.name);
    });

    [Fact]
    public void TheOldJsonFileBringsDocumentsAnswersAndRequests() => InFresh.Engine(run =>
    {
        Preferences.SetString("authPlayerId", "someone");
        // Built only to compute the queue key, so that the answer stored in the file is found by
        // the request for "bank" made below.
        var asked = new QueueItem(new Request()) { uri = ServerAddresses.Current.Live + "bank" };
        // The entry "odd" is a number instead of a table, and must not stop the others from being
        // imported.
        File.WriteAllText(PathOf("bramble_cache.txt"), $$"""
            {"cached_objects": {"b": {"object_type":"bank", "balances":{"coin":3} }, "odd": 5},
             "cached_requests": {"{{Server.CreateQueueKey(asked)}}": {"creation_time":7, "order":["b"], "hit_ids":["b"]} },
             "cached_queue": {"0": {"method":"PUT", "endpoint":"gdpr", "action":"consent", "request_hash":"signed"} } }
            """);

        var server = StartServer();
        var requeued = Assert.Single(server.GetRequestQueue().Values).request;
        // The imported request keeps the hash from the file instead of being signed again.
        Assert.Equal(("signed", false), (requeued.requestHash, requeued.ignoreFrozenRequestsFlag));
        ResponseObjectHandler? cached = null;
        // No frame is stepped after this, so the stored answer has to reach the callback within
        // the call itself.
        server.QueueRequest(new Request { endpoint = "bank" }, "", null, null, answer => cached = answer);
        Assert.Equal((7, 3), (cached!.GetCreationTime(), cached.GetHitFromIndex<Bank>(0)!.balances!["coin"]));
    });

    [Fact]
    public void SearchesFindDocumentsAndClearingSparesImportantOnes() => InFresh.Engine(run =>
    {
        var server = StartServer();
        var cache = server.GetServerCache();
        var (draft, kept) = (server.CreateServerObject<Product>(), server.CreateServerObject<Product>());
        (draft.code, kept.code) = ("x", "x");
        server.CreateServerObject<Product>().code = "y";
        server.SetCacheItemImportant(kept.objectID!, true);

        var search = new CacheSearchCriteria { type = typeof(ServerObjectDocument), fieldData = { ["code"] = "x" } };
        var answer = new ResponseObjectHandler([], null, cache);
        answer.SearchCache(search, null);
        // Both products with code "x" match, with the later created one first. The third has code
        // "y" and stays out.
        Assert.Equal([kept, draft], answer.GetHits<Product>());

        server.ClearCache();
        // Clearing the cache does not reach into an answer already given: it holds the draft until
        // CheckForRemovedObjects drops hits that have left the cache.
        Assert.Same(draft, answer.GetHit(draft.objectID));
        answer.CheckForRemovedObjects();
        Assert.Equal([kept], answer.GetHits<Product>());
    });

    private static void ExpectOnlyTheUnansweredRequestAgain(string folder, string signature) =>
        LoopbackBackend.Settled((run, backend) =>
        {
            // The text "answered" also occurs in "unanswered", so this one filter counts both
            // events. A single match with the old signature proves that the answered one was not
            // sent again.
            var resent = Assert.Single(backend.CallsTo(EVENTS), call => call.Body.Contains("answered"));
            Assert.Equal((signature, 201), (resent["request_data_hash"], resent.HonestStatus));
        }, folder);

    private static Server StartServer()
    {
        var server = new Server();
        server.Initialise(new ProjectServerInterface());
        return server;
    }

    /// <summary>
    /// The id is fixed, so each save replaces the bank before it, and updatedOn tells which image a
    /// bank was read from.
    /// </summary>
    private static void SaveBank(Server server, long updatedOn) => Save(
        server,
        new Bank { objectID = "bank", objectType = Bank.OBJECT_TYPE, updatedOn = updatedOn, balances = new() { ["coin"] = 5 } });

    private static void Save(Server server, ServerObjectDocument document)
    {
        // The mark must be set before WriteOutCache runs, since it is what asks for the document
        // to go to disk.
        document.SetWriteToDisk();
        server.GetServerCache().SetObject(document.objectID!, document);
        server.WriteOutCache();
    }

    private static string PathOf(string name) => Path.Combine(Files.DataFolder, name);

    private static void Damage(string name, string how)
    {
        byte[] good = File.ReadAllBytes(PathOf(name));
        // An image is a four-byte length followed by gzip data. "flipped" inverts the sixth byte
        // from the end, which lies in the gzip checksum, so the data still unpacks but fails its
        // check. "absurd length" claims 2,147,483,647 bytes. "none" falls through to the default
        // and writes the same bytes back.
        File.WriteAllBytes(PathOf(name), how switch
        {
            "cut" => good[..(good.Length / 2)],
            "flipped" => [.. good[..^6], (byte)~good[^6], .. good[^5..]],
            "absurd length" => [0xFF, 0xFF, 0xFF, 0x7F, .. good[4..]],
            "not an image" => Framed([8, 0xFF, 0xFF, 0xFF, 0x7F]),
            "empty" => [],
            _ => good,
        });
    }

    /// <summary>
    /// Wraps content as a well-formed file with the true unpacked length, so that a reader gets
    /// past the length and checksum and fails on the content.
    /// </summary>
    private static byte[] Framed(byte[] content)
    {
        var packed = new MemoryStream();
        // The stream must be closed before ToArray, because gzip writes its last block and
        // checksum on disposal.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(content);
        return [.. BitConverter.GetBytes(content.Length), .. packed.ToArray()];
    }
}
