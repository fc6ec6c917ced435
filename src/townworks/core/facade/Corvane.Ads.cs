/*
 * Passes the game's ad and rating requests on, and for reward ads turns the manager's result into
 * an optional pop-up and one of two callbacks.
 */
namespace CVCore;

public static partial class Corvane
{
    public static void EnableBannerAds(bool enabled) => Trellis.Ads.SetBannerAdsEnabled(enabled);

    public static void ShowInterstitialAd(string location, Action? finished = null) =>
        InterstitialManager.Instance.TryShowAd(location, finished);

    /// <summary>Calls one of the two callbacks, once. The player is told why when no video could be shown.</summary>
    public static void ShowRewardAd(string? location, Action? success, Action? fail = null)
    {
        // Offline, no ad is requested; fail is handed to the pop-up as its closed callback instead
        // of being invoked here.
        if (!Device.IsOnline)
        {
            ShowPopUpInfo(fail);
            return;
        }

        Trellis.Ads.ShowRewardAd(location, result =>
        {
            // The pop-ups below get no callback because fail is invoked right after them, without
            // waiting for them to close.
            if (result == AdsManager.VideoResult.Failed)
                ShowPopUpInfo(null, GetLocalisedText(LocalisationKeys.PopupNoConnection_NoAdToShow));
            else if (result == AdsManager.VideoResult.FailedNoInternet)
                ShowPopUpInfo(null);
            (result == AdsManager.VideoResult.Finished ? success : fail)?.Invoke();
        });
    }

    public static void ShowRateUs() => Trellis.Rating.TryShowRatingPopUp();
}
