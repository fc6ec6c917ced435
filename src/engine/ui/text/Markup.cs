/*
 * Turns a string into glyphs, one for each Unicode character outside the tags. Read carries the
 * current style along as a glyph with no character, and Apply answers a changed copy of it, or
 * null for an unknown tag, whose characters are then added as text.
 */
using System.Globalization;
using System.Text;

namespace TownWorks.Engine;

/// <summary>Reads text with the tags b, i, color=#RRGGBB and size=N. Like tags do not nest; any other is plain text.</summary>
internal static class Markup
{
    public static void Read(ReadOnlySpan<char> text, bool withTags, List<Glyph> into)
    {
        var style = new Glyph();
        while (!text.IsEmpty)
        {
            // For "<b>Hi" the end is 2, the tag is "b" and reading goes on at "Hi".
            if (withTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], style) is { } changed)
            {
                style = changed;
                text = text[(end + 1)..];
                continue;
            }

            // Joins surrogate pairs into one glyph; an unpaired half becomes the replacement
            // character and still moves the text on.
            Rune.DecodeFromUtf16(text, out var character, out int length);
            into.Add(style with { CodePoint = character.Value });
            text = text[length..];
        }
    }

    private static Glyph? Apply(ReadOnlySpan<char> tag, Glyph style) => tag switch
    {
        "b" or "/b" => style with { Bold = tag[0] != '/' },
        "i" or "/i" => style with { Italic = tag[0] != '/' },
        "/color" => style with { Color = null },
        "/size" => style with { TaggedSize = null },
        _ when tag.StartsWith("color=#") && int.TryParse(tag[7..], NumberStyles.HexNumber, null, out int rgb) =>
            style with { Color = Color.Hex(rgb) },
        _ when tag.StartsWith("size=") && int.TryParse(tag[5..], NumberStyles.None, CultureInfo.InvariantCulture, out int size) =>
            style with { TaggedSize = size },
        _ => null,
    };
}
