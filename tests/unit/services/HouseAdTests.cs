/*
 * Checks the game's own cross-promotion ads: their turn among network ads, the banner and boot
 * places, clips, rotation and the file cache. Locations are either built here by Location or taken
 * from AdRig.HouseLocation. Show opens an interstitial for one and returns its view. Locations of
 * the same name share saved counters and rotation, so within a test the order in which they are
 * created is part of what is checked.
 */
namespace TownWorks.Tests;

public sealed class HouseAdTests
{
    private const string CLIP = "house-ads/tiny-fin.apng";

    private static CrossPromotionLocation Location(JsonTable settings, params string[] ads)
    {
        // The name is the same in all calls, so a new object picks up the state that an earlier
        // one saved under it.
        var location = new CrossPromotionLocation("Test", new() { showAds = true, customSettings = settings }, new());
        foreach (string name in ads)
            location.AddAd(new() { name = name });
        // Init comes after the ads are added, because a changed set of ads is what restarts the
        // rotation.
        location.Init();
        return location;
    }

    private static CrossPromotion Show(GameRun run, CrossPromotionLocation location)
    {
        var popUp = PopUpBase.ShowPopup<CrossPromotionInterstitialPopup>(AdViews.HouseInterstitial)!.Init(location, "test");
        run.StepSeconds(0.5f);
        return popUp.Owner.Require<CrossPromotion>();
    }

    [Theory]
    [InlineData(true, "network house network network")]
    [InlineData(false, "network network network network")]
    public void HouseAdsWithAViewTakeTheirTurnAmongTheNetworks(bool hasView, string expected) => CoreOnly.Settled(run =>
    {
        AdRig.OpenGate();
        List<string> shown = [];
        for (int i = 0; i < 4; i++)
        {
            // The completion reads this variable when it runs, not when the ad is requested. An ad
            // that completed before it was closed would therefore add an empty entry and break the
            // expected text.
            string kind = "";
            Corvane.ShowInterstitialAd(AdRig.LOCATION, () => shown.Add(kind));
            run.StepSeconds(1);
            kind = Scene.Find<PlaceholderAd>() == null ? "house" : "network";
            run.Player.CloseAd();
            run.StepSeconds(1);
            run.AssertBackInGame();
        }
        Assert.Equal(expected, string.Join(' ', shown));
    }, hasView ? null : bootstrap => bootstrap.m_crossPromotionInterface.m_templateCrossPromotionInterstitial = null);

    [Fact]
    public void TheBannerPlaceGoesToAHouseAdAndBack() => CoreOnly.Settled(run =>
    {
        Corvane.EnableBannerAds(true);
        run.Player.UntilSeen<PlaceholderBanner>(6);
        // The house ad replaces the network's banner within about a minute and later gives the
        // place back. At both changes the other banner must be gone, so that the two are not on
        // screen together.
        run.Player.UntilSeen<CrossPromotionBanner>(65);
        Assert.Null(Scene.Find<PlaceholderBanner>());
        run.Player.UntilSeen<PlaceholderBanner>();
        Assert.Null(Scene.Find<CrossPromotionBanner>());

        Corvane.EnableBannerAds(false);
        Assert.Null(Scene.Find<PlaceholderBanner>());
    });

    [Theory]
    [InlineData("clip")]
    [InlineData("no decoder")]
    [InlineData("playlist")]
    [InlineData("throwing decoder")]
    public void ACachedClipPlaysAndAnythingElseFallsBackToThePicture(string kind) => CoreOnly.Settled(run =>
    {
        // The clip's address now serves a text playlist that points to another file. The player
        // must fail on it instead of following it.
        if (kind == "playlist")
            run.Outside.Backend.HostedFiles[CLIP] = () => "ffconcat version 1.0\nfile preferences.json\n"u8.ToArray();
        var location = AdRig.HouseLocation(CrossPromotionTypes.INTERSTITIAL);
        // The first showing only gets the clip into the cache. The one after it is the showing
        // that is tested.
        Show(run, location);
        run.Player.CloseAd();

        var view = Show(run, location);
        var player = view.Owner.Require<VideoPlayer>();
        // The pixels are copied, since a clip that draws into the same array would otherwise be
        // compared with itself.
        byte[] before = [.. view.m_image.Texture!.Pixels];
        run.StepSeconds(0.3f);

        Assert.Equal((kind == "clip", kind != "clip"), (player.IsPlaying, player.HasFailed));
        Assert.Equal(kind == "clip", !before.SequenceEqual(view.m_image.Texture.Pixels));
        if (kind == "throwing decoder")
            Assert.Contains(run.Logged, line => line.Level == Log.Level.ERROR && line.Message.Contains("IOException: on purpose"));
        // Where the clip has failed nothing is playing, so this ends at once. The tap must open
        // the store in all four cases.
        run.Player.Until("the clip's end", () => !player.IsPlaying, 5);
        run.Player.Tap(view.m_image.Rect.ScreenCenter);
        Assert.Equal("https://store.example.com/tiny-fin", Assert.Single(run.OpenedLinks).AbsoluteUri);
    }, options: kind switch
    {
        "no decoder" => new() { Ports = platform => platform with { OpenVideo = _ => null } },
        "throwing decoder" => new() { Ports = platform => platform with { OpenVideo = _ => throw new IOException("on purpose") } },
        _ => null,
    });

