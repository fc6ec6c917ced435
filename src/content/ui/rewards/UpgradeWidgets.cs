/*
 * Builds the upgrade card with its animator states and press sparks, and the pop-up that pays
 * offline earnings. Button composes the card, adds an UpgradeButton component to the pressable's
 * object and gives it the labels, the arrow, the Sparks template and the animator. The state names
 * come from that component. Each state but the press settles the colour of the card's foot and
 * whether it shows the price or the free offer.
 */
using static CVGameplay.UpgradeButton;
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The card that buys an upgrade, and the pop-up that pays for time away.</summary>
public static class UpgradeWidgets
{
    private const float WIDTH = 320;
    private const float HEIGHT = 480;
    private const int SPARKS = 8;

    public static Template<OfflineEarningsPopUp> OfflineEarnings { get; } = new(() =>
    {
        var buttons = RewardWidgets.EarningsButtons();
        var amount = Heading(size: 150, color: Palette.Coin);
        var popUp = new OfflineEarningsPopUp { m_amountUI = amount, m_earningsButtons = buttons };
        // Needs the pop-up's handler, so it can only follow the pop-up and is stored on it
        // afterwards.
        var collect = TextButton(OfflineEarnings_Collect, popUp.OnContinueButtonPressed);
        popUp.m_continueButton = collect.Owner;
        return PopUp(popUp, OfflineEarnings_Title, CoinPile(), Paragraph(OfflineEarnings_Body), amount, buttons, collect);
    });

    private static Template Sparks { get; } = new(() =>
    {
        var burst = Box(0, 0);
        var flight = new Clip("Fly", 0.6f);
        // Spreads the stars evenly around a circle, 360 / 8 = 45 degrees apart: star 0 flies right
        // and star 2 straight up. All of them share one clip, so a single animator moves the
        // burst.
        for (int i = 0; i < SPARKS; i++)
        {
            var star = Icon(Icons.Star, 72);
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SPARKS);
            burst.Holding(star);
            // The reach runs from -250 at -0.6 s to 250 at 0.6 s, so the clip starts halfway along
            // it: the star is at the centre at 0 s and 250 away at the end, just as its scale
            // falls to zero.
            flight.Scale(star.Owner, (0, 0.3f), (0.15f, 1), (0.6f, 0))
                .Value(reach => star.Rect.AnchoredPosition = new Vector2(cos, sin) * reach, (-0.6f, -250), (0.6f, 250));
        }
        return burst.Animated(flight).Owner;
    });

    /// <summary>The whole card takes the press; its foot shows the price, or that a video pays.</summary>
    public static UpgradeButton Button(string upgrade, Sprite icon, Color color)
    {
        var (title, level) = (Text(size: 46).Sized(WIDTH - 40, 60), Text(size: 34, color: Muted).Sized(WIDTH - 40, 44));
        var cost = ButtonText(null, Palette.Go, 54).Filling(new Edges(20, 0));
        var free = Row(Icon(Icons.Video, 60), ButtonText(UpgradeButtons_Free, Palette.Video, 50)).Spaced(14).Filling();
        // Price and free offer both fill this plate, so only one of them may be active at a time;
        // Footed sees to that.
        var foot = Plate(Palette.Go, WIDTH - 40, 100, 32).Holding(cost, free).At(Anchor.Bottom, y: 20);
        var card = Panel(WIDTH, HEIGHT, radius: 48).Holding(
            title.At(Anchor.Top, y: -20),
            level.At(Anchor.Top, y: -76),
            Emblem(icon, color, 160).At(0, 36),
            Text(size: 44).Sized(WIDTH - 40, 56).At(0, -80).As(out var value),
            foot);
        // Stands over the card's top edge and starts hidden. The component gets its object and can
        // show it.
        var arrow = Icon(Icons.Pointer, 130, Palette.Coin).Turned(180).At(Anchor.Top, Anchor.Center, y: 80).Bobbing().Hidden();
        var button = Pressable(WIDTH, HEIGHT, null, card).Holding(arrow);

        // The component goes on the button's own object, and the press is connected after it
        // because the handler belongs to the component.
        var widget = button.Owner.Add(new UpgradeButton
        {
            m_type = upgrade,
            m_name = title,
            m_level = level,
            m_value = value,
            m_cost = cost,
            m_button = button,
            m_FTUEUpgradeArrow = arrow.Owner,
            m_onPressVFX = Sparks,
            m_uiAnimator = button.Animated(
                Footed(new Clip(ANIM_DEFAULT), Palette.Go),
                Footed(new Clip(ANIM_DISABLED), Muted.Lighter(0.3f)),
                Footed(new Clip(ANIM_MAX), Palette.Amber),
                Footed(new Clip(ANIM_VIDEO_REWARD, 1.1f) { Loops = true }, Palette.Video)
                    .Scale(foot.Owner, (0, 1), (0.55f, 1.05f), (1.1f, 1)),
                new Clip(ANIM_PRESS, 0.25f).Scale(card.Owner, (0, 1), (0.1f, 1.08f), (0.25f, 1))),
        });
        button.Calls(widget.OnPressed);
        return widget;

        // The two active flags are opposites, so exactly one label shows: the free offer in
        // ANIM_VIDEO_REWARD, the price in the other wrapped states. The price's outline follows
        // the face colour through LipOf. ANIM_PRESS is not wrapped, so it sets neither colour nor
        // label.
        Clip Footed(Clip state, Color face) => state.Each(_ =>
        {
            (foot.Color, cost.OutlineColor) = (face, LipOf(face));
            free.Owner.ActiveSelf = state.Name == ANIM_VIDEO_REWARD;
            cost.Owner.ActiveSelf = !free.Owner.ActiveSelf;
        });
    }

    /// <summary>
    /// Later pieces lie in front: the big coin overlaps the two small ones, and the clock lies over
    /// them all.
    /// </summary>
    private static UIRect CoinPile() => Box(520, 320,
        Plate(Palette.Lamp, 320, 320),
        Icon(Icons.Coin, 140).At(-130, -70).Turned(18),
        Icon(Icons.Coin, 140).At(130, -70).Turned(-18),
        Icon(Icons.Coin, 220).At(0, -10).Rocking(),
        Emblem(Icons.Clock, Palette.Blue, 130).At(130, 100));
}
