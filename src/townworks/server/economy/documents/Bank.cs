namespace CVServer;

/// <summary>The player's balance of each currency, as the backend last reported it.</summary>
public sealed class Bank : ServerObjectDocument
{
    public const string OBJECT_TYPE = "bank";

    public Dictionary<string, int>? balances;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("balances", balances);
    }
}
