namespace TownWorks.Game;

/// <summary>Marks a steamroller's model, and knows the part that shows cement building up on its drum.</summary>
public sealed class SteamRollerCosmetic : Component
{
    public const string CEMENT_SPOTS_NAME = "RollerCement";

    /// <summary>Without one, the child named <see cref="CEMENT_SPOTS_NAME"/>.</summary>
    public SceneObject? m_cementSpots;

    public SceneObject CementSpots => m_cementSpots ??= Owner.Find(CEMENT_SPOTS_NAME)!;
}
