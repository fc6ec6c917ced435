/*
 * Reads JSON text by recursive descent, moving one index through the string. ParseValue looks at
 * the next token without consuming it and hands over to the method for that kind; objects and
 * arrays call ParseValue again for their members. A failure clears Success, which ends the
 * enclosing loops, and unfinished objects and arrays come back as null. A Reader serves one text,
 * since neither the index nor Success is reset.
 */
using System.Globalization;
using System.Text;

namespace CVCore.Utils;

public static partial class JsonSerializer
{
    private const int TOKEN_NONE = 0;
    private const int TOKEN_CURLY_OPEN = 1;
    private const int TOKEN_CURLY_CLOSE = 2;
    private const int TOKEN_SQUARED_OPEN = 3;
    private const int TOKEN_SQUARED_CLOSE = 4;
    private const int TOKEN_COLON = 5;
    private const int TOKEN_COMMA = 6;
    private const int TOKEN_STRING = 7;
    private const int TOKEN_NUMBER = 8;
    private const int TOKEN_TRUE = 9;
    private const int TOKEN_FALSE = 10;
    private const int TOKEN_NULL = 11;

    /// <summary>
    /// Eleven characters hold a sign and ten digits, as in -2147483647.
    /// </summary>
    private const int LONGEST_INT_TEXT = 11;
    private const int ESCAPE_DIGITS = 4;

    // A saved text may be damaged in any way, and a stack overflow cannot be caught.
    private const int MAX_DEPTH = 256;

    /// <summary>One pass over a text. <see cref="Success"/> is cleared by the first failure.</summary>
    private sealed class Reader(string json)
    {
        /// <summary>
        /// Shared by all strings of the text, which works because one string is finished before the
        /// next begins.
        /// </summary>
        private readonly StringBuilder m_text = new(BUILDER_CAPACITY);
        private int m_index;

        public bool Success { get; private set; } = true;

        /// <summary>
        /// The depth is the number of containers around the value. At MAX_DEPTH a further opening
        /// bracket falls through to the last case and fails instead of recursing.
        /// </summary>
        public object? ParseValue(int depth = 0) => LookAhead() switch
        {
            TOKEN_CURLY_OPEN when depth < MAX_DEPTH => ParseObject(depth + 1),
            TOKEN_SQUARED_OPEN when depth < MAX_DEPTH => ParseArray(depth + 1),
            TOKEN_STRING => ParseString(),
            TOKEN_NUMBER => ParseNumber(),
            TOKEN_TRUE => Consume(true),
            TOKEN_FALSE => Consume(false),
            TOKEN_NULL => Consume(null),
            _ => Fail<object>(),
        };

        private JsonTable? ParseObject(int depth)
        {
            JsonTable table = [];
            NextToken();
            while (HasItemBefore(TOKEN_CURLY_CLOSE))
            {
                string? key = ParseString();
                if (key is null || NextToken() != TOKEN_COLON)
                    return Fail<JsonTable>();
                // A repeated key takes the later value but keeps its first position.
                table[key] = ParseValue(depth);
            }
            return Success ? table : null;
        }

        private List<object?>? ParseArray(int depth)
        {
            List<object?> list = [];
            NextToken();
            while (HasItemBefore(TOKEN_SQUARED_CLOSE))
                list.Add(ParseValue(depth));
            return Success ? list : null;
        }

        /// <summary>Steps to the next item, over any number of commas; false after the closing bracket or a failure.</summary>
        private bool HasItemBefore(int closingToken)
        {
            while (LookAhead() == TOKEN_COMMA)
                NextToken();

            int token = LookAhead();
            if (token == TOKEN_NONE)
                Success = false;
            if (token == closingToken)
                NextToken();
            // In an array a wrong bracket, as in [1}, counts as an item here, and ParseValue then
            // fails on it.
            return Success && token != closingToken;
        }

        private string? ParseString()
        {
            m_text.Clear();
            EatWhitespace();
            m_index++;
            while (m_index < json.Length)
            {
                char character = json[m_index++];
                if (character == '"')
                    return m_text.ToString();
                if (character != '\\')
                    m_text.Append(character);
                else if (!ParseEscape())
                    break;
            }
            return Fail<string>();
        }

