namespace TownWorks.Game;

/// <summary>The tool a mini-game is played with. The names are stored as save sub-keys.</summary>
public enum MiniGameCategories
{
    CRANE,
    BULLDOZER,
    WRECKING_BALL,
    TRUCKS,
    CEMENT_FILLER,
    COUNT,
}
