namespace TownWorks.Game;

/// <summary>Hangs the wrecking tool that the player has on the crane, and hides the other.</summary>
public sealed class WreckingBallConfig : Component
{
    public required CraneController m_crane;
    public required WreckingHooker m_toolDefault;
    public required WreckingHooker m_toolRV;

    protected override void OnCreate()
    {
        bool isUnlocked = ToolManager.Instance.HasUnlockedTool(MiniGameCategories.WRECKING_BALL);
        m_crane.Hooker = isUnlocked ? m_toolRV : m_toolDefault;
        m_toolRV.Owner.ActiveSelf = isUnlocked;
        m_toolDefault.Owner.ActiveSelf = !isUnlocked;
    }
}
