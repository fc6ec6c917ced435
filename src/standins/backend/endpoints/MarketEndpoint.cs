/*
 * Answers catalogue calls from MarketCatalogue and balance calls from the dictionaries in the
 * player's account. ApplyJournal is the step that changes those balances: it adds the amount of
 * each new record, advances the account's last index, and returns a receipt together with the
 * resulting bank and inventory.
 */
namespace TownWorks.StandIns;

/// <summary>Serves the catalogue and a player's holdings, and applies the player's change journal to them.</summary>
internal static class MarketEndpoint
{
    public static BackendAnswer Currencies(BackendCall call) => call.Answer([MarketCatalogue.Coin]);

    public static BackendAnswer Items(BackendCall call) => call.Answer(MarketCatalogue.Items, MarketCatalogue.ItemHelpers);

    public static BackendAnswer Products(BackendCall call) =>
        call.Answer(MarketCatalogue.Products, MarketCatalogue.ProductHelpers);

    public static BackendAnswer GetBank(BackendCall call) => call.Answer([BankOf(call.Account)]);

    public static BackendAnswer GetInventory(BackendCall call) => call.Answer([InventoryOf(call.Account)]);

    /// <summary>A client sends a record until it gets a receipt, so an index that was applied before is skipped.</summary>
    public static BackendAnswer ApplyJournal(BackendCall call)
    {
        var account = call.Account;
        foreach (var record in call.Tables("queue"))
        {
            // A record without an integer index is skipped as well. After index 5, a queue of 4,
            // 6, 7 applies 6 and 7, but 7, 6 applies only 7, so records must arrive in ascending
            // order.
            if (record.GetValueOrDefault("mutation_index") is not int index || index <= account.lastMutationIndex)
                continue;

            // The index advances before the change is read, so a record that lacks a code or an
            // amount still counts as applied.
            account.lastMutationIndex = index;
            bool isItem = record.GetValueOrDefault("object_type") is Inventory.OBJECT_TYPE;
            var change = record.GetValueOrDefault("parameters") as JsonTable ?? [];
            if (change.GetValueOrDefault(isItem ? "item_code" : "currency_code") is string code
                && change.GetValueOrDefault("amount") is int amount)
            {
                var balances = isItem ? account.items : account.currencies;
                // Amounts are differences: 30 with -10 becomes 20, and a code not held yet starts
                // from 0.
                balances[code] = balances.GetValueOrDefault(code) + amount;
            }
        }

        var receipt = new MutationHistoryData { currentMutationIndex = account.lastMutationIndex };
        return call.Answer([account.Own(MutationHistoryData.OBJECT_TYPE, receipt)], BankOf(account), InventoryOf(account));
    }

    private static Bank BankOf(PlayerAccount account) =>
        account.Own(Bank.OBJECT_TYPE, new Bank { balances = account.currencies });

    private static Inventory InventoryOf(PlayerAccount account) =>
        account.Own(Inventory.OBJECT_TYPE, new Inventory { balances = account.items, playerID = account.PlayerID });
}
