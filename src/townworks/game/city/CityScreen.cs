namespace TownWorks.Game;

/// <summary>The screen over the city map.</summary>
public class CityScreen : Screen
{
    public void BackToStartScreen()
    {
        if (Scene.Find<CityMap>() is not { IsFinishingCity: true })
            GameManager.Instance.GoToStartScreen();
    }
}
