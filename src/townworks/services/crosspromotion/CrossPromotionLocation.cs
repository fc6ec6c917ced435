/*
 * Holds the ads of one location, the index of the one to play, and the rules for when an ad is
 * due. Index, hash, day and counters are saved through Corvane under the location's name and
 * outlive the run, while the session count and the boot answer live in this object. The manager
 * adds all ads and then calls Init, which restores the index and starts caching the video. During
 * play a view calls UpdateAd to take the ad at the index and BumpIndex to move on.
 */
using static CVCore.SaveData.BucketCrossPromotion;

namespace CVCrossPromotion.CrossPromotion;

/// <summary>One named place for house ads: its rotation through the ads, and the counters that space them out.</summary>
public sealed class CrossPromotionLocation(string name, CrossPromotionLocationInfo info, CrossPromotionCache cache)
{
    public const string EXTRAPARAM_ADS_BEFORE_FIRST = "adsBeforeFirst";
    public const string EXTRAPARAM_ADS_BETWEEN = "adsBetween";
    public const string EXTRAPARAM_MINIMUM_ADS_BEFORE_PER_SESSION = "minimumAdsBeforePerSession";
    public const string EXTRAPARAM_BOOTS_BEFORE_FIRST = "bootsBeforeFirst";
    public const string EXTRAPARAM_BOOTS_BETWEEN = "bootsBetween";
    public const string EXTRAPARAM_TIME_BEFORE = "timeBefore";
    public const string EXTRAPARAM_COOL_DOWN = "coolDown";
    public const string EXTRAPARAM_DELAY_BEFORE_CLOSE = "delayBeforeClose";
    public const string EXTRAPARAM_LOOP_LIST = "loopList";
    private const string STATUS_EMPTY = "empty";
    /// <summary>
    /// DayOfYear runs from 1 to 366, so -1 cannot be mistaken for a saved day.
    /// </summary>
    private const int NO_DAY = -1;

    private readonly List<CrossPromotionAd> m_ads = [];
    private readonly CrossPromotionLocationInfo m_locationInfo = info;
    private readonly CrossPromotionCache m_cache = cache;
    private readonly string m_name = name;
    private CrossPromotionAd? m_currentAd;
    private int m_index;
    /// <summary>
    /// These fields belong to the object, not the class, so each location counts for itself.
    /// </summary>
    private bool s_hasCounterIncreased;
    private bool s_canShowCrossPromotionBootsBetween;
    private int s_adsThisSession;

    public int AdsCount => m_ads.Count;
    public bool ShowAds => m_locationInfo.showAds;
    public string Name => m_name;
    public int Index => m_index;
    public bool Muted => m_locationInfo.mute;

    public void Init()
    {
        m_index = Corvane.GetInt(LOCATION_INDEX, 0, m_name);
        // Needs the complete list of ads, since wrapping compares the index with their count.
        WrapAndSaveIndex();
        CheckExpiracy();
        if (!IsIndexInLimits())
            return;
        // A current ad is kept when a new answer arrives in mid-play; the next UpdateAd replaces
        // it.
        m_currentAd ??= m_ads[m_index];
        m_cache.CacheVideo(m_currentAd.videoUrl);
    }

    public bool CanShow() => ShowAds && IsIndexInLimits();

    /// <summary>Whether enough other ads have passed. A yes uses the count up, whether or not an ad follows.</summary>
    public bool CanShow_AdsBetween()
    {
        int counter = Corvane.GetInt(BANNER_COUNTER, 0, m_name);
        // Before the first yes only adsBeforeFirst counts; afterwards adsBetween and the session
        // minimum must both be met. With adsBetween 3 and a minimum of 5, a count of 3 is refused
        // while just 4 ads have passed this session. A missing parameter reads as 0 and is met at
        // once.
        bool due = Corvane.GetBool(BANNER_FIRST, false, m_name)
            ? counter >= GetIntParam(EXTRAPARAM_ADS_BETWEEN)
                && s_adsThisSession >= GetIntParam(EXTRAPARAM_MINIMUM_ADS_BEFORE_PER_SESSION)
            : counter >= GetIntParam(EXTRAPARAM_ADS_BEFORE_FIRST);
        if (due)
        {
            Corvane.SetBool(BANNER_FIRST, true, m_name);
            Corvane.SetInt(BANNER_COUNTER, 0, m_name);
        }
        return due;
    }

    public void IncreaseAdsBetweenCounter()
    {
        Corvane.IncrementAndSetInt(BANNER_COUNTER, m_name);
        IncreaseAdsThisSession();
    }

    /// <summary>Counts this boot at the first call, and gives the same answer for the rest of the run.</summary>
    public bool CanShow_BootsBetween()
    {
        if (s_hasCounterIncreased)
            return s_canShowCrossPromotionBootsBetween;

        int counter = Corvane.GetInt(INTERSTITIAL_BOOT_COUNTER, 0, m_name);
        bool hadFirst = Corvane.GetBool(INTERSTITIAL_BOOT_FIRST, false, m_name);
        bool due = counter >= GetIntParam(hadFirst ? EXTRAPARAM_BOOTS_BETWEEN : EXTRAPARAM_BOOTS_BEFORE_FIRST);
        if (due)
            Corvane.SetBool(INTERSTITIAL_BOOT_FIRST, true, m_name);
        // The count is compared before it is raised. With bootsBeforeFirst 2, the first boot sees
        // 0 and stores 1, the second sees 1 and stores 2, and the third sees 2, is due and stores
        // 0.
        Corvane.SetInt(INTERSTITIAL_BOOT_COUNTER, due ? 0 : counter + 1, m_name);
        s_hasCounterIncreased = true;
        return s_canShowCrossPromotionBootsBetween = due;
    }

