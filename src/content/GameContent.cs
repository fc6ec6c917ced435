/*
 * Fills the game's registries with what can be asked for by path or name. Register is the entry
 * point: it defines the first scene, runs the four private helpers that tie resource paths to
 * factories, then calls the set-up of texts, rival names, SDK accounts, daylight and layers. The
 * entries for mini-games, screens and pop-ups are lambdas, which read their template when they are
 * invoked and not during registration.
 */
using static TownWorks.Game.GameScreenManager;

namespace TownWorks.Content;

/// <summary>The index of everything that the game loads by path or name.</summary>
public static class GameContent
{
    public const string FIRST_SCENE = "Main";

    /// <summary>Only names things: each is built when it is first loaded.</summary>
    public static void Register()
    {
        // Passes Build as a method without calling it, so the scene can be defined before the
        // resources below are registered.
        Scene.Define(FIRST_SCENE, MainScene.Build);
        RegisterSettings();
        RegisterMiniGames();
        RegisterScreens();
        RegisterPopUps();
        EnglishTexts.Register();
        RivalNames.Register();
        SdkAccounts.Register();
        Daylight.SwitchOn();
        Workers.SetUpLayers();
        Bulldozers.SetUpLayers();
    }

    private static void RegisterSettings()
    {
        // This factory makes a new settings object at each call, whereas one such as
        // Cities.MiniGame hands out the single template that its property holds.
        Resources.Register(Debugger.DEBUGGER_SETTINGS_RESOURCES_PATH, () => new DebuggerSettingsScriptable());
        Resources.Register(ServerCache.SHIPPED_JSON_PATH, ShippedCache.Create);
        Resources.Register(Game.CraneSettings.RESOURCE_PATH, CraneGame.Settings);
    }

    private static void RegisterMiniGames()
    {
        // The lambda puts off touching BulldozerGame. Passing the property's value instead would
        // run that class's static initialisers during registration.
        Resources.Register(MiniGameManager.BULLDOZER_PATH, () => BulldozerGame.MiniGame);
        Resources.Register(MiniGameManager.CEMENT_PATH, () => CementGame.MiniGame);
        Resources.Register(MiniGameManager.CRANE_PATH, () => CraneGame.MiniGame);
        Resources.Register(MiniGameManager.MINI_MAP_PATH, () => Cities.MiniGame);
        Resources.Register(MiniGameManager.START_SCREEN_PATH, () => Yard.MiniGame);
        Resources.Register(MiniGameManager.TRUCKS_PATH, () => TruckGame.MiniGame);
    }

    private static void RegisterScreens()
    {
        // GetScreenDir and ScreenID come from the static using, so the screen manager works out
        // the path and none is spelled here.
        Resources.Register(GetScreenDir(ScreenID.START_SCREEN), () => YardScreen.Template);
        Resources.Register(GetScreenDir(ScreenID.CITY_SCREEN), () => CityScreens.Map);
        Resources.Register(GetScreenDir(ScreenID.CITY_COMPLETE), () => CityScreens.Complete);
        Resources.Register(GetScreenDir(ScreenID.GAME_SCREEN), () => StageScreens.Game);
        Resources.Register(GetScreenDir(ScreenID.LEVEL_COMPLETE), () => StageScreens.Results);
    }

    private static void RegisterPopUps()
    {
        // Pop-ups are keyed by a constant of their own class, so a changed constant carries over
        // to its entry here.
        Resources.Register(OfflineEarningsPopUp.PREFAB_NAME, () => UpgradeWidgets.OfflineEarnings);
        Resources.Register(PopUpChestUnlock.PREFAB_NAME, () => ChestPopUp.Template);
        Resources.Register(PopupClearInterstitial.PREFAB_PATH, () => AdViews.ClearInterstitial);
        Resources.Register(PopUpCosmeticUnlock.PREFAB_NAME, () => RewardWidgets.CosmeticUnlock);
        Resources.Register(PopUpFadeToBlackTransition.PREFAB_NAME, () => Transitions.Blackout);
        Resources.Register(PopUpFadeTransition.PREFAB_NAME, () => Transitions.Shutters);
        Resources.Register(PopupForceUpgrade.PREFAB_NAME, () => BackendPopUps.ForceUpgrade);
        Resources.Register(PopUpPrizeBox.PREFAB_NAME, () => PrizeBox.Template);
        Resources.Register(PopUpProgressReward.PREFAB_NAME, () => OfferPopUps.ProgressReward);
        Resources.Register(PopUpSettings.PREFAB_NAME, () => SettingsPopUp.Template);
        Resources.Register(PopUpSubStage.PREFAB_NAME, () => Transitions.SubStage);
        Resources.Register(PopUpToolUnlock.PREFAB_NAME, () => OfferPopUps.NewTool);
    }
}
