using System.Runtime.InteropServices;

namespace TownWorks.Engine;

/// <summary>A text broken into lines. Its top is at y = 0, and x = 0 is where its lines are aligned.</summary>
internal sealed class TextBlock
{
    // Sums of widths round differently; a text must still fit the width that it was measured to have.
    private const float TOLERANCE = 0.01f;

    private readonly List<Glyph> m_glyphs = [];

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(m_glyphs);

    public Vector2 Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>A word was longer than a line, and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, bool withTags)
    {
        m_glyphs.Clear();
        Markup.Read(text, withTags, m_glyphs);
    }

    public bool Fits(Vector2 room) => !SplitsWord && Size.X <= room.X + TOLERANCE && Size.Y <= room.Y + TOLERANCE;

    public void Break(float fontSize, float scale, float lineWidth, float alignment)
    {
        (Size, LineCount, SplitsWord) = (Vector2.Zero, 0, false);
        foreach (ref var glyph in Glyphs)
            glyph.Size = (glyph.TaggedSize ?? fontSize) * scale;

        for (var rest = Glyphs; !rest.IsEmpty; LineCount++)
        {
            var line = rest[..FillLine(rest, lineWidth)];
            Settle(line, alignment);
            rest = rest[line.Length..];
        }
    }

    private static float RightOf(in Glyph glyph) =>
        glyph.Origin.X + (Typeface.WidthOf(glyph.CodePoint) + Typeface.LETTER_GAP) * glyph.Size;

    /// <summary>Sets glyphs side by side and answers how many belong on the line.</summary>
    private int FillLine(Span<Glyph> glyphs, float width)
    {
        int lastBreak = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref var glyph = ref glyphs[i];
            float x = i == 0 ? 0
                : RightOf(glyphs[i - 1]) + Typeface.Kerning(glyphs[i - 1].CodePoint, glyph.CodePoint) * glyph.Size;
            glyph.Origin = new Vector2(x, 0);
            if (glyph.CodePoint == '\n')
                return i + 1;

            if (glyph.CodePoint != ' ' && i > 0 && RightOf(glyph) > width + TOLERANCE)
            {
                SplitsWord |= lastBreak == 0;
                return lastBreak == 0 ? i : lastBreak;
            }

            if (glyph.CodePoint is ' ' or '-')
                lastBreak = i + 1;
        }

        return glyphs.Length;
    }

    private void Settle(Span<Glyph> line, float alignment)
    {
        float width = 0, tallest = 0;
        foreach (ref var glyph in line)
        {
            tallest = Math.Max(tallest, glyph.Size);
            if (glyph.CodePoint > ' ')
                width = RightOf(glyph);
        }

        // Capitals sit in the middle of the line, which is what the eye takes for centred.
        float baseline = -Size.Y - tallest * (Typeface.LINE_HEIGHT + Typeface.CAP_HEIGHT) / 2;
        foreach (ref var glyph in line)
            glyph.Origin += new Vector2(glyph.Size * Typeface.LETTER_GAP / 2 - width * alignment, baseline);

        Size = new Vector2(Math.Max(Size.X, width), Size.Y + tallest * Typeface.LINE_HEIGHT);
    }
}