    /// <summary>
    /// The parameter is in milliseconds: 30000 passes once RealNow is above 30.
    /// </summary>
    public bool CanShow_TimeBefore() => Time.RealNow * 1000 > GetIntParam(EXTRAPARAM_TIME_BEFORE);

    public bool IsIndexInLimits() => m_ads.IsValidIndex(m_index);

    public void TryWrapIndexInLimits() => m_index = Wrapped(m_index);

    /// <summary>Changed ads, or a daily reset, restart the rotation from the next <see cref="Init"/> on.</summary>
    public void CheckExpiracy()
    {
        // Covers each ad's fields and their order, so a reordered list counts as changed too.
        string ads = string.Concat(m_ads.Select(ad => JSON.JsonEncode(ad.GenerateHashTable(onlyUploadableFields: false))));
        string hash = Encryption.CalculateMD5Hash(ads);
        // IsNewDay saves the day as it answers, and is reached only when the hash matches and
        // dailyReset is set.
        if (Corvane.GetString(LOCATION_HASH, "", m_name) == hash && !(m_locationInfo.dailyReset && IsNewDay()))
            return;
        Corvane.SetString(LOCATION_HASH, hash, m_name);
        Corvane.SetInt(LOCATION_INDEX, 0, m_name);
    }

    /// <summary>True once for each new local day, but not at the very first check.</summary>
    public bool IsNewDay()
    {
        int today = Clock.LocalNow.DayOfYear;
        int last = Corvane.GetInt(LOCATION_DAY, NO_DAY, m_name);
        if (last == today)
            return false;
        Corvane.SetInt(LOCATION_DAY, today, m_name);
        return last != NO_DAY;
    }

    /// <summary>
    /// With the index past the end, the last ad stays current, so its name and link remain
    /// available.
    /// </summary>
    public void UpdateAd()
    {
        if (IsIndexInLimits())
            m_currentAd = m_ads[m_index];
    }

    /// <summary>
    /// Leaves the current ad alone: a view calls this while that ad is still playing and reads its
    /// timer, link and picture afterwards.
    /// </summary>
    public int BumpIndex()
    {
        m_index++;
        WrapAndSaveIndex();
        return m_index;
    }

    public void CacheNext()
    {
        // Looks ahead without moving the index. After the last ad of a looped list this is the
        // first one again; without looping the index is invalid and nothing is fetched.
        int next = Wrapped(m_index + 1);
        if (m_ads.IsValidIndex(next))
            m_cache.CacheVideo(m_ads[next].videoUrl);
    }

    public void AddAd(CrossPromotionAd ad) => m_ads.Add(ad);
    public void ClearAds() => m_ads.Clear();
    public CrossPromotionAd? GetAd() => m_currentAd;

    /// <summary>An empty ad is a pause in the rotation.</summary>
    public bool IsEmptyAd() => m_currentAd?.status == STATUS_EMPTY;

    public int GetLoopCount() => m_currentAd?.loopCount ?? 0;
    public long GetTimer() => m_currentAd?.timer ?? 0;
    public string? GetActionUrl() => m_currentAd?.actionUrl;
    public string? GetVideoPath() => m_cache.GetCachedVideo(m_currentAd?.videoUrl);

    public string? GetImage() =>
        string.IsNullOrEmpty(m_currentAd?.backupImageUrl) ? null : ServerAddresses.Current.Images + m_currentAd.backupImageUrl;

    public bool GetBoolParam(string key) => m_locationInfo.GetParam(key, false);
    public int GetIntParam(string key) => m_locationInfo.GetParam(key, 0);
    /// <summary>
    /// Dividing by a float keeps the fraction: 1500 milliseconds give 1.5 seconds.
    /// </summary>
    public float GetDelayBeforeClose() => GetIntParam(EXTRAPARAM_DELAY_BEFORE_CLOSE) / 1000f;
    public void IncreaseAdsThisSession() => s_adsThisSession++;
    public int GetAdsThisSession() => s_adsThisSession;

    /// <summary>
    /// With three ads, index 3 becomes 0 if loopList is set. Otherwise it stays 3, IsIndexInLimits
    /// fails and CanShow says no.
    /// </summary>
    private int Wrapped(int index) => index >= m_ads.Count && GetBoolParam(EXTRAPARAM_LOOP_LIST) ? 0 : index;

    private void WrapAndSaveIndex()
    {
        TryWrapIndexInLimits();
        // An index past the end is saved as well, so a finished list stays finished in the next
        // run until CheckExpiracy resets it.
        Corvane.SetInt(LOCATION_INDEX, m_index, m_name);
    }
}
