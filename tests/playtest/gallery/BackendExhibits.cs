/*
 * Shows the forced upgrade and the special offer.
 */
namespace TownWorks.Playtest;

internal static class BackendExhibits
{
    public static Exhibit[] All =>
    [
        Exhibit.PopUp("force-upgrade", BackendPopUps.ForceUpgrade),
        new("special-offer", run =>
        {
            run.Player.Until(
                "the catalogue arrives", () => Trellis.Market.GetProductWithCode(MarketCatalogue.GOLDEN_CRANE) != null);
            // Single throws unless the catalogue holds exactly one special offer. Opening its
            // pop-up directly passes by the manager's checks for triggers, cooldowns and
            // ownership.
            var offer = MarketCatalogue.ProductHelpers.OfType<ProductSpecialOffer>().Single();
            PopUpBase.ShowPopup<SpecialOfferPopup>(BackendPopUps.SpecialOffer)!.Initialise(offer, texture: null);
        }),
    ];
}
