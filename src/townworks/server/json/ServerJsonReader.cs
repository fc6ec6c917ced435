/*
 * Turns JSON text into tables, lists, strings, numbers, booleans and null by recursive descent.
 * ParseValue asks LookAhead for the kind of the next token and hands over to the step for that
 * kind; tables and lists call ParseValue again for their entries. The steps share m_index, which
 * only moves forward. The first error sets Failed, after which the open tables and lists stop and
 * answer null, so a caller checks Failed once ParseValue has returned.
 */
using System.Globalization;
using System.Text;

namespace CVServer;

/// <summary>The reading half of <see cref="JSON"/>: one pass over one text. Commas are optional and may repeat.</summary>
internal sealed class ServerJsonReader(string text)
{
    // Answers come from outside, and a stack overflow cannot be caught.
    private const int MAX_DEPTH = 256;
    /// <summary>
    /// A number is the longest run of these characters, and the conversion judges it afterwards:
    /// "1-2" is taken as one run and then fails.
    /// </summary>
    private const string NUMBER_UNITS = "0123456789+-.eE";

    /// <summary>
    /// Shared by the strings of this text. Each one is copied out before the next clears the
    /// builder.
    /// </summary>
    private readonly StringBuilder m_builder = new(JSON.BUILDER_CAPACITY);
    private int m_index;

    private enum Token
    {
        NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL,
    }

    public bool Failed { get; private set; }

    private ReadOnlySpan<char> Rest => text.AsSpan(m_index);

    /// <summary>
    /// Tables and lists nest at most 256 deep: the outermost opens at depth 0, the 256th at depth
    /// 255, and one more falls through to Fail. A comma or colon where a value belongs ends there
    /// too.
    /// </summary>
    public object? ParseValue(int depth = 0) => LookAhead() switch
    {
        Token.STRING => ParseString(),
        Token.NUMBER => ParseNumber(),
        Token.CURLY_OPEN when depth < MAX_DEPTH => ParseObject(depth + 1),
        Token.SQUARED_OPEN when depth < MAX_DEPTH => ParseArray(depth + 1),
        Token.TRUE => Consume("true", true),
        Token.FALSE => Consume("false", false),
        Token.NULL => Consume("null", null),
        _ => Fail(),
    };

    private JsonTable? ParseObject(int depth)
    {
        var table = new JsonTable();
        m_index++;
        while (HasEntryBefore(Token.CURLY_CLOSE))
        {
            if (ParseString() is not string key || LookAhead() != Token.COLON)
                return (JsonTable?)Fail();
            m_index++;
            // A failed value is stored as null, but the loop then ends and the whole table is
            // dropped.
            table[key] = ParseValue(depth);
        }
        return Failed ? null : table;
    }

    private List<object?>? ParseArray(int depth)
    {
        List<object?> list = [];
        m_index++;
        while (HasEntryBefore(Token.SQUARED_CLOSE))
            list.Add(ParseValue(depth));
        return Failed ? null : list;
    }

    /// <summary>Moves to the next entry of a table or list; false after consuming its end, or on failure.</summary>
    private bool HasEntryBefore(Token closing)
    {
        if (Failed)
            return false;

        Token token;
        while ((token = LookAhead()) == Token.COMMA)
            m_index++;

        // Failed is false at this point, so the assignment cannot clear an earlier error. NONE
        // means that the text has ended or that no known token follows.
        Failed = token == Token.NONE;
        if (token == closing)
            m_index++;
        return !Failed && token != closing;
    }

    private object? ParseString()
    {
        m_builder.Clear();
        m_index++;
        while (m_index < text.Length)
        {
            char unit = text[m_index++];
            if (unit == '"')
                return m_builder.ToString();
            // The kind of an escape is consumed before ParseEscape runs, so m_index is already
            // past the "u" when the hex digits are read. A text that ends before the closing quote
            // fails.
            if (unit != '\\')
                m_builder.Append(unit);
            else if (m_index == text.Length || !ParseEscape(text[m_index++]))
                break;
        }
        return Fail();
    }

    private bool ParseEscape(char kind)
    {
        if (kind == 'u')
            return ParseUnicodeEscape();

        // An unknown escape adds nothing and is no error: "a\qb" becomes "ab".
        m_builder.Append(kind switch
        {
            '"' => "\"",
            '\\' => "\\",
            '/' => "/",
            'b' => "\b",
            'f' => "\f",
            'n' => "\n",
            'r' => "\r",
            't' => "\t",
            _ => "",
        });
        return true;
    }

    private bool ParseUnicodeEscape()
    {
        if (!TryReadHexUnit(skip: 0, out char first) || char.IsLowSurrogate(first))
            return false;
        m_builder.Append(first);
        if (!char.IsHighSurrogate(first))
            return true;

        if (!TryReadHexUnit(skip: @"\u".Length, out char second) || !char.IsLowSurrogate(second))
            return false;
        m_builder.Append(second);
        return true;
    }

    /// <summary>
    /// Reads four hex digits that start skip characters ahead. The second half of a pair thus
    /// consumes 2 + 4 = 6 characters; on failure m_index stays where it was.
    /// </summary>
    private bool TryReadHexUnit(int skip, out char unit)
    {
        const int DIGITS = 4;
        ushort code = 0;
        bool read = Rest.Length >= skip + DIGITS
            && ushort.TryParse(Rest.Slice(skip, DIGITS), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out code);
        if (read)
            m_index += skip + DIGITS;
        unit = (char)code;
        return read;
    }

    private object ParseNumber()
    {
        int length = Rest.IndexOfAnyExcept(NUMBER_UNITS);
        var run = length < 0 ? Rest : Rest[..length];
        m_index += run.Length;

        // A run with a point gives a float even when its value is whole: 1.0 is a float, 1 an int.
        if (run.ContainsAny('.', 'e'))
        {
            Failed = !float.TryParse(run, NumberStyles.Float, CultureInfo.InvariantCulture, out float fraction);
            return fraction;
        }

        // A run too large for a long fails. The zero returned then is discarded by an enclosing
        // table or list.
        Failed = !long.TryParse(run, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long whole);
        // The result is an int up to a magnitude of 2147483647 and a long from 2147483648 on. The
        // length is tested first because Math.Abs throws for the smallest long, whose text has 20
        // characters.
        return run.Length < 12 && Math.Abs(whole) <= int.MaxValue ? (object)(int)whole : whole;
    }

    private Token LookAhead()
    {
        // Only white space is consumed, never the token itself, so looking ahead twice gives the
        // same answer.
        while (Rest is [' ' or '\t' or '\n' or '\r', ..])
            m_index++;

        return Rest switch
        {
            ['{', ..] => Token.CURLY_OPEN,
            ['}', ..] => Token.CURLY_CLOSE,
            ['[', ..] => Token.SQUARED_OPEN,
            [']', ..] => Token.SQUARED_CLOSE,
            [':', ..] => Token.COLON,
            [',', ..] => Token.COMMA,
            ['"', ..] => Token.STRING,
            ['-' or >= '0' and <= '9', ..] => Token.NUMBER,
            _ when Rest.StartsWith("true") => Token.TRUE,
            _ when Rest.StartsWith("false") => Token.FALSE,
            _ when Rest.StartsWith("null") => Token.NULL,
            _ => Token.NONE,
        };
    }

    private object? Consume(string word, object? value)
    {
        m_index += word.Length;
        return value;
    }

    private object? Fail()
    {
        Failed = true;
        return null;
    }
}
