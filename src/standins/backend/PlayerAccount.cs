namespace TownWorks.StandIns;

/// <summary>All that the stand-in backend knows about one player.</summary>
public sealed class PlayerAccount : ServerObjectBase
{
    public string creationKey = "";
    public Player player = new();
    public GDPRConsentRecord.Element[] consents = [];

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
    }
}
