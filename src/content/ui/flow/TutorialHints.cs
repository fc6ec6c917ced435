/*
 * Builds the overlay of first-time hints and hands its parts to an FTUEScreen, which gets each of
 * them hidden. Helpers make the pieces: Spot places things at a screen point, Ring and Tip mark
 * and name a control, and Dragging, Pressing and FigureEight animate a hand. Steering pairs a
 * gesture with a tip and lets OnlyIn choose the one that suits the current mini-game. The moving
 * hands and the drawn track both take their path from OnEight.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The first-time hints: a hand that shows the gesture, and a line that names it. None of them takes presses.</summary>
public static class TutorialHints
{
    private const float HAND = 210;
    private const float RING = 380;
    private const float LOOP_SECONDS = 2.6f;
    private const float TIP_HEIGHT = 1440;

    private static readonly Vector2 s_eightSize = new(230, 95);
    private static readonly Drawing s_ring = new((Shape.Disc(50, 50, 45).Rim(4), Color.White));

    public static FTUEScreen Overlay()
    {
        // The hints take their positions from the crane cab's controls, so they follow if those
        // are moved.
        var (stick, release) = (CraneCab.JoystickOnScreen, CraneCab.ButtonOnScreen);
        var shade = Plate(Palette.Ink.WithAlpha(0.16f), 0, 0, 0).Filling();
        UIRect[] joystick = [Ring(stick), Dragging(stick), Tip(Tutorial_Joystick)];
        UIRect[] button = [Ring(release), Pressing(release, hold: 0.15f), Tip(Tutorial_Button)];

        // A crane answers only to its stick, so there the hand must not invite a drag across the site.
        var eight = Box(0, 0,
            Steering(MiniGameTypes.CRANE_ROOF, Dragging(stick), Tutorial_Aim),
            Steering(MiniGameTypes.CRANE_WRECKING, Dragging(stick), Tutorial_Swing),
            Steering(MiniGameTypes.BULLDOZER_DESTROY, FigureEight(), Tutorial_Steer),
            Steering(MiniGameTypes.CEMENT, FigureEight(), Tutorial_Dots)).Filling();
        // The same gesture as for the release button, but held for 1.3 seconds instead of 0.15.
        var (fillTip, hold) = (Tip(FillingTrucks_FTUE, 250), Pressing(new Vector2(Display.WIDTH / 2, 560), hold: 1.3f));
        var arrow = Spot(release + new Vector2(0, 290), Icon(Icons.Pointer, 170, Palette.Coin).Turned(180).Bobbing(22, 0.8f));

        // Everything listed here is hidden at the start. A new hint must be added to this list as
        // well as to a field, or it will not be on the overlay.
        Component[] hints = [shade, .. joystick, .. button, eight, fillTip, hold, arrow];
        return FullScreen(
            new FTUEScreen
            {
                m_highlightPanel = shade.Owner,
                m_joystickObjects = [.. joystick.Select(hint => hint.Owner)],
                m_buttonObjects = [.. button.Select(hint => hint.Owner)],
                m_infinityControlsPanel = eight.Owner,
                m_fillingTrucksPanel = fillTip.Owner,
                m_pressHoldPanel = hold.Owner,
                m_wreckingBallArrowPanel = arrow.Owner,
            },
            [.. hints.Select(hint => hint.Hidden())]);
    }

    /// <summary>
    /// Two boxes are needed. The outer one carries OnlyIn and stays active within the panel, while
    /// the inner one is switched; on the inner box, OnlyIn would be turned off with the hint and
    /// could not bring it back.
    /// </summary>
    private static UIRect Steering(MiniGameTypes game, UIRect gesture, string key) =>
        Box(0, 0, Box(0, 0, gesture, Tip(key)).Filling().As(out var hint)).Filling().With(new OnlyIn(game, hint.Owner));

    /// <summary>
    /// A box without size, placed from the bottom left corner, so children centre on the point.
    /// </summary>
    private static UIRect Spot(Vector2 point, params Component[] children) =>
        Box(0, 0, children).At(Anchor.BottomLeft, point.X, point.Y);

    private static UIRect Tip(string key, float height = TIP_HEIGHT) =>
        Spot(new Vector2(Display.WIDTH / 2, height),
            Row(Text(key, 54, Color.White)).Spaced(0, new Edges(48, 22))
                .Behind(Plate(Palette.Ink.WithAlpha(0.82f), 0, 0).Filling()))
        .PoppingIn(0.2f);

    private static UIRect Ring(Vector2 point) => Spot(point, Icon(s_ring, RING, Palette.Lamp).Pulsing(by: 0.1f));

    /// <summary>
    /// The fingertip is the pivot, so moving the hand to a point puts the tip there and not the
    /// middle of the picture.
    /// </summary>
    private static Image Hand() => Icon(Icons.Hand, HAND).At(Anchor.Center, Icons.Fingertip);

    private static UIRect Dragging(Vector2 point)
    {
        // Follows the same path as the figure eight at 0.45 of its size, about 103 units to either
        // side of the stick.
        var hand = Hand();
        hand.Animated(new Clip("Drag", LOOP_SECONDS) { Loops = true }
            .Each(time => hand.Rect.AnchoredPosition = OnEight(time / LOOP_SECONDS) * 0.45f));
        return Spot(point, hand);
    }

    private static UIRect Pressing(Vector2 point, float hold)
    {
        const float DOWN = 0.35f;

        var (hand, ripple) = (Hand(), Icon(s_ring, 240));
        var spot = Spot(point, ripple, hand);
        // With a hold of 0.15 the finger lifts at 0.5 and the loop ends at 1 second; with 1.3
        // these are 1.65 and 2.15.
        float up = DOWN + hold, end = up + 0.5f;
        // The ripple starts as the finger lands, keeps growing while it is held, and fades in the
        // 0.3 seconds after it lifts. A longer hold thus gives a slower ripple.
        spot.Animated(new Clip("Press", end) { Loops = true }
            .Scale(hand.Owner, (0.15f, 1.12f), (DOWN, 0.88f), (up, 0.88f), (up + 0.2f, 1.12f))
            .Scale(ripple.Owner, (DOWN, 0.2f), (up + 0.3f, 1))
            .Value(alpha => ripple.Color = Color.White.WithAlpha(alpha), (DOWN - 0.05f, 0), (DOWN, 1), (up, 1), (up + 0.3f, 0)));
        return spot;
    }

    private static UIRect FigureEight()
    {
        const int POINTS = 48;
        const float SIDE = 560;

        // One point more than POINTS, so the last repeats the first and closes the line. Dividing
        // by SIDE and multiplying by the sheet's size makes the icon, drawn SIDE wide, match the
        // hand's path unit for unit.
        var onSheet = Enumerable.Range(0, POINTS + 1)
            .Select(i => OnEight((float)i / POINTS) / SIDE * Drawing.SHEET + new Vector2(Drawing.SHEET / 2));
        var track = new Drawing((Shape.Line(4, [.. onSheet.SelectMany(point => new[] { point.X, point.Y })]), Color.White));
        var hand = Hand();
        hand.Animated(new Clip("Trace", LOOP_SECONDS) { Loops = true }
            .Each(time => hand.Rect.AnchoredPosition = OnEight(time / LOOP_SECONDS)));
        var eight = Icon(track.Outlined(Palette.Ink, 1.2f), SIDE, Color.White.WithAlpha(0.9f));
        return Spot(new Vector2(Display.WIDTH / 2, 430), eight, hand);
    }

    /// <summary>
    /// Sideways it swings once while it goes up and down twice, which draws a lying eight. A share
    /// of 0 or 0.5 is the crossing, 0.125 gives about (163, 95) and 0.25 gives (230, 0). A share of
    /// 1 is back at the start, so loops join without a jump.
    /// </summary>
    private static Vector2 OnEight(float share) =>
        s_eightSize * new Vector2(MathF.Sin(MathF.Tau * share), MathF.Sin(2 * MathF.Tau * share));

    private sealed class OnlyIn(MiniGameTypes game, SceneObject hint) : Component
    {
        /// <summary>
        /// Decided each time the panel is enabled, so the mini-game must already be set by then.
        /// </summary>
        protected override void OnEnable() => hint.ActiveSelf = MiniGameManager.Instance.GetCurrentMiniGameType() == game;
    }
}
