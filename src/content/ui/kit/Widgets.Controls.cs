namespace TownWorks.Content;

public static partial class Widgets
{
    private const float SLIDE_SECONDS = 0.16f;
    private const float KNOB_TRAVEL = 44;

    /// <summary>A switch that only reports presses. Its owner plays "On", "Off", "SlideOn" or "SlideOff" on it.</summary>
    public static UIAnimator Switch(Action? pressed = null)
    {
        var track = Plate(Muted, 188, 100);
        var knob = Plate(Color.White, 80, 80).Shaded();
        return Pressable(212, 124, pressed, track, knob).Animated(
            Slide("Off", 0, 0, 0),
            Slide("On", 1, 1, 0),
            Slide("SlideOn", 0, 1, SLIDE_SECONDS),
            Slide("SlideOff", 1, 0, SLIDE_SECONDS));

        Clip Slide(string name, float from, float to, float seconds) =>
            new Clip(name, seconds).Value(Show, (0, from), (SLIDE_SECONDS, to));

        void Show(float on)
        {
            track.Color = Color.Lerp(Muted.Lighter(0.4f), Palette.Go, on);
            knob.Rect.AnchoredPosition = new Vector2(float.Lerp(-KNOB_TRAVEL, KNOB_TRAVEL, on), 0);
        }
    }

    /// <summary>A box that only reports presses. Its owner switches the tick's object on and off.</summary>
    public static Button TickBox(out Image tick, Action? pressed = null) =>
        Pressable(116, 116, pressed,
            Plate(Muted.Lighter(0.4f), 96, 96, 28),
            Plate(Color.White, 80, 80, 20),
            Plate(Palette.Go, 96, 96, 28).Holding(Icon(Icons.Tick, 68)).Hidden().As(out tick));

    /// <summary>A line of a list on a white panel: an icon, words, and a control at the right.</summary>
    public static RowLayout ListRow(Sprite icon, string? key, params Component[] controls) =>
        Row([Icon(icon, 84, Palette.Blue), Paragraph(key).Aligned(Anchor.Left), .. controls])
            .Spaced(28, new Edges(36, 14, 20, 14))
            .Expanding()
            .Behind(Plate(Mist, 0, 0, 40).Filling());

    /// <summary>A bar in a white rim, at home on a panel and over the 3D view. It shows its fill image's fill amount.</summary>
    public static Image ProgressBar(out Image fill, float width = 640, float height = 64, Color? color = null)
    {
        float rim = height * 0.12f;
        fill = Plate((color ?? Palette.Go).Lighter(0.12f), 0, 0).Filling(rim * 1.7f);
        (fill.FillAmount, fill.Shade) = (0, new Color(0.78f, 0.86f, 0.82f));
        return Plate(Color.White, width, height).Holding(Plate(Palette.Ink.Lighter(0.08f), 0, 0).Filling(rim), fill);
    }

    /// <summary>A turning ring of dots.</summary>
    /// <summary>A number on a round, white-rimmed plate, for either end of a progress bar.</summary>
    public static Image Badge(Color color, float size, out Label number) => Plate(Color.White, size, size)
        .Holding(Plate(color, size - 16, size - 16), ButtonText(null, color, size * 0.53f).Filling(14).As(out number));

    public static Image Spinner(float size = 180, Color? color = null) =>
        Icon(Icons.Dots, size, color).Spinning(turnsPerSecond: 0.9f);
}
