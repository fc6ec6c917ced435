namespace TownWorks.Game;

/// <summary>The names of the layers that breaking things relies on.</summary>
public static class DestructionLayers
{
    /// <summary>Whatever breaks structures and scares workers: the bulldozer, the wrecking ball.</summary>
    public const string BULLDOZER = "Bulldozer";

    /// <summary>The bulldozer's driven body, once its collision body has taken over the pushing.</summary>
    public const string BULLDOZER_NO_COLLIDER = "BulldozerNoCollider";

    /// <summary>Out of play: the collision body before the first hit, and chunks that a trigger has passed through.</summary>
    public const string BULLDOZER_COLLIDER = "BulldozerCollider";
}
