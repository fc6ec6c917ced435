namespace TownWorks.Game;

/// <summary>The game of filling a queue of trucks under a loading chute.</summary>
public sealed class FillingTrucksMiniGame : EnvironmentMiniGame
{
    public required Template[] m_environmentFillingTrucks;

    public override Template[]? EnvironmentsOf(MiniGameTypes type) =>
        type == MiniGameTypes.FILLING_TRUCKS ? m_environmentFillingTrucks : null;

    public override void Started()
    {
        base.Started();
        GameplayEvents.SendMiniGameReadyToPlay();
    }
}
