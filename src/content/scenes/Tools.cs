using static TownWorks.Game.MiniGameCategories;

namespace TownWorks.Content;

/// <summary>The machines that a video upgrades.</summary>
public static class Tools
{
    /// <summary>A row for every machine that is spawned whole. The others carry both looks and switch between them.</summary>
    public static ToolManager Manager() => new()
    {
        m_tools =
        [
            new(BULLDOZER, Bulldozers.Default, Bulldozers.Rewarded),
            new(CEMENT_FILLER, Steamrollers.Default, Steamrollers.Rewarded),
        ],
    };
}
