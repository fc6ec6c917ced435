namespace TownWorks.Game;

/// <summary>
/// Knows each category's two tools, which of them the player has, and whether the better one is still to be offered.
/// </summary>
public class ToolManager : MonoSingleton<ToolManager>
{
    public sealed record ToolInfo(MiniGameCategories miniGameCategory, Template toolDefault, Template toolRV);

    /// <summary>Of two rows for a category the later counts.</summary>
    public List<ToolInfo> m_tools = [];

    public bool HasUnlockedTool(MiniGameCategories category) =>
        Corvane.GetBool(BucketGameplay.TOOL_UNLOCKED, false, category.ToString());

    /// <returns>Null for a category without a row.</returns>
    public Template? GetToolForMiniGame(MiniGameCategories category)
    {
        var row = m_tools.FindLast(tool => tool.miniGameCategory == category);
        return HasUnlockedTool(category) ? row?.toolRV : row?.toolDefault;
    }

    /// <summary>
    /// Offers the tool of the mini-game that comes next, unless that offer was answered before, and then calls back.
    /// </summary>
    public void TryUnlockNewTool(Action? callback)
    {
        var miniGames = MiniGameManager.Instance;
        var category = miniGames.GetCategory(miniGames.GetMiniGameTyeFromStage());
        if (Corvane.GetBool(BucketGameplay.TOOL_UNLOCKED_SEEN, false, category.ToString()))
            callback?.Invoke();
        else
            PopUpBase.ShowPopup<PopUpToolUnlock>(PopUpToolUnlock.PREFAB_NAME, callback)?.Config(category);
    }

    public void SeenUnlock(MiniGameCategories category) =>
        Corvane.SetBool(BucketGameplay.TOOL_UNLOCKED_SEEN, true, category.ToString());

    public void WatchedRVToUnlock(MiniGameCategories category)
    {
        Corvane.SetBool(BucketGameplay.TOOL_UNLOCKED, true, category.ToString());
        SeenUnlock(category);
    }
}
