using System.Runtime.CompilerServices;

namespace TownWorks.Desktop;

/// <summary>
/// A glyph as the distance of each pixel from its outline, which can be drawn sharp at any size and any fatness.
/// Alpha 0 lies <see cref="REACH"/> outside the outline, and alpha 1 as far inside. Lengths are shares of the font size.
/// </summary>
/// <param name="Area">From the glyph's origin to the centres of the picture's corner pixels.</param>
internal sealed record GlyphField(Texture Picture, Rect Area, float Fattening)
{
    public const float REACH = 0.2f;

    private const float PIXEL = 1f / 56;

    /// <summary>From a much finer raster, whose pixel (x, y) has its top left at origin + (x, y) × scale.</summary>
    public static GlyphField Trace(
        Func<int, int, float> cover, int width, int height, Vector2 origin, Vector2 scale, float fattening)
    {
        var topLeft = origin + new Vector2(-REACH, REACH);
        var size = Vector2.Round((Vector2.Abs(new Vector2(width, height) * scale) + new Vector2(2 * REACH)) / PIXEL);
        var picture = new Texture((int)size.X + 1, (int)size.Y + 1);
        Vector2 toField = Vector2.Abs(scale) / PIXEL, margin = new(REACH / PIXEL);

        float[] squares = new float[picture.Width * picture.Height];
        Array.Fill(squares, margin.X * margin.X);
        foreach (var point in Outline(cover, width, height))
            Approach(squares, picture.Width, margin + point * toField);

        Array.Fill(picture.Pixels, byte.MaxValue);
        for (int i = 0; i < squares.Length; i++)
        {
            var inRaster = (new Vector2(i % picture.Width, i / picture.Width) - margin) / toField;
            float side = Sample(cover, inRaster) > 0.5f ? 1 : -1;
            picture.Pixels[i * 4 + 3] = (byte)(127.5f * (1 + side * MathF.Sqrt(squares[i]) / margin.X) + 0.5f);
        }

        return new GlyphField(picture, new Rect(topLeft with { Y = topLeft.Y - size.Y * PIXEL }, size * PIXEL), fattening);
    }

    /// <summary>The places between neighbouring pixels where the cover passes one half.</summary>
    private static IEnumerable<Vector2> Outline(Func<int, int, float> cover, int width, int height)
    {
        for (int y = -1; y < height; y++)
        {
            for (int x = -1; x < width; x++)
            {
                float here = cover(x, y) - 0.5f, right = cover(x + 1, y) - 0.5f, below = cover(x, y + 1) - 0.5f;
                if (here * right < 0)
                    yield return new Vector2(x + 0.5f + here / (here - right), y + 0.5f);
                if (here * below < 0)
                    yield return new Vector2(x + 0.5f, y + 0.5f + here / (here - below));
            }
        }
    }

    /// <summary>Lowers the squared distances of the pixels within reach of a point of the outline.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(float[] squares, int width, Vector2 point)
    {
        const int SPAN = (int)(REACH / PIXEL) + 1;
        int lastRow = Math.Min(squares.Length / width - 1, (int)point.Y + SPAN);
        int lastColumn = Math.Min(width - 1, (int)point.X + SPAN);
        for (int y = Math.Max(0, (int)point.Y - SPAN); y <= lastRow; y++)
        {
            for (int x = Math.Max(0, (int)point.X - SPAN); x <= lastColumn; x++)
                squares[y * width + x] = float.MinNative(squares[y * width + x], Vector2.DistanceSquared(new(x, y), point));
        }
    }

    private static float Sample(Func<int, int, float> cover, Vector2 point)
    {
        point -= new Vector2(0.5f);
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        return float.Lerp(
            float.Lerp(cover(x, y), cover(x + 1, y), point.X - x),
            float.Lerp(cover(x, y + 1), cover(x + 1, y + 1), point.X - x),
            point.Y - y);
    }
}
