/*
 * Composes two posters as lists of shapes with their colours, from the background sheet up to the
 * title. Motion comes only from the phase, through sines and remainders that return to their start
 * at phase 1, so HouseAds can repeat the frames of one loop. Phase 0 also serves as the still
 * poster.
 */
using static TownWorks.Engine.Shape;
using static TownWorks.StandIns.PlaceholderArt;

namespace TownWorks.StandIns;

/// <summary>Key art for two games that do not exist. The phase runs from 0 to 1 over one loop of the picture's motion.</summary>
internal static class Posters
{
    /// <summary>
    /// The picture spans 0 to 100 with y pointing down; the sheet reaches five units further, which
    /// keeps its own border out of view.
    /// </summary>
    private static Shape Sheet => Box(-5, -5, 105, 105);

    public static Drawing LiftyLand(float phase)
    {
        float bob = 2.5f * MathF.Sin(phase * MathF.Tau);
        // The ropes, the basket and the discs that cut the stripes add the same bob; without it
        // they would slide against the balloon.
        var balloon = (Disc(50, 42, 18) + Polygon(36.5f, 54, 63.5f, 54, 54, 65, 46, 65)).Moved(0, bob);
        return new Drawing(
        [
            (Sheet, Color.Hex(0xFFB98A)),
            (Disc(50, 70, 52), Color.Hex(0xFFD3A0)),
            (Disc(50, 70, 36), Color.Hex(0xFFE9BC)),
            (Puff(14 + bob, 42, 0.28f) + Puff(86 - bob, 54, 0.24f), Color.White),
            (Disc(84, 118, 42), Leaves),
            (Disc(18, 134, 54), Grass),
            (Line(1.4f, 16, 82, 16, 75) + Line(1.4f, 86, 78, 86, 72), Color.Hex(0x96684A)),
            (Disc(16, 72, 5) + Disc(86, 69.5f, 4.2f), Leaves.Darker(0.12f)),
            ((Line(0.7f, 46.5f, 65, 47, 71) + Line(0.7f, 53.5f, 65, 53, 71)).Moved(0, bob), Ink),
            (Box(45, 70, 55, 77, 1.8f).Moved(0, bob), Color.Hex(0xB98552)),
            (balloon, Coral),
            (balloon & Disc(40, 44 + bob, 21.5f) & Disc(60, 44 + bob, 21.5f), Cream),
            (balloon & Disc(14, 44 + bob, 40.5f) & Disc(86, 44 + bob, 40.5f), Coral),
            (balloon - balloon.Moved(-3, -1), Ink.WithAlpha(0.14f)),
            .. Title("LIFTY LAND", Coral.Darker(0.15f)),
        ]);
    }

    public static Drawing TinyFin(float phase)
    {
        float swell = 2 * MathF.Sin(phase * MathF.Tau);
        // Two discs of radius 22, 14 apart in height, overlap in a lens from y 42 to 72, which
        // growing by 1 makes 32 high.
        var body = (Disc(54, 64, 22) & Disc(54, 50, 22)).Grown(1).Moved(0, swell);
        // The tips subtract the swell that the move adds again, so they stay at y 47 and 67 while
        // the root rides with the body, and the tail seems to beat.
        var tail = Polygon(38, 57, 22, 47 - swell, 25, 57, 22, 67 - swell).Grown(1.6f).Moved(0, swell);
        // The bubbles run a third of a loop apart; at phase 0.5 they stand at 0.5, 0.83 and 0.17
        // of their way up. The radius is 0 at both ends of the way, which hides the jump back to
        // the bottom.
        var bubbles = Enumerable.Range(0, 3).Select(i => (phase + i / 3f) % 1)
            .Select(rise => Disc(80 + 3 * MathF.Sin(rise * 7), 54 - 26 * rise, 3 * MathF.Sin(rise * MathF.PI)));
        return new Drawing(
        [
            (Sheet, Color.Hex(0x2F9BDB)),
            (Disc(50, -20, 95), Color.Hex(0x4CC3E8)),
            (Polygon(20, 0, 34, 0, 22, 90, 2, 90) + Polygon(58, 0, 68, 0, 92, 90, 72, 90), Color.White.WithAlpha(0.12f)),
            (Weed(11, swell) + Weed(18, -swell).Moved(0, 7) + Weed(89, swell).Moved(0, 3), Color.Hex(0x2EAA7C)),
            (Disc(30, 166, 80) + Disc(90, 140, 52), Color.Hex(0xF5E2AE)),
            (Star(66, 93, 4.5f, 2).Grown(0.7f), Coral),
            (tail + Polygon(44, 45, 48, 37, 60, 43).Grown(1.6f).Moved(0, swell), Coral),
            (body, Color.Hex(0xFF9A3D)),
            (body & (Disc(30, 57, 16).Rim(4) + Disc(34, 57, 24).Rim(4)).Moved(0, swell), Cream),
            (Disc(66, 54 + swell, 3.8f), Color.White),
            (Disc(67, 54 + swell, 2) + Arc(1, 68, 58 + swell, 4, 140, 215), Ink),
            (bubbles.Aggregate((a, b) => a + b), Color.White.WithAlpha(0.6f)),
            .. Title("TINY FIN", Ink),
        ]);
    }

    /// <summary>
    /// The root stays put, the third point takes half the sway and the tip all of it, so the weed
    /// bends.
    /// </summary>
    private static Shape Weed(float x, float sway) => Line(3.6f, x, 95, x - 2, 84, x + 1 + sway / 2, 76, x - 1 + sway, 68);

    private static Shape Puff(float x, float y, float scale)
    {
        var cloud = CloudShape;
        // The point is mapped into the cloud's own space, centred on 50, 50, and the distance is
        // scaled back to the poster's units. At scale 0.28, a point 2.8 to the right of x samples
        // the cloud at 60, 50. The scale must not be 0.
        return new(point => cloud.Distance((point - new Vector2(x, y)) / scale + new Vector2(50)) * scale);
    }

    /// <summary>
    /// The outline comes first and the white word covers its middle. Growing by 1.5 and lowering by
    /// 0.5 leaves a rim of 1 above and 2 below. A character without strokes in StrokeLetters, such
    /// as the space, leaves a gap.
    /// </summary>
    private static (Shape, Color)[] Title(string text, Color outline)
    {
        var word = StrokeLetters.Word(text, 50, 8.5f, 8.4f, 2.3f);
        return [(word.Grown(1.5f).Moved(0, 0.5f), outline), (word, Color.White)];
    }
}
