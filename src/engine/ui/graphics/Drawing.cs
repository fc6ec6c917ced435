using System.Runtime.CompilerServices;

namespace TownWorks.Engine;

/// <summary>
/// A square picture of coloured shapes, painted in order, that stays sharp at any size.
/// Its sheet runs from (0, 0) at the top left to (100, 100).
/// </summary>
public sealed class Drawing(params (Shape Shape, Color Color)[] layers) : Sprite
{
    public const float SHEET = 100;

    // Clear pixels this near a shape take its colour, so that filtering draws no dark fringe.
    private const float BLEED = 2.5f;

    public override float? Aspect => 1;

    /// <summary>The drawing on a border of one colour that follows its silhouette.</summary>
    public Drawing Outlined(Color color, float width) =>
        new([(layers.Select(layer => layer.Shape).Aggregate((a, b) => a + b).Grown(width), color), .. layers]);

    /// <summary>Paints the drawing anew, at a side of so many pixels.</summary>
    public Texture ToTexture(int side)
    {
        var texture = new Texture(side, side);
        foreach (var (shape, color) in layers)
        {
            for (int y = 0; y < side; y++)
                PaintRow(texture.Pixels.AsSpan(y * side * 4, side * 4), y, shape, color);
        }

        return texture;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRow(Span<byte> row, int y, Shape shape, Color color)
    {
        int side = row.Length / 4;
        float pixel = SHEET / side;
        for (int x = 0; x < side;)
        {
            float distance = shape.Distance(new Vector2(x + 0.5f, y + 0.5f) * pixel) / pixel;

            // No edge is nearer than the distance says, so that many pixels are all alike.
            int end = Math.Min(side, x + Math.Max(1, (int)(Math.Abs(distance) - BLEED)));
            for (; distance < BLEED && x < end; x++)
                Blend(row.Slice(x * 4, 4), color, color.A * Math.Clamp(0.5f - distance, 0, 1));
            x = end;
        }
    }

    private static void Blend(Span<byte> pixel, Color color, float cover)
    {
        float alpha = cover + pixel[3] / 255f * (1 - cover);
        float share = alpha > 0 ? cover / alpha : 1;
        pixel[0] = (byte)(float.Lerp(pixel[0], color.R * 255, share) + 0.5f);
        pixel[1] = (byte)(float.Lerp(pixel[1], color.G * 255, share) + 0.5f);
        pixel[2] = (byte)(float.Lerp(pixel[2], color.B * 255, share) + 0.5f);
        pixel[3] = (byte)(alpha * 255 + 0.5f);
    }
}
