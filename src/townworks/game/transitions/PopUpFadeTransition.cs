namespace TownWorks.Game;

/// <summary>The transition behind every change of screen.</summary>
public class PopUpFadeTransition : PopUpTransition
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpFadeTransition";
}
