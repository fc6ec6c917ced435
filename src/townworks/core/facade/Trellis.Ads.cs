/*
 * Offers network ads through one access object, which InitialiseAdsTrellis builds and Trellis.Ads
 * hands out. Requests go to the ads manager when there is one, and the two CanShow questions
 * answer false when there is none.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private AdsAccess? m_adsAccess;

    public static AdsAccess Ads => Instance.m_adsAccess!;

    /// <summary>
    /// The object is stored even when adsManager is null, so supplying a manager in a later call
    /// has no effect.
    /// </summary>
    public static void InitialiseAdsTrellis(AdsManager? adsManager) => Instance.m_adsAccess ??= new(adsManager);

    /// <summary>Network ads. Without an ads manager a request does nothing and never calls back.</summary>
    public sealed class AdsAccess(AdsManager? adsManager)
    {
        private readonly AdsManager? m_adsManager = adsManager;

        /// <summary>
        /// Runs OrNull at each use rather than once in the constructor, so its answer is fresh for
        /// every call made through this property.
        /// </summary>
        private AdsManager? Manager => m_adsManager.OrNull();

        /// <summary>
        /// The comparison with true turns the null of a missing manager into false.
        /// </summary>
        public bool CanShowInterstitialAd(string location) => Manager?.CanShowIntersitial(location) == true;

        public void ShowInterstitialAd(string location, Action? interstitalFinished = null) =>
            Manager?.TryToShowInterstitial(location, interstitalFinished);

        public bool CanShowRewardAd(string? location) => Manager?.CanShowUserRequestedAd(location) == true;

        public void ShowRewardAd(string? location, Action<AdsManager.VideoResult> rewardAdFinished) =>
            Manager?.ShowUserRequestedAd(location, rewardAdFinished);

        public void SetBannerAdsEnabled(bool enabled) => Manager?.EnableBannerAds(enabled);

        public void SetBannerSizeToRegular() => Manager?.SetBannerSizeToRegular();

        public void SetBannerSizeToRectangular() => Manager?.SetBannerSizeToRectangular();

        public bool IsAdShowing() => m_adsManager!.AdStarted;
    }
}
