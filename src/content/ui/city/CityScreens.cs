/*
 * Defines the city map screen and the screen for a completed city as templates that create a
 * screen component and lay widgets around it. The map wires its home button straight to the
 * component, while the completed city hands its earning text and buttons to the shared pay screen
 * layout.
 */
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
            m_claimText = RewardWidgets.Earning(),
            m_videoButton = RewardWidgets.EarningsButtons(),
        };
        // The same two widgets go into the component's fields and into the layout, so what the
        // screen writes to is what the player sees.
        return RewardWidgets.PayScreen(screen,
            CityCompleteScreen_Title, Icon(Skyline, 680), CityCompleteScreen_SubTitle, screen.m_claimText, screen.m_videoButton);
    });

    /// <summary>
    /// Made on the first read and kept, so later builds of the screen reuse one picture.
    /// </summary>
    private static Sprite Skyline =>
        field ??= new ModelPicture(() => SiteModels.Skyline.ToObject(), 680, 680) { Yaw = 20, Pitch = 20 };
}
