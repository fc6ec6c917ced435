using System.Runtime.CompilerServices;

namespace TownWorks.Content;

public static partial class Widgets
{
    /// <summary>Above the screens and the canvases that they sort among themselves. Of two pop-ups the newer is on top.</summary>
    public const int POP_UP_ORDER = 30_000;

    private const float CARD_WIDTH = 900;
    private const float INTRO_SECONDS = 0.36f;
    private const float OUTRO_SECONDS = 0.16f;
    private const string ANIM_OPEN = "Open";

    /// <summary>The usual pop-up: a <see cref="Card"/> that is <see cref="Modal"/>.</summary>
    public static T PopUp<T>(T popUp, string? titleKey, params Component[] body) where T : Component =>
        Modal(popUp, Card(titleKey, body));

    /// <summary>A white panel with its body in a column, under a site sign if it has a title.</summary>
    [OverloadResolutionPriority(1)]
    public static ColumnLayout Card(string? titleKey, params Component[] body) =>
        titleKey == null ? UntitledCard(72, body) : Card(Text(titleKey), body);

    /// <summary>For a title that code fills.</summary>
    public static ColumnLayout Card(Label title, params Component[] body) =>
        UntitledCard(128, body).Holding(Sign(title).At(Anchor.Top, pivot: Anchor.Center));

    /// <summary>Puts a red cross on a card's corner.</summary>
    public static ColumnLayout Closable(this ColumnLayout card, Action pressed) =>
        card.Holding(IconButton(Icons.Cross, pressed, Palette.Danger, 112)
            .At(Anchor.TopRight, Anchor.Center, -20, -12).Named("Close"));

    /// <summary>Words on a yellow board, bolted on at both ends.</summary>
    public static UIRect Sign(Label words, float width = 640)
    {
        words.FontSize = 68;
        return Panel(width, 132, Palette.Machine, 36)
            .Holding(Bolt(Anchor.Left, 26), Bolt(Anchor.Right, -26), words.Filling(new Edges(64, 8)));

        static Image Bolt(Vector2 side, float x) => Plate(LipOf(Palette.Machine), 22, 22).At(side, x);
    }

    /// <summary>
    /// Makes a pop-up of any content: it springs in over a dimmed backdrop that takes all presses ("Intro"), rests ("Open") and
    /// shrinks away ("Outro"). Content that fills the screen is best given as a filling <see cref="Box"/>.
    /// </summary>
    public static T Modal<T>(T popUp, Component content, params Clip[] moreStates) where T : Component
    {
        var (fade, body) = (new CanvasGroup { Alpha = 0 }, content.Owner);
        FullScreen(popUp, Backdrop(), content).With(new Canvas { SortingOrder = POP_UP_ORDER }, fade).Animated(
        [
            new Clip(PopUpBase.ANIM_INTRO, INTRO_SECONDS) { Next = ANIM_OPEN }
                .Scale(body, (0, 0.6f), (0.17f, 1.06f), (0.27f, 0.985f), (INTRO_SECONDS, 1))
                .Value(alpha => fade.Alpha = alpha, (0, 0), (0.12f, 1)),
            new Clip(ANIM_OPEN),
            new Clip(PopUpBase.ANIM_OUTRO, OUTRO_SECONDS)
                .Scale(body, (0, 1), (0.05f, 1.04f), (OUTRO_SECONDS, 0.7f))
                .Value(alpha => fade.Alpha = alpha, (0.05f, 1), (OUTRO_SECONDS, 0))
                .Each(_ => fade.Interactable = false),
            .. moreStates.Select(state => state.Each(_ => fade.Alpha = 1)),
        ]);
        return popUp;
    }

    /// <summary>Dims and shields whatever lies under it.</summary>
    public static Image Backdrop(float alpha = 0.78f) => FullScreen(new Image { Color = Dusk.WithAlpha(alpha) });

    private static ColumnLayout UntitledCard(float headroom, Component[] body) =>
        Column(body).Spaced(GAP + 8, new Edges(64, headroom, 64, 60)).Wide(CARD_WIDTH).OnPanel();
}
