namespace TownWorks.Game;

/// <summary>The end of a capture scene, whose button starts the scene again.</summary>
public class CPILevelCompleteScreen : Component
{
    public void PressedContinue() => SceneHelper.ReloadScene();
}
