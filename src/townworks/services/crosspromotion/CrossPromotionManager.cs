/*
 * Requests the ads at start and again for each new player, and turns an answer into
 * CrossPromotionLocation objects that share one video cache. The server object calls back through
 * the delegate methods, and a stored answer takes the same path as a fresh one. Location objects
 * stay in the dictionary between answers and only their ads are replaced, so their session counts
 * survive.
 */
namespace CVCrossPromotion.CrossPromotion;

/// <summary>Fetches the ads for the maker's other games and groups them by location.</summary>
public sealed class CrossPromotionManager : CrossPromotionServer.IDelegate
{
    private static long s_maxWaitTime;

    private readonly Dictionary<string, CrossPromotionLocation> m_locationInfo = [];
    private readonly CrossPromotionCache m_cache = new();
    private CrossPromotionServer m_server = null!;

    /// <summary>Seconds that a view waits for its video or picture.</summary>
    public static long MaxWaitTime => s_maxWaitTime;

    public void Initialise()
    {
        ServerEvents.NewPlayer += HandleNewPlayer;
        m_server = new CrossPromotionServer(this);
        m_server.GetCrossPromotion(0);
        // Whole seconds from milliseconds: 8500 gives 8, and missing settings give 0.
        s_maxWaitTime = (Corvane.GetGameSettings()?.crossPromotionSettings?.maxAdDownloadTime ?? 0) / 1000;
    }

    public void HandleNewPlayer(Player? player) => m_server.GetCrossPromotion(0);

    public void GetCrossPromotionSuccess(ResponseObjectHandler objHandler) => HandleCrossPromotionResponse(objHandler);

    public void GetCrossPromotionCache(ResponseObjectHandler objHandler) => HandleCrossPromotionResponse(objHandler);

    /// <summary>
    /// Left empty, so the ads from an earlier answer stay in use.
    /// </summary>
    public void GetCrossPromotionFailed() { }

    /// <summary>Replaces the ads of every location. An ad whose location is not in the answer is left out.</summary>
    public void HandleCrossPromotionResponse(ResponseObjectHandler objHandler)
    {
        // AddAd only appends, so without this each answer would add its ads to the old ones.
        ClearLocationAds();
        List<string> names = [];
        for (int i = 0; i < objHandler.GetNumHits(); i++)
        {
            if (objHandler.GetHitFromIndex<CrossPromotionAd>(i) is not { locationId: { } locationId } ad
                || objHandler.GetHelperObject<CrossPromotionLocationInfo>(locationId) is not { name: { } name } info)
            {
                Log.Warning("A house ad has no location.");
                continue;
            }
            names.Add(name);
            AddLocation(name, info, ad);
        }

        // Must come before Init, which asks the cache for a video and would download it again if
        // the list were not loaded.
        m_cache.LoadListFromDisk();
        // Init runs after the loop because it hashes and wraps over the full list. A name occurs
        // once per ad, hence Distinct.
        foreach (string name in names.Distinct())
            m_locationInfo[name].Init();
    }

    public void AddLocation(string location, CrossPromotionLocationInfo info, CrossPromotionAd ad)
    {
        if (!m_locationInfo.TryGetValue(location, out var known))
            m_locationInfo[location] = known = new CrossPromotionLocation(location, info, m_cache);
        known.AddAd(ad);
    }

    public void ClearLocationAds()
    {
        foreach (var location in m_locationInfo.Values)
            location.ClearAds();
    }

    /// <summary>
    /// The null test is needed because a dictionary lookup throws on a null key.
    /// </summary>
    public CrossPromotionLocation? GetLocationSettings(string? location) =>
        location == null ? null : m_locationInfo.GetValueOrDefault(location);

    public bool CanShowCrossPromotionAtLocation(string? location) => GetLocationSettings(location)?.CanShow() == true;
}
