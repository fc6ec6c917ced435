/*
 * Ties the map, the yard, their screens and the chest pop-up to resource paths, through lambdas
 * that leave each template unread until its factory is invoked.
 */
using ScreenID = TownWorks.Game.GameScreenManager.ScreenID;

namespace TownWorks.Content;

/// <summary>The paths of the map, the yard and their screens.</summary>
internal static class CityContent
{
    public static void Register()
    {
        Resources.Register(MiniGameManager.MINI_MAP_PATH, () => Cities.MiniGame);
        Resources.Register(MiniGameManager.START_SCREEN_PATH, () => Yard.MiniGame);
        Resources.Register(GameScreenManager.GetScreenDir(ScreenID.START_SCREEN), () => YardScreen.Template);
        Resources.Register(GameScreenManager.GetScreenDir(ScreenID.CITY_SCREEN), () => CityScreens.Map);
        Resources.Register(GameScreenManager.GetScreenDir(ScreenID.CITY_COMPLETE), () => CityScreens.Complete);
        // The pop-up's name serves as the key unchanged, while screen IDs pass through
        // GetScreenDir.
        Resources.Register(PopUpChestUnlock.PREFAB_NAME, () => ChestPopUp.Template);
    }
}
