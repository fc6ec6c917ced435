/*
 * Plays the part of an ad SDK without a network. Requests and show calls go through Answer, which
 * hands the work to Later, so the outcome comes on a later frame and not inside the call. A
 * full-screen ad that loads is noted in a slot for its kind, and showing or expiring it empties
 * the slot, so one load serves for one showing. Callbacks from PlaceholderAd become the clicked,
 * dismissed, reward and closed events. Fault decides which of these paths go wrong.
 */
using System.Globalization;

namespace TownWorks.StandIns;

/// <summary>A mediation SDK with no network behind it: it shows placeholder ads of its own, and misbehaves on request.</summary>
public sealed class StandInAdNetwork : IMediationSdk
{
    private const float LOAD_SECONDS = 0.25f;
    private const string NO_FILL = "No ad is available";
    private const string PLAYBACK_ERROR = "The video could not be played";

    private string? m_loadedInterstitial;
    private string? m_loadedVideo;
    private SceneObject? m_banner;
    private int m_bannerRequest;
    /// <summary>
    /// Counts up for load reports and showings alike, so a first interstitial has ID 1 when loaded
    /// and 2 when shown.
    /// </summary>
    private int m_impressions;

    public event Action<string>? Initialised;
    public event Action<string, ImpressionData>? ImpressionTracked;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, string>? InterstitialFailedToLoad;
    public event Action<string>? InterstitialShown;
    public event Action<string>? InterstitialClicked;
    public event Action<string>? InterstitialDismissed;
    public event Action<string>? InterstitialExpired;
    public event Action<ImpressionData>? OnCorvaneIntLoaded;
    public event Action<string>? RewardedVideoLoaded;
    public event Action<string, string>? RewardedVideoFailedToLoad;
    public event Action<string>? RewardedVideoExpired;
    public event Action<string>? RewardedVideoShown;
    public event Action<string>? RewardedVideoClicked;
    public event Action<string, string>? RewardedVideoFailedToPlay;
    public event Action<string, string, float>? RewardReceived;
    public event Action<string>? RewardedVideoClosed;
    public event Action<ImpressionData>? OnCorvaneRVLoaded;
    public event Action<string, float>? BannerLoaded;
    public event Action<string, string>? BannerFailedToLoad;
    public event Action<string>? BannerClicked;

    // A placeholder banner never opens a page of its own.
    public event Action<string>? BannerExpanded { add { } remove { } }
    public event Action<string>? BannerCollapsed { add { } remove { } }

    public enum Trouble
    {
        NONE,

        /// <summary>Every load fails.</summary>
        NO_FILL,

        /// <summary>Ads load, but fail when they are to be shown.</summary>
        FAILS_TO_SHOW,

        /// <summary>A video starts, fails and is never reported closed.</summary>
        BREAKS_OFF,

        /// <summary>No call is answered.</summary>
        SILENT,
    }

    /// <summary>
    /// SILENT is looked at when a call is made, the other troubles when its answer runs, so a
    /// change made in between still affects a pending load.
    /// </summary>
    public Trouble Fault { get; set; }

    /// <summary>Seconds from a video's close to its reward. Without a value the reward comes first.</summary>
    public float? RewardDelay { get; set; }

    public MediationConfiguration? Configuration { get; private set; }
    public bool? HasConsent { get; private set; }

    /// <summary>Every load that was asked for, with the real time of the call.</summary>
    public List<(AdFormat Format, float Time)> Requests { get; } = [];

    private bool CanFill => Fault != Trouble.NO_FILL && Device.IsOnline;

    public void Initialise(MediationConfiguration configuration)
    {
        Configuration = configuration;
        Answer(() => Initialised?.Invoke(configuration.AdUnit));
    }

    public void EnableLocationSupport(bool enabled) { }
    public void LoadPlugins(AdFormat format, string[] adUnits) { }
    public void GrantConsent() => HasConsent = true;
    public void RevokeConsent() => HasConsent = false;

    /// <summary>Lets the loaded interstitial and video run out.</summary>
    public void ExpireAds()
    {
        // The slot is emptied at once and only the report waits, so the ad can no longer be shown.
        // An empty slot gives null and no event.
        if (Take(ref m_loadedInterstitial) is { } interstitial)
            Answer(() => InterstitialExpired?.Invoke(interstitial));
        if (Take(ref m_loadedVideo) is { } video)
            Answer(() => RewardedVideoExpired?.Invoke(video));
    }

    public void RequestInterstitial(string adUnit) => Load(AdFormat.INTERSTITIAL, () =>
    {
        if (!CanFill)
        {
            InterstitialFailedToLoad?.Invoke(adUnit, NO_FILL);
            return;
        }
        m_loadedInterstitial = adUnit;
        OnCorvaneIntLoaded?.Invoke(Impression(adUnit, AdFormat.INTERSTITIAL));
        InterstitialLoaded?.Invoke(adUnit);
    });

