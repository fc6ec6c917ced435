/*
 * Builds the cross-promotion answer and the picture files that its ads refer to. Get makes three
 * locations, and AdsAt gives each of them the same two games in the same order. The ads name their
 * files by the paths under which Files registers them. Files holds functions and not bytes, so a
 * picture is drawn when its function is called, and anew on each call.
 */
using static CVCrossPromotion.CrossPromotion.CrossPromotionLocation;

namespace TownWorks.StandIns;

/// <summary>The stand-in backend's ads for two made-up games, spaced out gently, and the files that go with them.</summary>
internal static class HouseAds
{
    private const int POSTER_SIDE = 800;
    private const int CLIP_SIDE = 560;
    private const int CLIP_FRAMES_PER_LOOP = 24;
    private const int CLIP_FRAMES_PER_SECOND = 15;
    private const int CLIP_LOOPS = 3;
    /// <summary>
    /// Serves as the key in Files and, behind the image root, as the video address of an ad. The
    /// host looks a file up by what follows that root, so both uses must share this path.
    /// </summary>
    private const string CLIP_PATH = "house-ads/tiny-fin.apng";

    public static Dictionary<string, Func<byte[]>> Files() => new()
    {
        [PosterPath("lifty-land")] = () => PngFile.Encode([Posters.LiftyLand(0).ToTexture(POSTER_SIDE)]),
        [PosterPath("tiny-fin")] = () => PngFile.Encode([Posters.TinyFin(0).ToTexture(POSTER_SIDE)]),
        [CLIP_PATH] = Clip,
    };

    public static BackendAnswer Get(BackendCall call)
    {
        CrossPromotionLocationInfo[] locations =
        [
            Location(CrossPromotionTypes.INTERSTITIAL, new()
            {
                [EXTRAPARAM_ADS_BEFORE_FIRST] = 1,
                [EXTRAPARAM_ADS_BETWEEN] = 2,
                [EXTRAPARAM_COOL_DOWN] = 10 * TimeUtils.MINUTE,
                [EXTRAPARAM_DELAY_BEFORE_CLOSE] = 2 * TimeUtils.SECOND,
            }),
            Location(CrossPromotionTypes.BANNER, new() { [EXTRAPARAM_ADS_BEFORE_FIRST] = 2, [EXTRAPARAM_ADS_BETWEEN] = 3 }),
            Location(CrossPromotionTypes.AMBIENT, []),
        ];
        // Three locations give six ads, two each; an ad points to its location through locationId.
        return call.Answer(locations.SelectMany(AdsAt), locations);
    }

    /// <summary>
    /// Relative to the image root: the ad carries its poster as this bare path, but its video as a
    /// full address.
    /// </summary>
    private static string PosterPath(string game) => $"house-ads/{game}.png";

    private static CrossPromotionLocationInfo Location(string name, JsonTable settings)
    {
        // This writes into the table passed in, so each location needs a table of its own.
        settings[EXTRAPARAM_LOOP_LIST] = true;
        return new()
        {
            objectID = $"house_location_{name}",
            objectType = CrossPromotionLocationInfo.OBJECT_TYPE,
            name = name,
            mute = true,
            showAds = true,
            customSettings = settings,
        };
    }

    /// <summary>The clip is second in line, so it is fetched only once a house ad has been shown.</summary>
    private static IEnumerable<CrossPromotionAd> AdsAt(CrossPromotionLocationInfo location) =>
    [
        Ad(location, 0, "lifty-land", null),
        Ad(location, 1, "tiny-fin",
            location.name == CrossPromotionTypes.BANNER ? null : ServerAddresses.Current.Images + CLIP_PATH),
    ];

    /// <summary>
    /// The id joins location and game, because the same game appears once at each location and
    /// would otherwise repeat its id.
    /// </summary>
    private static CrossPromotionAd Ad(CrossPromotionLocationInfo location, int index, string game, string? video) => new()
    {
        objectID = $"house_ad_{location.name}_{game}",
        objectType = CrossPromotionAd.OBJECT_TYPE,
        locationId = location.objectID,
        name = game,
        adIndex = index,
        status = "active",
        videoUrl = video,
        backupImageUrl = PosterPath(game),
        actionUrl = $"https://store.example.com/{game}",
        timer = 12 * TimeUtils.SECOND,
    };

    /// <summary>
    /// Draws one loop and repeats its textures: 24 frames drawn, 72 encoded, which last 4.8 seconds
    /// at 15 frames a second.
    /// </summary>
    private static byte[] Clip()
    {
        var loop = new Texture[CLIP_FRAMES_PER_LOOP];
        // Each frame fills only its own slot, so the drawing needs no lock. The phase ends at
        // 23/24, because phase 1 looks like phase 0 and would show the same picture twice at the
        // seam.
        Parallel.For(0, loop.Length, frame => loop[frame] = Posters.TinyFin((float)frame / loop.Length).ToTexture(CLIP_SIDE));
        return PngFile.Encode([.. Enumerable.Repeat(loop, CLIP_LOOPS).SelectMany(frames => frames)], CLIP_FRAMES_PER_SECOND);
    }
}
