namespace TownWorks.Game;

/// <summary>Everything the player can be in. The names are stored as save sub-keys and sent to analytics.</summary>
public enum MiniGameTypes
{
    START_SCREEN,
    MINI_MAP,
    CRANE_ROOF,
    CRANE_BRIDGE,
    CRANE_DELIVERY,
    CRANE_WRECKING,
    BULLDOZER_DESTROY,
    CEMENT,
    FILLING_TRUCKS,
    BULLDOZER_FILL,
    CRANE_HOUSE,
    COUNT,
}
