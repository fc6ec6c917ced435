/*
 * Passes PopUpBase the prefab path that PopUpSettings itself declares.
 */
namespace TownWorks.Game;

/// <summary>Opens the settings.</summary>
public class SettingsButton : Component
{
    public void OnPress() => PopUpBase.ShowPopup<PopUpSettings>(PopUpSettings.PREFAB_NAME);
}
