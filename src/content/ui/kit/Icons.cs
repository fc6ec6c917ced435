/*
 * Composes single-colour icons from shapes: + joins, - cuts a hole that the background shows
 * through, and & keeps the overlap. Sums run from left to right, so a cut touches only what stands
 * before it and a part added later stays whole. Grown, Rim and Around apply just to the shape or
 * bracket they follow. Arc angles count clockwise from straight up. Most icons pass through Plain
 * for their white, while Dots and Rays set their own opacity.
 */
using static TownWorks.Engine.Shape;

namespace TownWorks.Content;

/// <summary>The game's icons. Those in this file are white, to go on a button or be tinted.</summary>
public static partial class Icons
{
    public static Drawing Video { get; } = Plain(Box(4, 16, 96, 84, 20) - Polygon(41, 37, 64, 50, 41, 63).Grown(4));

    public static Drawing Play { get; } = Plain(Polygon(30, 20, 82, 50, 30, 80).Grown(9));

    public static Drawing Gear { get; } =
        Plain(Disc(50, 50, 35) + Polygon(45, 8, 55, 8, 58, 22, 42, 22).Grown(4).Around(8) - Disc(50, 50, 15));

    public static Drawing Cross { get; } = Plain(Line(22, 22, 22, 78, 78) + Line(22, 78, 22, 22, 78));

    public static Drawing Plus { get; } = Plain(Line(22, 50, 16, 50, 84) + Line(22, 16, 50, 84, 50));

    public static Drawing Tick { get; } = Plain(Line(20, 15, 53, 39, 76, 85, 26));

    public static Drawing Back { get; } = Plain(Line(20, 62, 16, 30, 50, 62, 84));

    /// <summary>Points up.</summary>
    public static Drawing Arrow { get; } = Plain(ArrowShape());

    public static Drawing Upgrade { get; } = Plain(Line(17, 18, 47, 50, 17, 82, 47) + Line(17, 18, 81, 50, 51, 82, 81));

    /// <summary>
    /// The arc ends at 50 degrees, near (76, 28), which lies inside the arrowhead. Around(2) then
    /// adds the same pair half a turn on.
    /// </summary>
    public static Drawing Swap { get; } =
        Plain((Arc(12, 50, 50, 34, -72, 50) + Polygon(90, 16, 87, 40, 65, 34).Grown(3)).Around(2));

    public static Drawing SpeakerOn { get; } = Plain(SpeakerShape() + Arc(9, 50, 50, 21, 52, 128) + Arc(9, 50, 50, 40, 48, 132));

    public static Drawing SpeakerOff { get; } = Plain(SpeakerShape() + Line(9, 68, 38, 92, 62) + Line(9, 92, 38, 68, 62));

    public static Drawing Vibration { get; } = Plain(
        Box(28, 8, 72, 92, 11) - Box(36, 18, 64, 73, 3) - Disc(50, 82, 4)
        + Line(7, 17, 28, 8, 39, 17, 50, 8, 61, 17, 72).Around(2));

    /// <summary>
    /// The keyhole has to be cut after the shackle is added, because the lower end of the shackle's
    /// rim crosses it and would fill it in.
    /// </summary>
    public static Drawing Lock { get; } = Plain(
        Box(15, 42, 85, 94, 13) + Box(31, 12, 69, 70, 19).Rim(12) - Disc(50, 62, 8) - Line(8, 50, 62, 50, 77));

    public static Drawing Map { get; } = Plain(
        Disc(50, 39, 33) + Polygon(29, 58, 71, 58, 50, 90).Grown(5) - Disc(50, 39, 13));

    /// <summary>
    /// The door runs on to 110, past the wall's end at 92, so its rounded lower corners fall
    /// outside and the doorway stays open at the bottom.
    /// </summary>
    public static Drawing Home { get; } = Plain(
        Polygon(50, 12, 91, 49, 9, 49).Grown(5) + Box(18, 45, 82, 92, 8) + Box(68, 12, 81, 40, 3) - Box(40, 61, 60, 110, 8));

    public static Drawing Wifi { get; } = Plain(WifiShape());

    /// <summary>
    /// The 24 wide cut comes before the 10 wide stroke, which leaves a clear gap on both sides of
    /// the stroke.
    /// </summary>
    public static Drawing NoWifi { get; } = Plain(WifiShape() - Line(24, 22, 14, 84, 84) + Line(10, 20, 16, 80, 84));

    public static Drawing Mail { get; } = Plain(Box(5, 17, 95, 83, 13) - Line(8, 18, 31, 50, 56, 82, 31));

    /// <summary>
    /// Grown before the tick is cut, since growing afterwards would narrow the tick.
    /// </summary>
    public static Drawing Shield { get; } = Plain(
        ((Disc(22, 40, 60) & Disc(78, 40, 60) & Polygon(0, 26, 50, 8, 100, 26, 100, 110, 0, 110)).Grown(4))
        - Line(10, 34, 50, 46, 62, 67, 37));

    public static Drawing Clock { get; } = Plain(Disc(50, 50, 46) - Line(10, 50, 23, 50, 52, 68, 63));

    public static Drawing Info { get; } = Plain(Disc(50, 16, 12) + Line(20, 50, 47, 50, 85));

    /// <summary>The spinner's ring, growing and brightening clockwise.</summary>
    public static Drawing Dots { get; } = new([.. Enumerable.Range(1, 9).Select(i =>
        (Disc(50, 12, 4.5f + i * 0.65f).Turned(i * 40), Color.White.WithAlpha(0.1f + i / 10f)))]);

    /// <summary>Faint rays that fade outwards.</summary>
    public static Sprite Rays { get; } = new TextureSprite(Texture.Paint(256, 256, place =>
    {
        var offset = place * 2 - Vector2.One;
        // 1 in the middle and 0 from radius 1 outwards, so the corners are clear and no square
        // edge shows.
        float near = Maths.Clamp01(1 - offset.Length());
        // The sine gives twelve rays. Multiplying by the distance keeps their edges about equally
        // sharp all the way out.
        float ray = Maths.Clamp01(0.5f + 6 * offset.Length() * MathF.Sin(12 * MathF.Atan2(offset.Y, offset.X)));
        // In the middle near is 1 and ray 0.5, so alpha is 0.3 + 0.7 = 1. Halfway out it is about
        // 0.39 on a ray and 0.09 between rays.
        return Color.White.WithAlpha(near * (0.6f * ray + 0.7f * near * near));
    }));

    private static Drawing Plain(Shape shape) => new((shape, Color.White));

    private static Shape ArrowShape() => Polygon(50, 14, 82, 51, 61, 51, 61, 85, 39, 85, 39, 51, 18, 51).Grown(5);

    /// <summary>
    /// Ends near x = 53, leaving the right side free for the waves or the cross.
    /// </summary>
    private static Shape SpeakerShape() => Polygon(10, 39, 26, 39, 48, 19, 48, 81, 26, 61, 10, 61).Grown(5);

    private static Shape WifiShape() => Disc(50, 78, 10) + Arc(12, 50, 80, 31, -44, 44) + Arc(12, 50, 80, 57, -46, 46);
}
