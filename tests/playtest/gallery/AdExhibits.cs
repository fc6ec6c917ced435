/*
 * Brings up the consent, rating and advertising views for the gallery. Consent, rating and banner
 * exhibits open straight away, while those made by Loaded first wait until the cross-promotion
 * settings are there. The helpers at the end open the pop-ups and pass them the data they need.
 */
namespace TownWorks.Playtest;

/// <summary>Consent, the rating prompt, the placeholder ads and the house ads.</summary>
public static class AdExhibits
{
    private const string AD_UNIT = "gallery";

    public static IEnumerable<Exhibit> All =>
    [
        new("consent", _ => AskConsent()),
        new("consent-given", run => run.Player.Tap(AskConsent().m_okButton)),
        Exhibit.PopUp("rating", RatingPopUp.Template),
        Rated("rating-high", 5),
        Rated("rating-low", 2) with { Seconds = 2 },
        Exhibit.PopUp("ad-cover", AdViews.ClearInterstitial),
        new("ad-banner", _ => Corvane.EnableBannerAds(true)) { Seconds = 6 },
        new("ad-banner-under-consent", _ =>
        {
            // The banner is enabled before consent is asked, so the picture shows both together.
            Corvane.EnableBannerAds(true);
            AskConsent();
        }) { Seconds = 6 },
        Loaded("ad-interstitial", run => run.Outside.AdNetwork.ShowInterstitial(AD_UNIT)),
        Loaded("ad-video", _ => Corvane.ShowRewardAd(AD_UNIT, null)),
        Loaded("house-interstitial", _ => ShowHouseInterstitial()),
        Loaded("house-clip", run =>
        {
            // The house ad is opened, closed by the player and opened again, so the picture is of
            // the second opening.
            ShowHouseInterstitial();
            run.Player.CloseAd();
            ShowHouseInterstitial();
        }) with { Seconds = 2.5f },
        Loaded("house-banner", _ =>
            AdViews.HouseBanner.Instantiate(Trellis.Core.GetCanvas()!.Owner)
                .Init(Location(CrossPromotionTypes.BANNER), null, null)),
        Loaded("house-ambient", _ =>
            Scene.Add(Widgets.Modal(new PopUpBase(), Widgets.Box(0, 0).With(new TryShowAmbientAd())).Owner)),
    ];

    private static PopUpGDPR AskConsent()
    {
        var popUp = PopUpBase.ShowPopup<PopUpGDPR>(ConsentPopUp.Template)!;
        popUp.Configure(ConsentPopUp.CreateInterface().m_gdprData!);
        return popUp;
    }

    /// <summary>
    /// The low rating gets 2 seconds because RatePopUp shows its button only after 1.5; a high one
    /// shows it at once.
    /// </summary>
    private static Exhibit Rated(string name, int stars) => new(name, run =>
    {
        PopUpBase.ShowPopup<RatePopUp>(RatingPopUp.Template);
        run.Player.PickStars(stars);
    });

    private static Exhibit Loaded(string name, Action<GameRun> show) => new(name, run =>
    {
        // The interstitial's settings serve as the sign for all these exhibits, and
        // ShowHouseInterstitial relies on them not being null.
        run.Player.Until("the ads to load", () => Location(CrossPromotionTypes.INTERSTITIAL) != null);
        show(run);
    });

    private static CrossPromotionLocation? Location(string name) => Trellis.CrossPromotion.Manager.GetLocationSettings(name);

    private static void ShowHouseInterstitial() =>
        PopUpBase.ShowPopup<CrossPromotionInterstitialPopup>(AdViews.HouseInterstitial)!
            .Init(Location(CrossPromotionTypes.INTERSTITIAL)!, AD_UNIT);
}
