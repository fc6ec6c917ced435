using System.Globalization;
using System.Text;

namespace CVCore;

/// <summary>How a text is quoted: the one thing on which the saved data's JSON and the backend's agree.</summary>
internal static class JsonEscapes
{
    private const string LETTERS = "\"\\bfnrt/";
    private const string MEANINGS = "\"\\\b\f\n\r\t/";

    /// <summary>Writes only ASCII. A slash is read escaped but written plain.</summary>
    public static void AppendQuoted(string text, StringBuilder builder)
    {
        builder.Append('"');
        foreach (char unit in text)
        {
            if (unit != '/' && MEANINGS.IndexOf(unit) is >= 0 and var known)
                builder.Append('\\').Append(LETTERS[known]);
            else if (unit is >= ' ' and <= '~')
                builder.Append(unit);
            else
                builder.Append(CultureInfo.InvariantCulture, $@"\u{(int)unit:x4}");
        }
        builder.Append('"');
    }

    /// <summary>What a backslash and this letter stand for. An unknown letter stands for nothing.</summary>
    public static ReadOnlySpan<char> Meaning(char letter) =>
        LETTERS.IndexOf(letter) is >= 0 and var known ? MEANINGS.AsSpan(known, 1) : [];
}
