/*
 * Decides whether an interstitial may be shown now, by weighing the game settings against the
 * times of earlier shows. The constructor subscribes to the ad events, which keep those times up
 * to date. The times are static, so all instances share them. CanShowInterstitialAtLocation
 * applies the general gate first and then the rules of the location.
 */
namespace CVAds;

/// <summary>
/// The interstitial gate: start delays, a global cool-down, one after rewarded videos and one per location.
/// It remembers past shows only for this run.
/// </summary>
public sealed class AdsCheckCanShow
{
    // Despite their names, these hold the epoch milliseconds of the last show.
    private static long m_timeSinceLastRewardAd;
    /// <summary>
    /// Zero until the first show, which lets the cool-down count as long past.
    /// </summary>
    private static long m_timeSinceLastInterstitial;
    private static readonly Dictionary<string, long> m_timeSinceLastInterstitialAtLocation = [];

    private GDPRManager? m_gdprManager;

    public AdsCheckCanShow()
    {
        AdEvents.RewardAdShown += UpdateLastRewardAdTime;
        AdEvents.InterstitialAdShown += UpdateLastInterstialAdTime;
        // A cross-promotion counts as an interstitial, for the global cool-down and for its
        // location.
        AdEvents.CrossPromotionAdShown += UpdateLastInterstialAdTime;
    }

    public void SetGDPRManager(GDPRManager gdprManager) => m_gdprManager = gdprManager;

    public bool CanShowAnyInterstitial()
    {
        if (Corvane.GetGameSettings()?.adSettings is not { } settings)
            return false;

        long now = TimeUtils.GetEpochTimeMills();
        // Seconds become milliseconds, the unit of the delays. On a first boot both delays must
        // have passed: with 30,000 and 120,000, an ad at 60 seconds is allowed on a later boot but
        // not on the first.
        long sinceStart = (long)(Time.RealNow * 1000f);
        bool firstBoot = Trellis.Core.GetUseStats().GetNumberOfBoots() <= 1;
        return sinceStart > settings.interstitialStartDelay
            && (!firstBoot || sinceStart > settings.firstTimeInterstitialStartDelay)
            && now - m_timeSinceLastRewardAd > settings.rewardAdInterstitialCooldown
            && now - m_timeSinceLastInterstitial > GetInterstitialGlobalCoolDown();
    }

    /// <summary>In milliseconds; scaled for a player who has refused consent.</summary>
    public long GetInterstitialGlobalCoolDown()
    {
        var settings = Corvane.GetGameSettings();
        long coolDown = settings?.adSettings?.interstitialGlobalCoolDown ?? 0;
        // A player who has not answered yet does not count as refusing, nor does anyone while no
        // manager is set.
        bool refused = m_gdprManager?.HasAnsweredGDPR() == true && !m_gdprManager.HasGivenConsent();
        // A cool-down of 60,000 with a multiplier of 1.5 becomes 90,000.
        if (refused && settings?.gdpr is { enabled: true } gdpr)
            return (long)(coolDown * (double)gdpr.interstitialGlobalCoolDownNoConsentMultiplier);
        return coolDown;
    }

    public bool CanShowInterstitialAtLocation(string? location)
    {
        if (!CanShowAnyInterstitial())
            return false;
        var entry = Corvane.GetGameSettings()?.adSettings?.interstitialLocationSettings
            ?.FirstOrDefault(each => each.location == location);
        // A location that the settings do not list is blocked, just like one that is switched off.
        if (entry is not { canShow: true })
            return false;
        // A location without a show in this run has no cool-down to wait for.
        return location == null
            || !m_timeSinceLastInterstitialAtLocation.TryGetValue(location, out long lastShown)
            || TimeUtils.GetEpochTimeMills() - lastShown > entry.cooldown;
    }

    /// <summary>
    /// A show without a location moves only the global time.
    /// </summary>
    public void UpdateLastInterstialAdTime(string? location)
    {
        m_timeSinceLastInterstitial = TimeUtils.GetEpochTimeMills();
        if (location != null)
            m_timeSinceLastInterstitialAtLocation[location] = m_timeSinceLastInterstitial;
    }

    public void UpdateLastRewardAdTime(string? location) => m_timeSinceLastRewardAd = TimeUtils.GetEpochTimeMills();
}
