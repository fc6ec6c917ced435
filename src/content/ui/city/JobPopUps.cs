using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The card that floats over a site on offer, its tail on the site.</summary>
public static class JobPopUps
{
    private const float WIDTH = 270;
    private const float HEIGHT = 372;
    private const float TAIL = 40;
    private const float FLOAT_SECONDS = 2.2f;
    private const float TAIL_INSET = 80;

    // Job pop-ups belong to the map, so they lie under every screen however far their order counts up.
    private const int SORTING_ORDER = -30_000;

    public static Template<BuildingSitePopUp> Template { get; } = new(() =>
    {
        var tap = new BuildSiteButton();
        var plain = Face(Palette.Go, ButtonText(BuildSitePopUp_Button, Palette.Go, 50));
        var video = Face(Palette.Video, Icon(Icons.Video, 56), ButtonText(BuildSitePopUp_Button, Palette.Video, 46)).Hidden();
        var bonus = Plate(Color.White, 116, 116)
            .Holding(Plate(Palette.Video, 100, 100), ButtonText(null, Palette.Video, 54).Saying("×2"))
            .At(Anchor.TopRight, Anchor.Center, -18, -14).Turned(-12).Hidden();
        var faces = Box(WIDTH - 36, 96, plain, video).At(Anchor.Bottom, y: 16);

        var card = Pressable(WIDTH, HEIGHT, tap.OnButtonDown,
            Plate(LipOf(Color.White), 64, 64, 10).At(Anchor.Bottom, Anchor.Center, y: -10).Turned(45).As(out var tail),
            Panel(0, 0, radius: 40).Filling(),
            Plate(Palette.Horizon, WIDTH - 36, 164, 26).At(Anchor.Top, y: -18)
                .Holding(Icon(Icons.HardHat, 168).With(new NextJobIcon())),
            Row(Icon(Icons.Coin, 60), Text(size: 58).As(out var earnings)).Spaced(10).At(0, -36),
            faces,
            bonus).With(tap).At(Anchor.Bottom, y: TAIL);
        var bubble = Box(WIDTH, HEIGHT + TAIL, card.Bobbing(8, FLOAT_SECONDS)).At(Anchor.Bottom);

        Clip Appear(string state, bool isVideo) => new Clip(state, 0.35f)
            .Scale(bubble.Owner, (0, 0), (0.2f, 1.12f), (0.35f, 1))
            .Each(_ => bonus.Owner.ActiveSelf = isVideo);
        Clip Beckon(string state, bool isVideo) => new Clip(state, 1.1f) { Loops = true }
            .Scale(faces.Owner, (0, 1), (0.55f, 1.05f), (1.1f, 1))
            .Each(_ => (plain.Owner.ActiveSelf, video.Owner.ActiveSelf) = (!isVideo, isVideo));

        var popUp = new BuildingSitePopUp
        {
            m_earnings = earnings,
            m_canvas = new Canvas { SortingOrder = SORTING_ORDER },
            m_canvsGroup = new CanvasGroup(),
            m_anim = bubble.Animated(
                Appear(BuildingSitePopUp.ANIM_DEFAULT, false), Appear(BuildingSitePopUp.ANIM_BUILDSITEPOPUP_RV, true)),
            m_buttonAnim = faces.Animated(
                Beckon(BuildingSitePopUp.ANIM_DOUBLEIN, false), Beckon(BuildingSitePopUp.ANIM_DOUBLERV, true)),
        };
        tap.m_buildingSitePopUp = popUp;
        // Its rectangle is the whole card, pinned by the tail's tip, so that the map can keep the card where it is seen.
        var pin = Node(popUp, WIDTH, HEIGHT + TAIL).Owner.Require<UIRect>();
        pin.Pivot = Anchor.Bottom;
        tail.Owner.Add(new TailTowardsPin(pin, WIDTH / 2 - TAIL_INSET));
        return popUp.With(popUp.m_canvas, popUp.m_canvsGroup).Holding(bubble);
    });

    /// <summary>Looks like a button, but it is the whole card that takes the press.</summary>
    private static Image Face(Color color, params Component[] content) => Plate(LipOf(color), 0, 0, 28).Filling().Holding(
        Plate(color, 0, 0, 28).Filling(new Edges(0, 0, 0, 10)).Holding(Row(content).Spaced(10)));

    /// <summary>
    /// Slides the tail along the card's foot towards its site, as far as the rounded corners allow, when the map has moved the
    /// card off the point that it hangs from.
    /// </summary>
    private sealed class TailTowardsPin(UIRect pin, float reach) : Component
    {
        protected override void OnEnable() => CameraRig.Settled += Follow;

        protected override void OnDisable() => CameraRig.Settled -= Follow;

        private void Follow()
        {
            float scale = pin.Owner.LocalScale.X;
            var rect = Owner.Require<UIRect>();
            if (scale > 0)
                rect.AnchoredPosition = rect.AnchoredPosition with { X = Maths.Clamp(-pin.AnchoredPosition.X / scale, -reach, reach) };
        }
    }
}
