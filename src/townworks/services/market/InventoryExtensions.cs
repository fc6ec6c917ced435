namespace CVMarket.Market;

/// <summary>Reads counts from an inventory document.</summary>
public static class InventoryExtensions
{
    public static int GetInventoryItemBalance(this Inventory inventory, string code) =>
        inventory.balances?.GetValueOrDefault(code) ?? 0;
}