    [Fact]
    public void TheBootAdIsTriedOnceAndClosesItselfWithoutAPicture() => CoreOnly.Settled(run =>
    {
        // Without hosted files the picture cannot be loaded, so the ad has to close itself and
        // still report that it has finished.
        run.Outside.Backend.HostedFiles.Clear();
        Trellis.CrossPromotion.Manager.AddLocation(CrossPromotionTypes.BOOT_INTERS, new(), new());
        var display = new CrossPromotionDisplay();
        display.Initialise(AdViews.CreateInterface(), Trellis.CrossPromotion.Manager);

        int finished = 0;
        Assert.True(display.TryShowBootPromotionInterstitial(() => finished++));
        // The second attempt is refused and its callback is not run, which is why finished ends at
        // 1.
        Assert.False(display.TryShowBootPromotionInterstitial(() => finished++));
        run.StepSeconds(0.5f);

        Assert.Equal(["lifty_land", "boot"], run.SentOnce("corvane_intersitial_displayed").Values);
        Assert.Equal(1, finished);
        run.AssertBackInGame();
    });

    [Fact]
    public void TheAmbientViewRepeatsEachAdByItsLoopCount() => CoreOnly.Settled(run =>
    {
        var location = AdRig.HouseLocation(CrossPromotionTypes.AMBIENT);
        location.ClearAds();
        location.AddAd(new() { name = "a", loopCount = 2, timer = 1000, backupImageUrl = "house-ads/lifty-land.png" });
        location.AddAd(new() { name = "pause", status = "empty", timer = 1000 });
        Trellis.Core.GetCanvas()!.Owner.AddChild("Place").Add<TryShowAmbientAd>();

        List<string?> seen = [];
        run.StepSeconds(0.5f);
        // The samples fall at 0.5, 1.5, 2.5, 3.5 and 4.5 seconds. With a timer of 1000 and a
        // loopCount of 2, ad "a" is seen at the first three, "pause" at the fourth, and then "a"
        // comes round again.
        for (int second = 0; second < 5; second++, run.StepSeconds(1))
            seen.Add(location.GetAd()?.name);
        Assert.Equal(["a", "a", "a", "pause", "a"], seen);
    });

    [Fact]
    public void LocationsCountAdsAndBootsAndRotate() => CoreOnly.Settled(run =>
    {
        // Two ads are needed before the first showing and three between showings, so the second,
        // fifth and eighth calls pass.
        var spaced = Location(new() { ["adsBeforeFirst"] = 2, ["adsBetween"] = 3 }, "a");
        Assert.Equal(".x..x..x", Pattern(8, () =>
        {
            spaced.IncreaseAdsBetweenCounter();
            return spaced.CanShow_AdsBetween();
        }));
        // A new location is built for each try, as at a new boot, so the count must be kept
        // outside the object. One boot is skipped at first and two between showings: the second
        // and fifth pass.
        Assert.Equal(".x..x", Pattern(5, () =>
            Location(new() { ["bootsBeforeFirst"] = 1, ["bootsBetween"] = 2 }, "a").CanShow_BootsBetween()));

        // The first bump moves on to the second ad and can show. The next one ends the rotation,
        // and a new location with the same ads stays ended.
        var once = Location([], "a", "b");
        Assert.Equal("x.", Pattern(2, () => once.BumpIndex() > 0 && once.CanShow()));
        Assert.False(Location([], "a", "b").CanShow());

        // Other ads restart the rotation from the next answer on.
        Assert.Equal(2, Location([], "a", "c").Index);
        Assert.Equal(0, Location([], "a", "c").Index);

        // So does a new day, where the backend asks for that.
        var daily = new CrossPromotionLocation("Daily", new() { showAds = true, dailyReset = true }, new());
        daily.AddAd(new());
        daily.Init();
        daily.BumpIndex();
        // Further answers on the same day change nothing. After a day the first answer still shows
        // nothing, and the second one does.
        Assert.Equal("..", Pattern(2, AnswerArrives));
        run.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(".x", Pattern(2, AnswerArrives));

        bool AnswerArrives()
        {
            daily.Init();
            return daily.CanShow();
        }

        static string Pattern(int length, Func<bool> next) =>
            string.Concat(Enumerable.Range(0, length).Select(_ => next() ? 'x' : '.'));
    });

    [Fact]
    public void TheCacheKeepsOneFileInTheDataFolderUntilItExpires() => CoreOnly.Settled(run =>
    {
        // Only ".webm" is kept as the extension here. A dot in a folder name or an ending followed
        // by a query must not leak into the file name, so both give ".mp4".
        foreach (var (path, extension) in new[] { ("clip.webm", ".webm"), ("clip.a/b/c", ".mp4"), ("clip.mov?size=2", ".mp4") })
        {
            int downloads = 0;
            string url = ServerAddresses.Current.Images + path;
            var cache = new CrossPromotionCache();
            cache.CacheVideo(url);
            run.Step(2);
            // Nothing is hosted under the path yet, so this first download fails and leaves no
            // cached file.
            Assert.Null(cache.GetCachedVideo(url));

            // A failed download is tried again at the next request.
            run.Outside.Backend.HostedFiles[path.Split('?')[0]] = () => [(byte)++downloads];
            cache.CacheVideo(url);
            // The second request comes while the first is still under way and must not start
            // another download. The counter is checked for 1 below.
            cache.CacheVideo(url);
            run.Step(2);

            var reloaded = new CrossPromotionCache();
            reloaded.Init();
            reloaded.CacheVideo(url);
            // The hash is taken of the whole address with its query, while the file is hosted
            // under the path alone.
            string file = $"{Files.DataFolder}/crossPromoCachedVideo{Encryption.CalculateMD5Hash(url)}{extension}";
            Assert.Equal((file, 1), (reloaded.GetCachedVideo(url), downloads));

            // After two days the file is still there, after four it is deleted.
            foreach (bool kept in new[] { true, false })
            {
                run.Host.Clock.Advance(TimeSpan.FromDays(2));
                reloaded.CleanOutDates();
                Assert.Equal(kept, File.Exists(file));
            }
        }
    });
}
