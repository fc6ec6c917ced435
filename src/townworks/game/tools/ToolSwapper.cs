namespace TownWorks.Game;

/// <summary>Creates the tool that the player has for a category.</summary>
public class ToolSwapper : Component
{
    public required MiniGameCategories m_category;
    public required SceneObject m_parent;

    protected override void OnCreate() => ToolManager.Instance.GetToolForMiniGame(m_category)?.Instantiate(m_parent);
}