        private bool ParseEscape()
        {
            if (m_index == json.Length)
                return false;

            char letter = json[m_index++];
            if (letter == 'u')
                return ParseUnicodeEscape();

            // An unknown letter adds nothing, so \x vanishes from the result without failing the
            // text.
            m_text.Append(letter switch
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
            // A text that ends inside the first four digits is an ordinary failure; four
            // characters that are not hex digits make ParseCodeUnit throw.
            if (json.Length - m_index < ESCAPE_DIGITS)
                return false;

            char first = ParseCodeUnit();
            int codePoint = first;
            if (char.IsHighSurrogate(first))
            {
                m_index += @"\u".Length;
                codePoint = char.ConvertToUtf32(first, ParseCodeUnit());
            }
            m_text.Append(char.ConvertFromUtf32(codePoint));
            return true;
        }

        private char ParseCodeUnit()
        {
            ReadOnlySpan<char> digits = json.AsSpan(m_index, ESCAPE_DIGITS);
            m_index += ESCAPE_DIGITS;
            return (char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }

        private object ParseNumber()
        {
            EatWhitespace();
            // The run is cut out by its characters alone and TryParse judges its form, so 1-2 is
            // one run and fails.
            ReadOnlySpan<char> text = json.AsSpan(m_index..(GetLastIndexOfNumber() + 1));
            m_index += text.Length;

            if (text.Contains('.'))
            {
                // A dot makes the number a float, even in 2.0. The &= keeps a good number from
                // undoing an earlier failure.
                Success &= float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out float fraction);
                return fraction;
            }

            Success &= long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole);
            // 2147483647 becomes an int; 2147483648 stays a long, and so does -2147483648, whose
            // absolute value is one too large. The length test comes first and keeps long.MinValue
            // away from Math.Abs, which would throw on it. After a failed parse the result is 0,
            // and Success alone tells.
            if (text.Length <= LONGEST_INT_TEXT && Math.Abs(whole) <= int.MaxValue)
                return (int)whole;
            return whole;
        }

        private int GetLastIndexOfNumber()
        {
            int length = json.AsSpan(m_index).IndexOfAnyExcept("0123456789+-.eE");
            return (length < 0 ? json.Length : m_index + length) - 1;
        }

        private void EatWhitespace()
        {
            while (m_index < json.Length && json[m_index] is ' ' or '\t' or '\n' or '\r')
                m_index++;
        }

        private int LookAhead()
        {
            // The whitespace is stepped back over too, which is why ParseString and ParseNumber
            // skip it again.
            int start = m_index;
            int token = NextToken();
            m_index = start;
            return token;
        }

        /// <summary>
        /// Of a string or number this takes just the first character; ParseString and ParseNumber
        /// read the whole. Words match by prefix, so nullx gives null and leaves the x for the next
        /// token. An unknown character is not consumed.
        /// </summary>
        private int NextToken()
        {
            EatWhitespace();
            (int token, int length) = json.AsSpan(m_index) switch
            {
                ['{', ..] => (TOKEN_CURLY_OPEN, 1),
                ['}', ..] => (TOKEN_CURLY_CLOSE, 1),
                ['[', ..] => (TOKEN_SQUARED_OPEN, 1),
                [']', ..] => (TOKEN_SQUARED_CLOSE, 1),
                [':', ..] => (TOKEN_COLON, 1),
                [',', ..] => (TOKEN_COMMA, 1),
                ['"', ..] => (TOKEN_STRING, 1),
                ['-' or (>= '0' and <= '9'), ..] => (TOKEN_NUMBER, 1),
                ['f', 'a', 'l', 's', 'e', ..] => (TOKEN_FALSE, 5),
                ['t', 'r', 'u', 'e', ..] => (TOKEN_TRUE, 4),
                ['n', 'u', 'l', 'l', ..] => (TOKEN_NULL, 4),
                _ => (TOKEN_NONE, 0),
            };
            m_index += length;
            return token;
        }

        private object? Consume(object? value)
        {
            NextToken();
            return value;
        }

        private T? Fail<T>() where T : class
        {
            Success = false;
            return null;
        }
    }
}
