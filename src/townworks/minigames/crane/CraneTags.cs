namespace TownWorks.Game;

/// <summary>The tags that the crane games rely on.</summary>
public static class CraneTags
{
    /// <summary>The collider that picks loads up.</summary>
    public const string HOOK = "Hook";

    /// <summary>A load that wrecks walls.</summary>
    public const string TRUCK = "Truck";

    public const string OUTSIDE_WALL = "OutsideWall";
    public const string PIECE_WALL = "PieceWall";
}
