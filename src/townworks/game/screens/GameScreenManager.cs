/*
 * Translates a ScreenID into a resource path and passes it to the ScreenManager, which owns the
 * stack; nothing is stored here.
 */
namespace TownWorks.Game;

/// <summary>The game's screens by name, in front of the <see cref="ScreenManager"/>.</summary>
public static class GameScreenManager
{
    public enum ScreenID
    {
        NONE,
        START_SCREEN,
        GAME_SCREEN,
        LEVEL_COMPLETE,
        GAME_OVER,
        LEVEL_SELECT,
        CITY_SCREEN,
        CITY_COMPLETE,
    }

    /// <summary>
    /// Indexed by the numeric value of ScreenID, so both lists must keep the same order and length:
    /// CITY_SCREEN is 6 and picks entry 6, the CityScreen path. NONE fills slot 0 to keep the rest
    /// aligned.
    /// </summary>
    private static readonly string[] ScreenDir =
    [
        "NONE",
        "Prefabs/Screens/StartScreen",
        "Prefabs/Screens/GameScreen",
        "Prefabs/Screens/LevelCompleteScreen",
        "Prefabs/Screens/GameOverScreen",
        "Prefabs/Screens/LevelSelectScreen",
        "Prefabs/Screens/CityScreen",
        "Prefabs/Screens/CityCompleteScreen",
    ];

    public static string GetScreenDir(ScreenID screen) => ScreenDir[(int)screen];

    public static Screen PushScreen(ScreenID screen, bool pushBehind = false) =>
        ScreenManager.Instance.PushScreen(GetScreenDir(screen), pushBehind);

    public static Screen ReplaceScreen(ScreenID screen, bool pushBehind = false) =>
        ScreenManager.Instance.ReplaceScreen(GetScreenDir(screen), pushBehind);

    public static Screen? PopScreen() => ScreenManager.Instance.PopScreen();
}
