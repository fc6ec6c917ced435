namespace TownWorks.Game;

/// <summary>The games of pushing a structure down and of pushing bricks into a hole.</summary>
public sealed class BullDozerMiniGame : EnvironmentMiniGame
{
    public required Template[] m_environmentBulldozer;
    public required Template[] m_environmentBulldozerFill;

    public override Template[]? EnvironmentsOf(MiniGameTypes type) => type switch
    {
        MiniGameTypes.BULLDOZER_DESTROY => m_environmentBulldozer,
        MiniGameTypes.BULLDOZER_FILL => m_environmentBulldozerFill,
        _ => null,
    };

    public override void Started()
    {
        base.Started();
        GameplayEvents.SendMiniGameReadyToPlay();
    }
}
