namespace TownWorks.Content;

/// <summary>The index of everything that the game loads by path or name.</summary>
public static class GameContent
{
    public const string FIRST_SCENE = "Main";

    /// <summary>Only names things: each is built when it is first loaded.</summary>
    public static void Register()
    {
        Scene.Define(FIRST_SCENE, MainScene.Build);
        Resources.Register(Debugger.DEBUGGER_SETTINGS_RESOURCES_PATH, () => new DebuggerSettingsScriptable());
        Resources.Register(ServerCache.SHIPPED_JSON_PATH, ShippedCache.Create);
        Resources.Register(PopupForceUpgrade.PREFAB_NAME, () => BackendPopUps.ForceUpgrade);
        Resources.Register(MiniGameManager.BULLDOZER_PATH, () => BulldozerGame.MiniGame);
        Resources.Register(MiniGameManager.CEMENT_PATH, () => CementGame.MiniGame);
        Resources.Register(PopUpToolUnlock.PREFAB_NAME, () => OfferPopUps.NewTool);
        Resources.Register(PopUpProgressReward.PREFAB_NAME, () => OfferPopUps.ProgressReward);
        Resources.Register(PopUpSettings.PREFAB_NAME, () => SettingsPopUp.Template);
        Resources.Register(MiniGameManager.TRUCKS_PATH, () => TruckGame.MiniGame);
        CityContent.Register();
        StageScreens.Register();
        Resources.Register(PopUpPrizeBox.PREFAB_NAME, () => PrizeBox.Template);
        Resources.Register(OfflineEarningsPopUp.PREFAB_NAME, () => UpgradeWidgets.OfflineEarnings);
        EnglishTexts.Register();
        RivalNames.Register();
        CraneGames.Register();
        SdkAccounts.Register();
        Resources.Register(PopupClearInterstitial.PREFAB_PATH, () => AdViews.ClearInterstitial);
        Daylight.SwitchOn();
        Workers.SetUpLayers();
        Bulldozers.SetUpLayers();
    }
}
