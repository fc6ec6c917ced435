/*
 * Pins down the exact behaviour of JsonSerializer in both directions, reading and writing.
 * JsonDecode reports its result through a ref flag as well as its return value, so the reading
 * tests check both together. The writing tests compare whole texts character by character, spaces
 * included, because stored data and other tests rely on the same form. InGerman wraps the calls in
 * which a decimal mark could differ by culture.
 */
namespace TownWorks.Tests;

public sealed class JsonSerializerTests
{
    /// <summary>
    /// The way a number is written decides its type: the twelve-character 000000000001 gives a long
    /// although its value is 1, and -2147483648 gives a long while -2147483647 is still an int. The
    /// comparison is between boxed objects, so an int does not equal a long of the same value.
    /// </summary>
    [Theory]
    [InlineData("123456789", 123456789)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483647", -int.MaxValue)]
    [InlineData("-2147483648", (long)int.MinValue)]
    [InlineData("000000000001", 1L)]
    [InlineData("2.5e3", 2500f)]
    [InlineData("0.100000001490116", 0.1f)]
    [InlineData(" \t\r\ntrue and more", true)]
    [InlineData("null", null)]
    [InlineData("""  "a\/\n\q\u00e9\ud83d\ude00" """, "a/\né😀")]
    public void ReadsEachValueAsItsExactType(string json, object? expected)
    {
        // Starts as the opposite of the expected outcome, so the test passes only if the decoder
        // sets the flag itself.
        bool success = false;
        Assert.Equal(expected, InGerman.Run(() => JsonSerializer.JsonDecode(json, ref success)));
        Assert.True(success);
    }

    [Theory]
    [InlineData("  ", null)]
    [InlineData("{", null)]
    [InlineData("{\"a\" 1}", null)]
    [InlineData("[1, 1e5]", null)]
    [InlineData("[99999999999999999999]", null)]
    [InlineData("\"open", null)]
    [InlineData("\"\\u12", null)]
    [InlineData("1-2", 0)]
    public void ReportsWhatItCannotRead(string json, object? expected)
    {
        bool success = true;
        Assert.Equal(expected, JsonSerializer.JsonDecode(json, ref success));
        Assert.False(success);
    }

    [Fact]
    public void SkipsStrayCommasAndKeepsTheLastDuplicate() =>
        Assert.Equal(
            """{"a":[1, 2], "b":{}}""",
            JsonSerializer.JsonEncode(JsonSerializer.JsonDecode("""{,"a":0,,"b":{},"a":[1,,2,],}""")));

    /// <summary>
    /// A float is widened to double and written with 15 significant digits, hence 0.100000001490116
    /// for 0.1f. A long beyond that precision loses its last digits, and an enum value yields null
    /// instead of a text.
    /// </summary>
    [Theory]
    [InlineData(3, "3")]
    [InlineData(1.5f, "1.5")]
    [InlineData(0.1f, "0.100000001490116")]
    [InlineData(1e15, "1E+15")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(long.MaxValue, "9.22337203685478E+18")]
    [InlineData("é\v/\"\\\t😀", "\"\\u00e9\\u000b/\\\"\\\\\\t\\ud83d\\ude00\"")]
    [InlineData(DayOfWeek.Monday, null)]
    public void WritesExactTextsInAnyCulture(object value, string? expected) =>
        Assert.Equal(expected, InGerman.Run(() => JsonSerializer.JsonEncode(value)));

    [Fact]
    public void PrettyTextSortsAndIndentsTablesButNotLists()
    {
        // The table inside the list stays on one line even in pretty mode, while the table inside
        // the table is indented.
        object?[] list = [new JsonTable { ["x"] = 1 }, null];
        JsonTable table = new() { ["b"] = new JsonTable { ["c"] = true }, ["a"] = list };

        Assert.Equal(
            "{\n   \"a\": [{\"x\":1}, null],\n   \"b\": {\n      \"c\": true\n   }\n}",
            JsonSerializer.JsonEncode(table, isPretty: true));
    }

    [Fact]
    public void AForeignValueFailsTheTextButANonFiniteNumberIsOnlyLeftOut()
    {
        Assert.Null(JsonSerializer.JsonEncode(new JsonTable { ["a"] = new List<int>() }));
        // An int array is refused by an exception, unlike the List above, which makes the whole
        // text null.
        Assert.Throws<InvalidCastException>(() => JsonSerializer.JsonEncode(new[] { 1 }));
        Assert.Equal("""{"b":1}""", JsonSerializer.JsonEncode(new JsonTable { ["a"] = float.NaN, ["b"] = 1 }));
    }
}
