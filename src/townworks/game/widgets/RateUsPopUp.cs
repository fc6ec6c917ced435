namespace TownWorks.Game;

/// <summary>Sits on the rating pop-up, to tell the map that it is showing.</summary>
public class RateUsPopUp : Component
{
    private static bool s_showing;

    public static bool IsShowing() => s_showing;

    protected override void OnCreate() => s_showing = true;

    protected override void OnDestroy() => s_showing = false;
}
