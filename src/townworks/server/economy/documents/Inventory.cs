namespace CVServer;

/// <summary>The player's count of each item, as the backend last reported it.</summary>
public sealed class Inventory : ServerObjectDocument
{
    public const string OBJECT_TYPE = "base_inventory";

    public Dictionary<string, int>? balances;
    public string? playerID;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("balances", balances);
        AddMapping("player_id", playerID);
    }
}
