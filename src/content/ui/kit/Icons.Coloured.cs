/*
 * Builds the multicoloured icons as stacks of shape and colour pairs, where a later layer covers
 * an earlier one. Coordinates run to about 100 each way with y growing downwards, so Moved(0, -7)
 * lifts a shape. Depth comes mostly from a light layer laid over a dark one but set higher or made
 * smaller, which leaves a dark edge showing. The drawings are built once, when the class is
 * initialised, while the shape methods at the end build a new shape on each call.
 */
using static TownWorks.Engine.Shape;

namespace TownWorks.Content;

// Icons in their own colours, each with a border that sets it off from any background.
public static partial class Icons
{
    /// <summary>
    /// Computed on each read rather than stored, so the drawings' initialisers can use these
    /// colours whatever order the static members of this partial class are initialised in.
    /// </summary>
    private static Color Gold => Palette.Coin;
    private static Color DeepGold => Color.Hex(0xF2A01D);
    private static Color Bronze => Color.Hex(0xB8690F);
    private static Color Shine => Color.White.WithAlpha(0.7f);

    /// <summary>
    /// The gold disc sits 4 above the dark one, which shows as a lower rim. Inside, the overlap of
    /// two discs 4 apart leaves a dark crescent at the top, so the middle looks sunken.
    /// </summary>
    public static Drawing Coin { get; } = new Drawing(
        (Disc(50, 52, 42), DeepGold),
        (Disc(50, 48, 42), Gold),
        (Disc(50, 48, 31), DeepGold),
        (Disc(50, 48, 31) & Disc(50, 52, 31), Color.Hex(0xFFB820)),
        (Shape.Star(50, 53, 19, 9.5f).Grown(2.5f), Bronze.WithAlpha(0.45f)),
        (Shape.Star(50, 50, 19, 9.5f).Grown(2.5f), Palette.Lamp),
        (Arc(4, 50, 48, 36.5f, -70, -25), Shine)).Outlined(Bronze, 4);

    public static Drawing Star { get; } = new Drawing(
        (StarShape(), DeepGold),
        (StarShape() & StarShape().Moved(0, -7), Gold),
        (Line(5, 42, 36, 48, 23), Shine)).Outlined(Bronze, 4);

    /// <summary>White, to tint: the place of a star that is not earned.</summary>
    public static Drawing BlankStar { get; } = Plain(StarShape().Grown(4));

    public static Drawing Key { get; } = new Drawing(
        (KeyShape(), DeepGold),
        (KeyShape() & KeyShape().Moved(0, -4), Gold),
        (Arc(4, 67, 33, 18, -50, 0), Shine)).Outlined(Bronze, 4);

    /// <summary>
    /// The lid is a rounded box cut off at y = 50, which keeps only its upper corners round. The
    /// band from 45 to 55 must come later, as it hides that seam.
    /// </summary>
    public static Drawing Chest { get; } = new Drawing(
        (Box(10, 44, 90, 86, 7), Color.Hex(0xA9652F)),
        (Box(10, 16, 90, 80, 22) & Box(0, 0, 100, 50), Color.Hex(0xD0873F)),
        (Box(20, 15, 32, 87, 3) + Box(68, 15, 80, 87, 3), Gold),
        (Box(8, 45, 92, 55, 3), DeepGold),
        (Box(38, 39, 62, 67, 7), Palette.Lamp),
        (Disc(50, 50, 4.5f) + Line(4, 50, 50, 50, 59), Palette.Ink)).Outlined(Palette.Ink, 4);

    public static Drawing HardHat { get; } = new Drawing(
        (Disc(50, 60, 36) & Box(0, 0, 100, 70), Palette.Machine),
        (Box(38, 18, 62, 56, 7), DeepGold),
        (Box(42, 18, 58, 52, 5), Palette.Butter),
        (Box(6, 65, 94, 80, 7.5f), DeepGold),
        (Box(6, 64, 94, 75, 5.5f), Palette.Machine),
        (Arc(4.5f, 50, 60, 28, -72, -42), Shine)).Outlined(Palette.Ink, 4);

    /// <summary>
    /// Drawn upright, then tilted. Every layer needs the same 40 degrees, or the grip and the
    /// highlight slide off the parts they lie on.
    /// </summary>
    public static Drawing Hammer { get; } = new Drawing(
        (Box(43, 30, 57, 98, 6).Turned(40), Palette.Timber),
        (Box(41.5f, 66, 58.5f, 99, 7).Turned(40), Palette.Red),
        ((Box(22, 11, 70, 35, 6) + Box(66, 8, 80, 38, 5)).Turned(40), Palette.Steel),
        (Box(27, 15, 74, 21, 3).Turned(40), Palette.Pavement)).Outlined(Palette.Ink, 4);

    public static Drawing Gift { get; } = new Drawing(
        (Box(16, 48, 84, 92, 7), Palette.Red.Shaded(0.12f)),
        (Box(9, 32, 91, 53, 6), Palette.Red.Lighter(0.1f)),
        (Polygon(50, 31, 28, 26, 31, 12).Rim(8) + Polygon(50, 31, 72, 26, 69, 12).Rim(8), DeepGold),
        (Box(42, 27, 58, 92, 2), Gold)).Outlined(Palette.Ink, 4);

    /// <summary>Its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Drawing Hand { get; } = new Drawing(
        (Line(16, 40, 14, 40, 60) + Line(15, 54, 42, 54, 60) + Line(15, 67, 46, 67, 60) + Line(14, 79, 52, 79, 64)
            + Box(33, 52, 86, 86, 17) + Line(16, 18, 56, 42, 76), Color.White),
        (Line(2.5f, 47.5f, 41, 47.5f, 55) + Line(2.5f, 61, 44, 61, 56) + Line(2.5f, 73.5f, 49, 73.5f, 58), Widgets.Muted),
        (Box(39, 83, 80, 95, 4), Palette.Blue)).Outlined(Palette.Ink, 4);

    /// <summary>The pivot that puts the tip of the <see cref="Hand"/> on a place.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.92f);

    /// <summary>The <see cref="Arrow"/> for use over the 3D view: outlined, and white until it is tinted.</summary>
    public static Drawing Pointer { get; } = new Drawing(
        (ArrowShape(), new Color(0.9f, 0.76f, 0.8f)),
        (ArrowShape() & ArrowShape().Moved(0, -6), Color.White)).Outlined(Palette.Ink, 5);

    /// <summary>
    /// Shared by Star and BlankStar. The latter grows it by a further 4, the width of Star's
    /// outline, so change the two together.
    /// </summary>
    private static Shape StarShape() => Shape.Star(50, 54, 41, 21).Grown(6);

    /// <summary>
    /// The hole is subtracted last, so it goes through whatever was added before it.
    /// </summary>
    private static Shape KeyShape() =>
        Disc(67, 33, 25) + Line(14, 56, 44, 15, 85) + Line(11, 19, 79, 29, 89) + Line(11, 33, 65, 43, 75) - Disc(70, 30, 10);
}
