namespace TownWorks.Game;

/// <summary>Shows one of two sets of objects, by whether the player has unlocked a category's tool.</summary>
public class ToolEnabler : Component
{
    public required MiniGameCategories category;
    public SceneObject[] m_locked = [];
    public SceneObject[] m_unlocked = [];

    protected override void OnCreate()
    {
        bool isUnlocked = ToolManager.Instance.HasUnlockedTool(category);
        foreach (var part in m_locked)
            part.ActiveSelf = !isUnlocked;
        foreach (var part in m_unlocked)
            part.ActiveSelf = isUnlocked;
    }
}
