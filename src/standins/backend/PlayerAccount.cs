namespace TownWorks.StandIns;

/// <summary>All that the stand-in backend knows about one player.</summary>
public sealed class PlayerAccount : ServerObjectBase
{
    public string creationKey = "";
    public Player player = new();
    public GDPRConsentRecord.Element[] consents = [];
    public Dictionary<string, int> currencies = new() { [Currencies.CURRENCY_COINS] = MarketCatalogue.STARTING_BALANCE };
    public Dictionary<string, int> items = [];

    /// <summary>The last record of the player's change journal that has been applied.</summary>
    public int lastMutationIndex;

    public string PlayerID => player.objectID ?? "";

    /// <summary>Gives a document of this player's its type and an id that never changes.</summary>
    internal T Own<T>(string objectType, T document) where T : ServerObjectDocument
    {
        document.objectType = objectType;
        document.objectID = $"{objectType}_{PlayerID}";
        return document;
    }

    protected override void AddMappings()
    {
        AddMapping("creation_key", creationKey);
        AddMapping("player", player);
        AddMapping("consents", consents);
        AddMapping("currencies", currencies);
        AddMapping("items", items);
        AddMapping("last_mutation_index", lastMutationIndex);
    }
}
