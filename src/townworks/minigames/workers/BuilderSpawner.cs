namespace TownWorks.Game;

/// <summary>A marker in an environment that replaces itself with a worker in the equipped cosmetic.</summary>
public class BuilderSpawner : Component
{
    /// <summary>The way the worker walks when the house may fall.</summary>
    public SplinePath? m_spline;
    public bool m_isGoingToDie;
    public bool m_isCollisionEnabled = true;
}
