/*
 * Maps each crane game type to its own set of environment templates, and announces that play can
 * begin as soon as the base class has started.
 */
namespace TownWorks.Game;

/// <summary>The five games that are played from a crane's cab.</summary>
public sealed class CraneMiniGame : EnvironmentMiniGame
{
    public required Template[] m_environmentsCraneRoof;
    public required Template[] m_environmentsCraneBridge;
    public required Template[] m_environmentsCraneDelivery;
    public required Template[] m_environmentsCraneWrecking;
    public required Template[] m_environmentsCraneHouse;

    /// <summary>
    /// Null tells the caller that the type is not a crane game.
    /// </summary>
    public override Template[]? EnvironmentsOf(MiniGameTypes type) => type switch
    {
        MiniGameTypes.CRANE_ROOF => m_environmentsCraneRoof,
        MiniGameTypes.CRANE_BRIDGE => m_environmentsCraneBridge,
        MiniGameTypes.CRANE_DELIVERY => m_environmentsCraneDelivery,
        MiniGameTypes.CRANE_WRECKING => m_environmentsCraneWrecking,
        MiniGameTypes.CRANE_HOUSE => m_environmentsCraneHouse,
        _ => null,
    };

    public override void Started()
    {
        base.Started();
        // Sent straight after the base start, not left to the environment as in the cement game.
        GameplayEvents.SendMiniGameReadyToPlay();
    }
}
