/*
 * Checks when special offers appear and that the offered product can be bought. One test boots the
 * services again and again on one data folder, so that boot count, purchase and balance carry
 * over. The other feeds offers written as JSON to managers of its own and counts how often each
 * shows in three requests.
 */
namespace TownWorks.Tests;

public sealed class SpecialOfferTests
{
    private const string HOME = SpecialOfferLocations.LOCATION_HOME;
    /// <summary>
    /// A fragment without braces. The cases append further fields with no comma between, so they
    /// rely on JSON.JsonDecode accepting that.
    /// </summary>
    private const string DUE = """ "triggers":[{"condition_type":"boot_count", "value":1}] """;

    [Fact]
    public void APlayerMeetsTheOfferOnceSomeBootsInAndCanBuyIt()
    {
        using var folder = new ScratchFolder();
        foreach (int boot in Enumerable.Range(1, MarketCatalogue.BOOTS_BEFORE_OFFER + 1))
        {
            CoreOnly.Settled(run =>
            {
                // The offer comes in exactly one boot. The loop goes one boot further to see that
                // it stays away and that the 100 coins are spent only once.
                Assert.Equal(boot == MarketCatalogue.BOOTS_BEFORE_OFFER, Corvane.TryToShowSpecialOfferAtLocation(HOME));
                if (Scene.Find<SpecialOfferPopup>() is { } popUp)
                    BuyOnceOnline(run, popUp);

                int spent = boot >= MarketCatalogue.BOOTS_BEFORE_OFFER ? 100 : 0;
                Assert.Equal(
                    MarketCatalogue.STARTING_BALANCE - spent, Trellis.Market.GetBalanceForCurrency(Currencies.CURRENCY_COINS));
                run.Quit();
            }, options: new RunOptions { DataFolder = folder.Path });
        }
    }

    [Fact]
    public void AnOfferShowsOnlyWhereWhenAndAsOftenAsItMay() => CoreOnly.Settled(run =>
    {
        // The two managers need each other: the offers are given the products first, then the
        // products are initialised with the offers.
        var products = new ProductManager();
        var offers = new SpecialOfferManager();
        offers.Initialise(products, new MarketInterface { m_prefabSpecialOffer = BackendPopUps.SpecialOffer });
        products.Initialise(new InventoryItemManager(), offers);
        foreach (string code in new[] { MarketCatalogue.GOLDEN_CRANE, MarketCatalogue.POSTCARD })
            Trellis.Market.BuyProduct(Trellis.Market.GetProductWithCode(code), null);
        run.StepSeconds(2);

        // How often each shows when it is asked for three times, an hour apart.
        (string Offer, int Showings)[] cases =
        [
            (DUE, 1),
            (DUE + """ "repeat_count":1 """, 2),
            (DUE + """ "repeat_count":-1 """, 3),
            (DUE + """ "repeat_count":-1, "cooldown_timer":5000000 """, 2),
            (DUE + """ "repeat_count":-1, "cooldown_boots":1 """, 1),
            (DUE + """ "repeat_count":-1, "cooldown_sessions":1 """, 1),
            (DUE + """ "locations":["level_complete", "game_over"] """, 0),
            (DUE + """ "image_url":"missing.png" """, 0),
            (DUE + """ "image_url":"house-ads/lifty-land.png" """, 1),
            (DUE + """ "product_code":"golden_crane_offer" """, 0),
            (DUE + """ "product_code":"golden_crane_offer", "old_product_code":"postcard" """, 1),
            ("", 0),
            (""" "triggers":[{"condition_type":"moon"}, {"condition_type":"boot_count"}] """, 0),
            (""" "triggers":[{"condition_type":"boot_count"}, {"condition_type":"moon", "value":9}] """, 1),
            (""" "triggers":[{"condition_type":"boot_count"}, {"condition_type":"interstitials_watched", "value":1}] """, 0),
        ];
        // The requests come 3,600,000 ms apart. A cooldown of 5,000,000 therefore blocks the
        // second and allows the third, which makes 2 showings. A repeat count of 1 means one
        // showing beyond the first, and -1 sets no limit.
        foreach (var (text, showings) in cases)
        {
            // The text doubles as the ID, so each case has an ID of its own.
            var offer = new ProductSpecialOffer { objectID = text };
            offer.ParseResponse((JsonTable)JSON.JsonDecode($"{{{text}}}")!);
            offers.SetSpecialOffers([offer]);
            Assert.Equal((text, showings), (text, Enumerable.Range(0, 3).Count(_ => AskAnHourLater())));
        }

        bool AskAnHourLater()
        {
            run.Host.Clock.Advance(TimeSpan.FromHours(1));
            run.Step(2);
            bool shown = offers.TryShowSpecialOfferAtLocation(HOME);
            // An open pop-up would still be there at the next request, so it is removed after
            // each. Find gives null when nothing was shown.
            Scene.Find<SpecialOfferPopup>()?.Owner.Destroy();
            return shown;
        }
    });

    /// <summary>
    /// Tries offline first, where the tap brings a notice and leaves the offer open. Online, the
    /// button is pressed twice in a row, and the caller's balance check shows that only one
    /// purchase was charged.
    /// </summary>
    private static void BuyOnceOnline(GameRun run, SpecialOfferPopup popUp)
    {
        var buy = popUp.m_cbaButtonText.Owner.GetInParents<Button>()!;
        run.Outside.IsOnline = false;
        run.StepSeconds(1);
        run.Player.Tap(buy);
        run.Player.UntilSeen<PopUpInfo>().Close();
        run.StepSeconds(1);
        Assert.False(popUp.IsClosing);

        run.Outside.IsOnline = true;
        run.Player.Tap(buy);
        popUp.OnCTAPressed();
        run.StepSeconds(2);
        Assert.False(popUp.IsAlive());
    }
}
