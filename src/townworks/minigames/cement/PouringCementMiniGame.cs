namespace TownWorks.Game;

/// <summary>
/// The game of filling a foundation with cement and rolling it flat. Its environment says when it is ready to play.
/// </summary>
public sealed class PouringCementMiniGame : EnvironmentMiniGame
{
    public required Template[] m_environmentFoundation;

    public override Template[]? EnvironmentsOf(MiniGameTypes type) =>
        type == MiniGameTypes.CEMENT ? m_environmentFoundation : null;
}
