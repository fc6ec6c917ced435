namespace CVServer.UI;

/// <summary>Tells the player that the backend no longer serves this version, and leads to the store.</summary>
public sealed class PopupForceUpgrade : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/ForceUpgradePopup";

    public void OnUpgradePressed()
    {
        if (Trellis.GameSettings.GetGameSettings()?.links is { } links)
            ExternalLinks.Open(links.appstoreAndroidURL);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Trellis.Analytics.SendEvent("forced_upgrade_popup", "game_edition_version", Application.GetApplicationVersion());
    }
}
