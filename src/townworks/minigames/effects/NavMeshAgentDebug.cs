namespace TownWorks.Game;

/// <summary>The colours in which a tool may draw an agent's path. It does nothing in the game.</summary>
public sealed class NavMeshAgentDebug : Component
{
    public Color m_pathColour = new(1, 0, 0);
    public Color m_targetPoscolor = new(0, 1, 0, 0.5f);
    public bool m_showEndPos = true;
}
