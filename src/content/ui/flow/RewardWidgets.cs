/*
 * Builds the video and collect buttons that go under an earning, and the pop-up that presents an
 * outfit. EarningsButtons creates the component first, since the buttons call its handlers, then
 * wraps each button in a slot and stores the slot's parts in the component. Offer makes the video
 * buttons with their multiplier badge.
 */
using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The buttons under an earning, and the pop-up that presents an outfit.</summary>
public static class RewardWidgets
{
    private const float BUTTON_WIDTH = 700;
    private const float BUTTON_HEIGHT = 164;

    /// <summary>The video offer above the plain collect. Each button keeps its place whenever the other comes up.</summary>
    public static VideoEarningsButtons EarningsButtons()
    {
        // Two button heights and one gap, so the top and bottom slots end exactly GAP apart. The
        // double and triple offers share the top slot and would overlap if both were shown.
        var buttons = Node(new VideoEarningsButtons(), BUTTON_WIDTH, 2 * BUTTON_HEIGHT + GAP);
        buttons.m_doubleButton = Slot(Offer(buttons.OnDoublePressed, 2), Anchor.Top);
        buttons.m_tripleButton = Slot(Offer(buttons.OnTriplePressed, 3), Anchor.Top);
        buttons.m_collectButton = Slot(TextButton(null, buttons.OnCollectPressed).Wide(BUTTON_WIDTH), Anchor.Bottom);
        return buttons;

        VideoEarningsButtons.ButtonConfig Slot(Button button, Vector2 side)
        {
            // The outer box stays active and holds the position; only this inner box is hidden,
            // and it is what the component receives as the visual to switch.
            var visual = Box(BUTTON_WIDTH, BUTTON_HEIGHT, button).PoppingIn().Hidden();
            buttons.Holding(Box(BUTTON_WIDTH, BUTTON_HEIGHT, visual).At(side));
            return new() { m_button = button, m_text = button.Caption(), m_visual = visual.Owner };
        }
    }

    public static Template<PopUpCosmeticUnlock> CosmeticUnlock { get; } = new(() =>
    {
        var popUp = new PopUpCosmeticUnlock { m_displayImage = Icon(null, 560), m_displayName = Heading() };
        return Modal(popUp, Column(
            popUp.m_displayName,
            Box(700, 700, Sunburst(), popUp.m_displayImage),
            TextButton(LocalisationKeys.PopupNoConnection_Okay, popUp.OnCloseButtonPressed)));
    });

    /// <summary>
    /// The multiplier is only drawn on the badge. What is paid depends on the handler passed in, so
    /// the two must be changed together.
    /// </summary>
    private static Button Offer(Action pressed, int multiplier) =>
        VideoButton(null, pressed).Wide(BUTTON_WIDTH).Pulsing(by: 0.025f).Holding(
            Plate(Color.White, 132, 132).At(Anchor.TopRight, Anchor.Center, -22, -22).Turned(-12).Holding(
                Plate(Palette.Coin, 114, 114),
                Text(size: 62).Saying($"×{multiplier}")));
}
