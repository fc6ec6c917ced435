using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The screens that lie over the city map.</summary>
public static class CityScreens
{
    public static Template<CityScreen> Map { get; } = new(() =>
    {
        var screen = new CityScreen();
        return FullScreen(screen,
            IconButton(Icons.Home, screen.BackToStartScreen).At(Anchor.TopLeft, MARGIN, -MARGIN).Named("Back"),
            Hud.CityProgress(width: 310).At(Anchor.Top, -90, -80),
            Hud.Coins());
    });
}
