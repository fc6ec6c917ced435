/*
 * Assembles the reward visuals: a full-screen payout, a set of video and collect buttons, and a
 * modal that shows an unlocked item. PayScreen takes the screen, picture, label and buttons
 * ready-made from its caller, lays them out and returns the same screen. EarningsButtons gives its
 * component a button, a caption and a visual for each choice, so that the component can show them
 * one by one.
 */
using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The screen that pays an earning, its buttons, and the pop-up that presents an outfit.</summary>
public static class RewardWidgets
{
    private const float BUTTON_WIDTH = 700;
    private const float BUTTON_HEIGHT = 164;

    public static Label Earning() => Heading(size: 160, color: Palette.Coin);

    /// <summary>Fills a screen that pays for what the picture shows. Its pieces come up one after another.</summary>
    public static T PayScreen<T>(T screen, string titleKey, Image picture, string reasonKey, Label earning, Component buttons)
        where T : Component
    {
        // Starts clear; the clip at the end takes it to full within 0.25 s.
        var fade = new CanvasGroup { Alpha = 0 };
        // The figures given to PoppingIn set the sequence: title at 0.05, picture at 0.25, reason
        // at 0.55, earning at 0.7. The buttons and the coin counter get none here.
        FullScreen(screen,
            PrizeGround(Palette.Sky),
            InSunburst(picture.Rocking(degrees: 2)).At(0, 270).PoppingIn(0.25f),
            PrizeTitle(titleKey).PoppingIn(0.05f),
            Heading(reasonKey, 60).At(0, -125).PoppingIn(0.55f),
            Row(Icon(Icons.Coin, 170), earning).Spaced(16).At(0, -250).PoppingIn(0.7f),
            buttons.At(Anchor.Bottom, y: 210),
            Hud.Coins());
        screen.With(fade).Animated(new Clip("Appear", 0.25f).Value(alpha => fade.Alpha = alpha, (0, 0), (0.25f, 1)));
        return screen;
    }

    /// <summary>The video offer above the plain collect. Each button keeps its place whenever the other comes up.</summary>
    public static VideoEarningsButtons EarningsButtons()
    {
        // Tall enough for two buttons with a GAP between them, one slot at the top and one at the
        // bottom.
        var buttons = Node(new VideoEarningsButtons(), BUTTON_WIDTH, 2 * BUTTON_HEIGHT + GAP);
        // The double and triple offers share the top place, so they would cover each other if both
        // were shown.
        buttons.m_doubleButton = Slot(Offer(buttons.OnDoublePressed, 2), Anchor.Top);
        buttons.m_tripleButton = Slot(Offer(buttons.OnTriplePressed, 3), Anchor.Top);
        buttons.m_collectButton = Slot(TextButton(null, buttons.OnCollectPressed).Wide(BUTTON_WIDTH), Anchor.Bottom);
        return buttons;

        VideoEarningsButtons.ButtonConfig Slot(Button button, Vector2 side)
        {
            // Only this inner box is hidden and handed out as the visual. The outer box stays
            // active and holds the place.
            var visual = Box(BUTTON_WIDTH, BUTTON_HEIGHT, button).PoppingIn().Hidden();
            buttons.Holding(Box(BUTTON_WIDTH, BUTTON_HEIGHT, visual).At(side));
            return new() { m_button = button, m_text = button.Caption(), m_visual = visual.Owner };
        }
    }

    public static Template<PopUpCosmeticUnlock> CosmeticUnlock { get; } = new(() =>
    {
        var popUp = new PopUpCosmeticUnlock { m_displayImage = Icon(null, 760), m_displayName = PrizeTitle() };
        return Modal(popUp, Showcase(Palette.Teal,
            InSunburst(popUp.m_displayImage).At(0, 100),
            popUp.m_displayName,
            TextButton(LocalisationKeys.PopupNoConnection_Okay, popUp.OnCloseButtonPressed).At(0, PRIZE_ANSWER_Y)));
    });

    /// <summary>
    /// The badge is tilted over the top right corner and reads ×2 or ×3. The button's own caption
    /// has no key, so its text is set through the slot's m_text.
    /// </summary>
    private static Button Offer(Action pressed, int multiplier) =>
        VideoButton(null, pressed).Wide(BUTTON_WIDTH).Pulsing(by: 0.025f).Holding(
            Plate(Color.White, 132, 132).At(Anchor.TopRight, Anchor.Center, -22, -22).Turned(-12).Holding(
                Plate(Palette.Coin, 114, 114),
                Text(size: 62).Saying($"×{multiplier}")));
}
