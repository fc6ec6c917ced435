/*
 * Drives the market's transaction journal and its purchases and compares what the player sees,
 * what the preferences store and what the backend has booked. One test plays several runs on one
 * data folder while calls go astray, and its last run checks that all three agree. The others pin
 * down when records merge, when they leave, how they are numbered and what a purchase changes at
 * once. PlayInBadWeather plays the random turns and keeps its own sums, which the first test
 * carries from run to run.
 */
using static TownWorks.Content.MarketCatalogue;

namespace TownWorks.Tests;

public sealed class MarketTests
{
    private const string COIN = Currencies.CURRENCY_COINS;
    /// <summary>
    /// The backend call whose "queue" argument carries the journal's records.
    /// </summary>
    private const string JOURNAL = "partial-online-data";

    private static int Balance => Trellis.Market.GetBalanceForCurrency(COIN);

    /// <summary>
    /// Each seed covers five runs of 30 turns on one folder. Seed 2 plays with 200 to 204 and draws
    /// its weather from 250 to 254, so a failing seed can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingIsLostOrAppliedTwiceWhateverTheNetworkDoes(int seed)
    {
        using var folder = new ScratchFolder();
        LoopbackBackend.Settled((run, _) =>
        {
            run.Quit();
        }, folder.Path);

        // Shared by every run: an array crosses into one as it is.
        int[] expected = [STARTING_BALANCE, 0];
        foreach (int restart in Enumerable.Range(0, 5))
            LoopbackBackend.Run((run, backend) => PlayInBadWeather(run, backend, seed * 100 + restart, expected), folder.Path);

        // No weather is set in this run, so whatever the earlier runs left unsent can get through
        // before the sums are compared.
        LoopbackBackend.Settled((run, _) =>
        {
            var account = run.Outside.Backend.State.players[Trellis.Server.GetPlayerID()];
            Assert.Equal((expected[0], expected[0], expected[1]), (Balance, account.currencies[COIN], account.items[POSTCARD]));
            // The next free index follows directly on the last one the backend applied, and the
            // record of that last one is gone from the preferences.
            Assert.Equal(account.lastMutationIndex + 1, Preferences.GetInt("transhist_transaction_id"));
            Assert.False(Preferences.HasKey("transhist_transaction_" + account.lastMutationIndex));
        }, folder.Path);
    }

    /// <summary>
    /// The first earning goes out alone as record 1. The next two come while the send window is
    /// open and share record 2, with 10 + 5 = 15 and "none" in place of the null description.
    /// </summary>
    [Fact]
    public void EarningsMergeUntilASendAndSpendingIsSentAtOnce() => LoopbackBackend.Settled((run, backend) =>
    {
        Change(1, "opens the send window");
        Change(10, "a");
        Change(5, null);
        Assert.Equal(
            """{"mutationIndex":2,"amount":15,"type":"transaction","description":"a;none","objectType":0,"objectKey":"coin"}""",
            Preferences.GetString("transhist_transaction_2"));
        Assert.Single(backend.CallsTo(JOURNAL));

        // Spending doesn't wait for the window: a second call leaves with record 3 behind the
        // merged record 2. The record keeps the full -400, while the balance reads 0.
        Change(-400, "too much");
        Assert.Equal(
            """{"mutation_index":3, "object_type":"bank","""
            + """ "parameters":{"type":"transaction", "amount":-400, "description":"too much", "currency_code":"coin"}}""",
            JSON.JsonEncode(((List<object?>)backend.CallsTo(JOURNAL)[1].Args["queue"]!)[1]));
        Assert.Equal((0, 3), (Balance, Preferences.GetInt("last_transhist_transaction_id")));

        void Change(int amount, string? description)
        {
            Trellis.Market.DoCurrencyTransaction(COIN, amount, description);
            run.StepSeconds(1);
        }
    });

    /// <summary>
    /// The forced send takes the 1 and the 10 along. The 5 must open a record of its own, so the
    /// balance shows the 11 and the journal still holds 5 as pending.
    /// </summary>
    [Fact]
    public void AnEarningDoesNotMergeIntoARecordThatHasLeft() => CoreOnly.Settled(run =>
    {
        var journal = new MutationHistoryManager();
        journal.DoBankTransaction(COIN, 1);
        journal.DoBankTransaction(COIN, 10);
        journal.RequestSendToServer(forceSend: true);
        journal.DoBankTransaction(COIN, 5);
        run.StepSeconds(1);

        Assert.Equal((STARTING_BALANCE + 11, 5), (Balance, journal.GetBankMutation(COIN)));
    });

