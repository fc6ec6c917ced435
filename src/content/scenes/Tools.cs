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

    /// <summary>Adds both looks of a part of a machine. Only the one that the player has is shown.</summary>
    public static SceneObject AddToolLooks(
        this SceneObject parent, MiniGameCategories tool, SceneObject plain, SceneObject rewarded) =>
        parent.With(plain, rewarded).With(new ToolEnabler { category = tool, m_locked = [plain], m_unlocked = [rewarded] });
}