    public void ShowInterstitial(string adUnit) => Answer(() =>
    {
        // Take stands first so that it runs under FAILS_TO_SHOW as well: the failed ad is used up.
        // The failure is reported as a dismissal with no shown event before it.
        if (Take(ref m_loadedInterstitial) == null || Fault == Trouble.FAILS_TO_SHOW)
        {
            InterstitialDismissed?.Invoke(adUnit);
            return;
        }
        // PlaceholderAd reports its end through Later, so the dismissal cannot overtake the shown
        // and impression events raised below.
        PlaceholderAd.Open(isVideo: false, () => InterstitialClicked?.Invoke(adUnit), _ => InterstitialDismissed?.Invoke(adUnit));
        InterstitialShown?.Invoke(adUnit);
        ImpressionTracked?.Invoke(adUnit, Impression(adUnit, AdFormat.INTERSTITIAL));
    });

    public void RequestRewardedVideo(string adUnit) => Load(AdFormat.REWARDED_VIDEO, () =>
    {
        if (!CanFill)
        {
            RewardedVideoFailedToLoad?.Invoke(adUnit, NO_FILL);
            return;
        }
        m_loadedVideo = adUnit;
        OnCorvaneRVLoaded?.Invoke(Impression(adUnit, AdFormat.REWARDED_VIDEO));
        RewardedVideoLoaded?.Invoke(adUnit);
    });

    public void ShowRewardedVideo(string adUnit) => Answer(() =>
    {
        // With no ad, or under FAILS_TO_SHOW, only the playback failure is raised. Under
        // BREAKS_OFF the shown and impression events come before that failure, and no closed event
        // follows. Otherwise the video opens and EndVideo reports how it ended.
        bool starts = Take(ref m_loadedVideo) != null && Fault != Trouble.FAILS_TO_SHOW;
        if (starts)
        {
            RewardedVideoShown?.Invoke(adUnit);
            ImpressionTracked?.Invoke(adUnit, Impression(adUnit, AdFormat.REWARDED_VIDEO));
        }
        if (starts && Fault != Trouble.BREAKS_OFF)
            PlaceholderAd.Open(isVideo: true, () => RewardedVideoClicked?.Invoke(adUnit), watched => EndVideo(adUnit, watched));
        else
            RewardedVideoFailedToPlay?.Invoke(adUnit, PLAYBACK_ERROR);
    });

    public void RequestBanner(string adUnit, BannerAnchor position, BannerDimensions size)
    {
        int request = ++m_bannerRequest;
        Load(AdFormat.BANNER, () =>
        {
            // After two quick requests, numbered 1 and 2, the first load finds 2 here and ends
            // without an event; only the second can open a banner.
            if (request != m_bannerRequest)
                return;
            if (!CanFill)
            {
                BannerFailedToLoad?.Invoke(adUnit, NO_FILL);
                return;
            }
            // The old banner goes only once its successor can be filled, so a failed load leaves
            // it on the screen.
            m_banner?.Destroy();
            m_banner = PlaceholderBanner.Open(position, size, () => BannerClicked?.Invoke(adUnit));
            BannerLoaded?.Invoke(adUnit, size.Height);
            ImpressionTracked?.Invoke(adUnit, Impression(adUnit, AdFormat.BANNER));
        });
    }

    public void DestroyBanner(string adUnit)
    {
        // Moving the number on makes a load still under way give up; otherwise its banner would
        // appear after the removal.
        m_bannerRequest++;
        m_banner?.Destroy();
    }

    private static string? Take(ref string? loaded) => Interlocked.Exchange(ref loaded, null);

    /// <summary>
    /// With no delay set, the reward comes before the close. With one, even of 0, it goes through
    /// Later and so comes after it; as it does not pass through Answer, SILENT does not hold it
    /// back. A video left early brings the closed event alone.
    /// </summary>
    private void EndVideo(string adUnit, bool watched)
    {
        if (watched && RewardDelay is { } delay)
            Later.Do(Reward, delay);
        else if (watched)
            Reward();
        RewardedVideoClosed?.Invoke(adUnit);

        void Reward() => RewardReceived?.Invoke(adUnit, "reward", 1);
    }

    private void Load(AdFormat format, Action loaded)
    {
        // Recorded before Answer looks at Fault, so a request under SILENT is listed too.
        Requests.Add((format, Time.RealNow));
        Answer(loaded, LOAD_SECONDS);
    }

    private void Answer(Action answer, float seconds = 0)
    {
        // A silenced answer is dropped, not kept: clearing Fault later does not bring it back.
        // Answers handed to Later before the silence still arrive.
        if (Fault != Trouble.SILENT)
            Later.Do(answer, seconds);
    }

    private ImpressionData Impression(string adUnit, AdFormat format)
    {
        string id = (++m_impressions).ToString(CultureInfo.InvariantCulture);
        return new ImpressionData
        {
            AdUnitID = adUnit,
            AdUnitFormat = format.ToString(),
            ImpressionID = id,
            Currency = "USD",
            PublisherRevenue = 0,
            NetworkName = "placeholder",
            JsonRepresentation = $$"""{"adunit_id":"{{adUnit}}","id":"{{id}}","publisher_revenue":0}""",
        };
    }
}
