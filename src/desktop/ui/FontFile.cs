/*
 * Loads a font through raylib and turns single characters into GlyphField outlines. Open
 * rasterises 'H' first, whose height sets the scale and whose bottom edge sets the baseline for
 * each later Trace. Rasterise copies the pixels into managed memory, so no native memory outlives
 * the call.
 */
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>A TrueType file, scaled so that its capitals are as high as <see cref="Typeface"/> says.</summary>
internal sealed unsafe class FontFile
{
    private const int RASTER_SIZE = 220;

    private readonly byte[] m_data;
    private readonly float m_pixelsPerEm;
    private readonly int m_baseline;

    private FontFile(byte[] data, Raster capital) =>
        (m_data, m_pixelsPerEm, m_baseline) = (data, capital.Height / Typeface.CAP_HEIGHT, capital.Top + capital.Height);

    /// <summary>Null when there is no usable font at the path.</summary>
    public static FontFile? Open(string path) =>
        File.Exists(path) && File.ReadAllBytes(path) is var data && Rasterise(data, 'H') is { } capital
            ? new FontFile(data, capital)
            : null;

    /// <summary>The glyph, fitted to the width that the layout gives it. Null when the font lacks it.</summary>
    public GlyphField? Trace(int codePoint, float fattening)
    {
        if (Rasterise(m_data, codePoint) is not { } raster)
            return null;

        float width = Typeface.WidthOf(codePoint), ownWidth = raster.Advance / m_pixelsPerEm;
        // A glyph wider than its slot is squeezed, and a narrower one keeps its shape and is
        // centred: in a slot of 0.5, a width of 0.625 is scaled by 0.8, and one of 0.4 moves right
        // by 0.05. The -1 flips y, because raster rows run downwards.
        var scale = new Vector2(Math.Min(1, width / Math.Max(ownWidth, 0.01f)), -1) / m_pixelsPerEm;
        var centring = new Vector2(Math.Max(0, width - ownWidth) / 2, 0);
        var origin = centring + new Vector2(raster.Left, raster.Top - m_baseline) * scale;
        return GlyphField.Trace(raster.CoverAt, raster.Width, raster.Height, origin, scale, fattening);
    }

    private static Raster? Rasterise(byte[] font, int codePoint)
    {
        GlyphInfo* glyph;
        fixed (byte* data = font)
            glyph = Raylib.LoadFontData(data, font.Length, RASTER_SIZE, &codePoint, 1, FontType.Default);
        if (glyph == null)
            return null;

        var image = glyph->Image;
        // A glyph without pixels is reported like a missing one, and its native data is still
        // released below.
        var raster = image.Data == null || image.Width == 0 ? null : new Raster(
            new Span<byte>(image.Data, image.Width * image.Height).ToArray(),
            image.Width, image.Height, glyph->OffsetX, glyph->OffsetY, glyph->AdvanceX);
        Raylib.UnloadFontData(glyph, 1);
        return raster;
    }

    private sealed record Raster(byte[] Cover, int Width, int Height, int Left, int Top, int Advance)
    {
        /// <summary>
        /// The casts turn a negative index into a huge one, so one comparison checks both ends.
        /// GlyphField does read outside the raster and needs 0 there.
        /// </summary>
        public float CoverAt(int x, int y) => (uint)x < Width && (uint)y < Height ? Cover[y * Width + x] / 255f : 0;
    }
}
