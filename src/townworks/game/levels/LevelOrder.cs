namespace TownWorks.Game;

/// <summary>The object ids of the levels, in the order in which they are played.</summary>
public sealed class LevelOrder : ServerObjectDocument
{
    public const string OBJECT_TYPE = "level_order";

    public string[]? orderedLevelIDs;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("ordered_level_ids", orderedLevelIDs);
    }
}