    [Fact]
    public void ADamagedRecordCostsOnlyItselfAndNoIndexIsUsedTwice() => CoreOnly.Settled(run =>
    {
        // Offline, both records stay in the preferences, where the first is then cut off in the
        // middle of its JSON.
        run.Outside.IsOnline = false;
        Trellis.Market.DoCurrencyTransaction(COIN, -1, "damaged");
        Trellis.Market.DoCurrencyTransaction(COIN, -2, "kept");
        Preferences.SetString("transhist_transaction_1", "{\"amount\":");

        // A second journal reads the stored records back, as after a restart. Only the -2 of the
        // intact one counts.
        var journal = new MutationHistoryManager();
        journal.Initialise();
        Assert.Equal(-2, journal.GetBankMutation(COIN));

        // Clearing up to 7 drops the -2 and also moves the numbering on, so the next record is
        // stored under 8 and not under 3.
        journal.ClearQueue(7);
        journal.DoBankTransaction(COIN, 5);
        Assert.Equal((5, true), (journal.GetBankMutation(COIN), Preferences.HasKey("transhist_transaction_8")));
    });

    [Fact]
    public void APurchaseCountsAtOnceAndSoDoesUsingTheItemUp() => CoreOnly.Settled(run =>
    {
        var (market, catalogue) = (Trellis.Market, Trellis.Market.Deprecated);
        var crane = market.GetProductWithClientID(GOLDEN_CRANE)!;
        List<(Product?, ProductManager.PurchaseResult)> results = [];
        for (int i = 0; i < 2; i++)
            market.BuyProduct(crane, (product, result) => results.Add((product, result)));

        // No step lies between buying and this check, so both callbacks have to come within
        // BuyProduct itself. A refusal hands over null instead of the product.
        Assert.Equal(
            [(crane, ProductManager.PurchaseResult.SUCCESS), (null, ProductManager.PurchaseResult.CANNOT_AFFORD)], results);
        Assert.Equal(STARTING_BALANCE - crane.GetCost(), Balance);
        Assert.True(market.HasPurchasedProduct(crane));
        Assert.False(market.CanAffordProduct(new Product()));

        run.StepSeconds(2);
        var item = Assert.Single(catalogue.GetInventoryItemsByRarity("rare"));
        Assert.True(catalogue.PlayerOwnsInventoryItem(item));
        // Ownership is asked again without a step, so the removal has to count locally before any
        // answer.
        catalogue.DoInventoryTransaction(item, -1);
        Assert.False(catalogue.PlayerOwnsInventoryItem(item));

        Assert.Equal([GOLDEN_CRANE, POSTCARD], catalogue.GetAllShopProducts(KEEPSAKES, false).Select(product => product.code));
        Assert.Equal(2, catalogue.GetInventoryItemsByCategory(catalogue.GetInventoryCategoryCode(item.categoryID!)).Count);
    });

    /// <summary>
    /// Earns and buys at random, adds up coins and postcards in <paramref name="expected"/>, and quits or is killed.
    /// </summary>
    private static void PlayInBadWeather(GameRun run, LoopbackBackend backend, int seed, int[] expected)
    {
        // Two generators keep the player's choices independent of how many calls the backend
        // happens to receive.
        var (player, weather) = (new Random(seed), new Random(seed + 50));
        // Draws 0 to 2 each cause one kind of trouble, and 3 to 5 let the call through, so about
        // half of the calls go well.
        backend.Weather = _ => weather.Next(6) switch
        {
            0 => LoopbackBackend.Drop,
            1 => LoopbackBackend.LoseAnswer,
            2 => LoopbackBackend.FailAfterwards,
            _ => null,
        };

        for (int turn = 0; turn < 30; turn++)
        {
            run.Outside.IsOnline = player.Next(5) > 0;
            var postcard = Trellis.Market.GetProductWithCode(POSTCARD)!;
            if (player.Next(3) == 0)
            {
                // The sums change only in the callback, with the price of the product handed over.
                // That product is null on a refusal, so the balance has to cover a postcard on
                // each turn.
                Trellis.Market.BuyProduct(
                    postcard, (bought, _) => (expected[0], expected[1]) = (expected[0] - bought!.GetCost(), expected[1] + 1));
            }
            else
            {
                int earned = player.Next(1, 40);
                Trellis.Market.DoCurrencyTransaction(COIN, earned, "work");
                expected[0] += earned;
            }
            run.Step(player.Next(90));
        }

        // About half of the runs end without Quit, so the next one must manage with what was
        // already stored.
        if (player.Next(2) == 0)
            run.Quit();
    }
}
