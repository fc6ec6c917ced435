using System.Text;

namespace TownWorks.Engine;

/// <summary>
/// The measures of the game's one typeface, in shares of the font size. They live here and not in a font file, so that text
/// breaks the same way with or without a window; the host fits whatever font it finds into them.
/// </summary>
public static class Typeface
{
    public const float CAP_HEIGHT = 0.7f;
    public const float LINE_HEIGHT = 1.22f;
    public const float LETTER_GAP = 0.02f;

    private const float TUCK = -0.07f;
    private const int FIRST_WIDE_CHARACTER = 0x2E80;

    private static readonly Dictionary<int, float> s_otherWidths = [];

    // Hundredths, from the space to the tilde.
    private static ReadOnlySpan<byte> AsciiWidths =>
    [
        28, 27, 43, 69, 60, 82, 71, 21, 36, 36, 36, 58, 28, 40, 25, 57, 61, 36, 54, 52, 71, 58, 55, 57,
        59, 55, 27, 29, 52, 62, 52, 53, 96, 64, 66, 63, 72, 57, 56, 70, 72, 28, 55, 66, 56, 82, 74, 76,
        60, 76, 69, 60, 63, 70, 68, 94, 66, 60, 65, 41, 57, 41, 62, 70, 26, 62, 62, 52, 62, 58, 42, 63,
        59, 24, 28, 57, 27, 92, 60, 61, 62, 62, 43, 48, 41, 59, 56, 77, 49, 59, 48, 40, 25, 40, 54,
    ];

    public static float WidthOf(int codePoint)
    {
        if (codePoint is >= ' ' and <= '~')
            return AsciiWidths[codePoint - ' '] / 100f;
        if (!s_otherWidths.TryGetValue(codePoint, out float width))
            s_otherWidths[codePoint] = width = Estimate(new Rune(codePoint));
        return width;
    }

    /// <summary>Pulls small round letters in under an overhanging capital.</summary>
    internal static float Kerning(int before, int after) =>
        before is 'T' or 'V' or 'W' or 'Y' && after is 'a' or 'c' or 'e' or 'o' or 'r' or 'u' ? TUCK : 0;

    private static float Estimate(Rune character) => character.Value switch
    {
        < ' ' => 0,
        '\u00A0' or '‘' or '’' or '¡' or '·' or 'ı' => 0.28f,
        '•' => 0.35f,
        '“' or '”' or '«' or '»' or '×' or '–' or '¿' => 0.5f,
        '—' or 'æ' or 'Æ' or 'œ' or 'Œ' or >= FIRST_WIDE_CHARACTER => 0.95f,
        _ when character.ToString().Normalize(NormalizationForm.FormD)[0] is var plain and <= '~' => WidthOf(plain),
        _ => Rune.IsLower(character) ? 0.62f : 0.72f,
    };
}
