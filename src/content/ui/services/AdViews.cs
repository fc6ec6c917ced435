/*
 * Builds the frames for house ads, as an interstitial, a banner and an ambient board, and the
 * loading cover for interstitials. Each ad frame pairs its own component, which takes the presses,
 * with a CrossPromotion from Player, which gets the picture and the object that counts as the
 * visuals. CreateInterface hands the three frame templates over together. The canvases are ordered
 * around POP_UP_ORDER: the banner one below it, the cover on it, the house interstitial one above.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The three frames that house ads play in, and the cover that goes under any interstitial.</summary>
public static class AdViews
{
    /// <summary>It has no outro: closing it ends the running request, which must not happen late.</summary>
    public static Template<PopupClearInterstitial> ClearInterstitial { get; } = new(() =>
    {
        // Starts clear, so the cover does not show until the intro clip raises it to full in 0.2
        // s.
        var fade = new CanvasGroup { Alpha = 0 };
        var notice = Column(Emblem(Icons.Clock, Palette.Blue), Heading(PopupClearInterstitial_Title, 76));
        return FullScreen(new PopupClearInterstitial(), Backdrop(), notice).With(
            new Canvas { SortingOrder = POP_UP_ORDER },
            fade,
            new Animator(new Clip(PopUpBase.ANIM_INTRO, 0.2f).Value(alpha => fade.Alpha = alpha, (0, 0), (0.2f, 1))));
    });

    public static Template<CrossPromotionInterstitialPopup> HouseInterstitial { get; } = new(() =>
    {
        var popUp = new CrossPromotionInterstitialPopup { m_closeButtonTimerText = Text(size: 64) };
        var spinner = SystemPopUps.LoadingSpinner.Build();
        var close = IconButton(Icons.Cross, popUp.PressedX, Palette.Danger, 112).Named("Close");
        // Has the size of the close button, and both go into one box on the card's corner, so the
        // cross can take the timer's place without a shift.
        var timer = Plate(Mist, 112, 112).Holding(popUp.m_closeButtonTimerText.Filling());
        (popUp.m_closeButtonIconObject, popUp.m_closeButtonTimerObject) = (close.Owner, timer.Owner);

        Modal(popUp, Card(CrossPromotion_Title,
            Pressable(780, 780, popUp.PressedAdd, Framed(780, out var picture), spinner),
            TextButton(CrossPromotion_PlayNow, popUp.PressedAdd, icon: Icons.Play))
            .Holding(Box(112, 112, close, timer).At(Anchor.TopRight, Anchor.Center, -20, -12)));

        // The cover opens later, and must not lie over the ad.
        popUp.Owner.Require<Canvas>().SortingOrder = POP_UP_ORDER + 1;
        // The picture is its own visual container here, so the card, its buttons and the spinner
        // lie outside what the player is given as visuals.
        return popUp.With(Player(picture, picture, spinner));
    });

    /// <summary>The size and place of the network's banner, for which the screens leave room.</summary>
    public static Template<CrossPromotionBanner> HouseBanner { get; } = new(() =>
    {
        var banner = new CrossPromotionBanner();
        // The strip and the button on it call the same handler, so a press anywhere on the banner
        // counts.
        var strip = Pressable(960, 134, banner.PressedButton,
            Plate(Color.White, 0, 0, 34).Filling(),
            Icon(null, 112).At(Anchor.Left, x: 26).As(out var picture),
            Text(CrossPromotion_Title, 44).Sized(470, 100).At(Anchor.Left, x: 164).Aligned(Anchor.Left),
            FatButton(Palette.Go, 280, 100, banner.PressedButton, ButtonText(CrossPromotion_PlayNow, Palette.Go, 44))
                .At(Anchor.Right, x: -20));
        // Only the strip is hidden. The banner and its player sit on the screen around it, which
        // stays active, so they can still run and bring the strip up.
        return FullScreen(banner, strip.At(Anchor.Bottom, y: 8).Hidden())
            .With(new Canvas { SortingOrder = POP_UP_ORDER - 1 }, Player(picture, strip));
    });

    public static Template<CrossPromotionAmbient> HouseAmbient { get; } = new(() =>
    {
        var ambient = new CrossPromotionAmbient();
        var board = Pressable(340, 420, ambient.PressedButton,
            Panel(340, 420, radius: 36),
            Framed(300, out var picture).At(Anchor.Top, y: -20),
            Text(CrossPromotion_PlayNow, 48, Palette.Blue).At(Anchor.Bottom, y: 22));
        // As with the banner, the board is hidden and the node around it is not, so the node keeps
        // its place of 340 by 420.
        return Node(ambient, 340, 420).Holding(board.Hidden()).With(Player(picture, board));
    });

    public static CrossPromotionInterface CreateInterface() => new()
    {
        m_templateCrossPromotionAmbient = HouseAmbient,
        m_templateCrossPromotionInterstitial = HouseInterstitial,
        m_templateCrossPromotionBanner = HouseBanner,
    };

    /// <summary>
    /// The visuals are stored as an object of their own because they may be more than the picture,
    /// such as a whole strip or board. The spinner stays null for frames that have none.
    /// </summary>
    private static CrossPromotion Player(Image picture, Component visuals, LoadingSpinnerWidget? spinner = null) =>
        new() { m_image = picture, m_visualContainer = visuals.Owner, m_loadingSpinner = spinner };

    /// <summary>
    /// Returns the plate for the layout and gives the picture out for the player. At 780 the
    /// picture is 741 wide, which leaves a rim of 19.5 on each side. Its colour starts clear, so
    /// the empty image does not show as a blank square.
    /// </summary>
    private static Image Framed(float size, out Image picture) =>
        Plate(Palette.Ink, size, size, size * 0.045f).Holding(Icon(null, size * 0.95f, Color.Clear).As(out picture));
}
