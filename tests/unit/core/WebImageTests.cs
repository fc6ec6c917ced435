/*
 * Tests the download and caching of pictures by WebImage, which looks in memory, then in a file,
 * then on the web. ImageHost replaces the network and picks its answer by the path of the request.
 * Requests return at once and deliver through callbacks while the engine steps, so a test can
 * still cancel a request or destroy its owner before stepping. ClearCache empties the memory only,
 * and the files have to be deleted separately.
 */
using System.Net;

namespace TownWorks.Tests;

public sealed class WebImageTests
{
    private const string PICTURE = "https://images.example/dot.png";
    private const string ONE_PIXEL_PNG =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    private static readonly RunOptions s_withImageHost = new() { Ports = platform => platform with { Web = new ImageHost() } };

    private sealed class ImageHost : HttpMessageHandler
    {
        /// <summary>
        /// Static because the options create the handler, so the tests have no instance to ask. The
        /// exact counts in the first test need it to start at zero.
        /// </summary>
        public static int Downloads { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Downloads++;
            return request.RequestUri!.AbsolutePath switch
            {
                "/dot.png" => Answer(HttpStatusCode.OK, Convert.FromBase64String(ONE_PIXEL_PNG)),
                "/text" => Answer(HttpStatusCode.OK, [1, 2, 3]),
                "/silent" => new TaskCompletionSource<HttpResponseMessage>().Task,
                _ => Answer(HttpStatusCode.NotFound, []),
            };
        }

        private static Task<HttpResponseMessage> Answer(HttpStatusCode status, byte[] body) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });
    }

    [Fact]
    public void APictureIsDownloadedAgainOnlyWhenItsFileIsOldOrUnreadable() => InFresh.Engine(run =>
    {
        List<ServerImage> images = [];
        (bool FromMemory, int Downloads) Fetch()
        {
            int before = images.Count;
            WebImage.Request(PICTURE, images.Add, Assert.Fail, null, "test");
            run.Step(3);
            // The index is the number of pictures before the request, so a request that delivered
            // nothing fails here.
            return (images[before].isCached, ImageHost.Downloads);
        }

        Assert.Equal((false, 1), Fetch());
        Assert.Equal((true, 1), Fetch());

        WebImage.ClearCache();
        // Not from memory, yet no new download: the picture came from its file.
        Assert.Equal((false, 1), Fetch());

        WebImage.ClearCache();
        // A file exactly as old as the timeout already counts as too old.
        run.Host.Clock.Advance(TimeSpan.FromSeconds(WebImage.DEFAULT_CACHE_TIMEOUT));
        Assert.Equal((false, 2), Fetch());

        WebImage.ClearCache();
        string file = Assert.Single(Directory.GetFiles(Files.CacheFolder));
        File.WriteAllText(file, "damaged");
        // Writing stamps the file with the real time, while its age is judged by the host's clock.
        // Setting the stamp leaves the unreadable content as the sole reason for a download.
        File.SetLastWriteTimeUtc(file, Clock.UtcNow);
        Assert.Equal((false, 3), Fetch());
    }, s_withImageHost);

    [Theory]
    [InlineData("missing", "HTTP 404")]
    [InlineData("text", "Not a picture")]
    [InlineData("silent", "timeout")]
    public void FailuresAreReportedAndLeaveNoFile(string name, string reason) => InFresh.Engine(run =>
    {
        List<string> failures = [];
        WebImage.Request($"https://images.example/{name}", _ => Assert.Fail(), failures.Add, null, "test", requestTimeout: 1);
        // Just past the one-second timeout, which matters for the silent address; the other two
        // are answered at once.
        run.StepSeconds(1.1f);

        Assert.Equal([reason], failures);
        Assert.Empty(Directory.GetFiles(Files.CacheFolder));
    }, s_withImageHost);

    [Fact]
    public void AnOwnerThatAsksTwiceForOnePictureHearsTwiceUnlessItCancels() => InFresh.Engine(run =>
    {
        int heard = 0;
        foreach (bool cancelled in new[] { false, true })
        {
            // Memory and files are both emptied, so the requests of the second round have to wait
            // for a download and can still be cancelled.
            WebImage.ClearCache();
            Array.ForEach(Directory.GetFiles(Files.CacheFolder), File.Delete);
            for (int i = 0; i < 2; i++)
                WebImage.Request(PICTURE, _ => heard++, Assert.Fail, null, "offers");
            if (cancelled)
                WebImage.CancelRequest("offers");
            run.Step(3);
        }

        // Two calls from the first round and none from the cancelled one.
        Assert.Equal(2, heard);
    }, s_withImageHost);

    [Fact]
    public void NothingReachesADestroyedOwnerButThePictureIsCached() => InFresh.Engine(run =>
    {
        var owner = Scene.Create("Owner").Add<BaseBehaviour>();
        owner.ImageRequest(PICTURE, _ => Assert.Fail(), Assert.Fail, _ => Assert.Fail(), "test");
        owner.Owner.Destroy();
        run.Step(3);

        // The download itself goes on without its owner, so the next request can use the file.
        Assert.Single(Directory.GetFiles(Files.CacheFolder));
    }, s_withImageHost);
}
