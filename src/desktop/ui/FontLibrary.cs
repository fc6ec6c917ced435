using System.Collections.Concurrent;
using System.Text;

namespace TownWorks.Desktop;

/// <summary>Finds each glyph in the game's own font, or else in the first of the system's bold fonts that has it.</summary>
internal sealed class FontLibrary
{
    // The game's font is a little too lean for a toy town, even in bold.
    private const float OWN_FATTENING = 0.02f;

    private static readonly (string Path, float Fattening)[] s_candidates =
    [
        ("/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf", OWN_FATTENING),
        ("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", 0),
        ("/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf", 0),
        ("/usr/share/fonts/TTF/DejaVuSans-Bold.ttf", 0),
        ("/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf", 0),
        ("/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf", 0),
        ("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", OWN_FATTENING),
        ("/System/Library/Fonts/Supplemental/Arial Rounded Bold.ttf", 0),
        ("/System/Library/Fonts/Supplemental/Arial Bold.ttf", 0),
        (Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "arialbd.ttf"), 0),
    ];

    private readonly (Lazy<FontFile?> File, float Fattening)[] m_fonts =
        [.. s_candidates.Select(font => (new Lazy<FontFile?>(() => FontFile.Open(font.Path)), font.Fattening))];

    private readonly ConcurrentDictionary<int, GlyphField?> m_glyphs = [];

    public FontLibrary()
    {
        if (m_fonts.All(font => font.File.Value == null))
            throw new WindowException("No bold font was found. Install the package fonts-quicksand or fonts-dejavu-core.");

        // Tracing takes a moment a glyph, which would make each new pop-up stumble as it opens.
        Task.Run(() =>
        {
            for (int codePoint = '~'; codePoint > ' '; codePoint--)
                Find(codePoint);
        });
    }

    /// <summary>A question mark for a character that no font has; null for one that leaves no mark.</summary>
    public GlyphField? Find(int codePoint)
    {
        if (!m_glyphs.TryGetValue(codePoint, out var glyph))
            m_glyphs[codePoint] = glyph = Rune.IsWhiteSpace(new Rune(codePoint)) ? null : Trace(codePoint) ?? Trace('?');
        return glyph;
    }

    private GlyphField? Trace(int codePoint) =>
        m_fonts.Select(font => font.File.Value?.Trace(codePoint, font.Fattening)).FirstOrDefault(glyph => glyph != null);
}
