namespace TownWorks.Game;

/// <summary>The screen over the city map. The map's arrows keep clear of its buttons, which lie within their margins.</summary>
public class CityScreen : Screen
{
    public void BackToStartScreen()
    {
        if (Scene.Find<CityMap>() is not { IsFinishingCity: true })
            GameManager.Instance.GoToStartScreen();
    }

    // Buttons of a screen that is gone or hidden are not kept clear of, so this need not be undone.
    protected override void OnFirstFrame() => CustomOnScreenIndicators.SetKeepClear(
        [.. Owner.GetAllInChildren<Button>().Select(button => button.Owner.Require<UIRect>())]);
}
