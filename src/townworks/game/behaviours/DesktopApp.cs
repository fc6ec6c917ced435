namespace TownWorks.Game;

/// <summary>Removes itself on its first frame.</summary>
public class DesktopApp : Component
{
    protected override void OnFirstFrame() => Destroy();
}
