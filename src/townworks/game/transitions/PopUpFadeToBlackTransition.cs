namespace TownWorks.Game;

/// <summary>The blackout behind which a lost sub-stage is set up again.</summary>
public class PopUpFadeToBlackTransition : PopUpTransition
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpFadeToBlackTransition";
}
