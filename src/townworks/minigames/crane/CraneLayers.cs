namespace TownWorks.Game;

/// <summary>The names of the layers that the crane games rely on.</summary>
public static class CraneLayers
{
    public const string HOOK = "Hook";
    public const string HOOKABLE = "Hookable";
    public const string HOOKABLE_SHADOW = "HookableShadow";
    public const string FLOOR = "Floor";
    public const string PIECE_WALL = "PieceWall";
}
