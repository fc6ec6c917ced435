using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The screens that lie over the city map.</summary>
public static class CityScreens
{
    public static Template<CityScreen> Map { get; } = new(() =>
    {
        var screen = new CityScreen();
        return FullScreen(screen,
            IconButton(Icons.Home, screen.BackToStartScreen).At(Anchor.TopLeft, MARGIN, -MARGIN).Named("Back"),
            SettingsPopUp.Gear().At(Anchor.TopLeft, MARGIN, -MARGIN - 164),
            Hud.CityProgress(width: 310).At(Anchor.Top, -90, -80),
            Hud.Coins());
    });

    public static Template<CityCompleteScreen> Complete { get; } = new(() =>
    {
        var screen = new CityCompleteScreen
        {
            m_claimText = Heading(size: 160, color: Palette.Coin),
            m_videoButton = RewardWidgets.EarningsButtons(),
        };
        return FullScreen(screen,
            Backdrop(),
            Box(0, 0, Sunburst(1100), Icon(Skyline, 680).Rocking(degrees: 2)).At(0, 270).PoppingIn(0.2f),
            Heading(CityCompleteScreen_Title, 124).At(0, 680).PoppingIn(),
            Heading(CityCompleteScreen_SubTitle, 60).At(0, -120).PoppingIn(0.4f),
            Row(Icon(Icons.Coin, 170), screen.m_claimText).Spaced(16).At(0, -245).PoppingIn(0.55f),
            screen.m_videoButton.At(Anchor.Bottom, y: 210),
            Hud.Coins());
    });

    private static Sprite Skyline =>
        field ??= new ModelPicture(() => SiteModels.Skyline.ToObject(), 680, 680) { Yaw = 20, Pitch = 20 };
}
