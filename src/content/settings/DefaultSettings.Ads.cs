/*
 * Supplies the timing, placement and provider settings for adverts. Durations are written as
 * multiples of SECOND, MINUTE and DAY, so they share one unit. The properties are computed, so
 * each read builds a new object and changes to one result do not reach the next.
 */
namespace TownWorks.Content;

public static partial class DefaultSettings
{
    private const string AD_PROVIDER = "Mopub";

    /// <summary>
    /// Of the listed places only level_complete_interstitial may show an advert; its own cooldown
    /// equals the global one of four minutes.
    /// </summary>
    private static AdSettings Ads => new()
    {
        firstTimeInterstitialStartDelay = 8 * MINUTE,
        interstitialStartDelay = 3 * MINUTE,
        interstitialGlobalCoolDown = 4 * MINUTE,
        rewardAdInterstitialCooldown = 3 * MINUTE,
        bannerCountUpTime = 30 * SECOND,
        interstitialLocationSettings =
        [
            new() { location = "BeforeResults", canShow = false },
            new() { location = "stage_complete_interstitial", canShow = false },
            new() { location = "level_complete_interstitial", canShow = true, cooldown = 4 * MINUTE },
        ],
        rewardAdBlockerSettings =
            new() { enabled = true, duration = 5 * SECOND, overtimeToKill = 2 * SECOND, retryInterval = SECOND },
    };

    private static AdPlacementProviderWaterfall AdProviders => new()
    {
        interstitial = [AD_PROVIDER],
        reward = [AD_PROVIDER],
        banner = [AD_PROVIDER],
    };

    private static CrossPromotionSettings HouseAds => new()
    {
        maxAdDownloadTime = 10 * SECOND,
        ambientImageBackupDisplayTime = 8 * SECOND,
        videoCacheExpireTime = 3 * DAY,
    };
}
