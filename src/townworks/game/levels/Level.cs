namespace TownWorks.Game;

/// <summary>One stage of the campaign, as the backend serves it.</summary>
public sealed class Level : ServerObjectDocument
{
    public const string OBJECT_TYPE = "liftcrew_level";

    public string? category;
    public string? levelType;
    public string? clientID;

    /// <summary>The mini-game type names of its sub-stages, in play order.</summary>
    public string[]? minigame_ids;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("category_id", category);
        AddMapping("level_type", levelType);
        AddMapping("client_id", clientID);
        AddMapping("minigame_ids", minigame_ids);
    }
}
