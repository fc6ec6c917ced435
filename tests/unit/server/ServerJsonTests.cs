/*
 * Pins down the JSON text that gets signed and the values the reader returns. Writing is checked
 * against exact text, and reading either by value and type or by writing the result again, where a
 * failed read shows as "null".
 */
namespace TownWorks.Tests;

public sealed class ServerJsonTests
{
    [Fact]
    public void WritesTheSignedFormInAnyCulture()
    {
        var table = new JsonTable
        {
            ["z"] = new List<object?> { 1, "x", null, true },
            ["a"] = new object[] { 1_700_000_000_123L, 0.1f, 1.0, -0.5, 1e15 },
            ["é"] = "é/\n\"\\\v",
        };
        // German writes a decimal comma, so output or parsing that followed the culture would
        // break here.
        string? text = InGerman.Run(() => JSON.JsonEncode(table));
        object? read = InGerman.Run(() => JSON.JsonDecode("1.5"));

        Assert.Equal(
            """{"z":[1, "x", null, true], "a":[1700000000123, 0.100000001490116, 1, -0.5, 1E+15],"""
            + """ "\u00e9":"\u00e9/\n\"\\\u000b"}""",
            text);
        Assert.Equal(1.5f, read);
    }

    /// <summary>
    /// None of these values can be written, and one of them deep in a list makes the whole result
    /// null instead of leaving a gap.
    /// </summary>
    [Fact]
    public void OneUnwritableValueFailsTheWholeText()
    {
        foreach (object value in new object[] { new Dictionary<string, int>(), new List<string>(), new[] { 1 }, float.NaN })
            Assert.Null(JSON.JsonEncode(new JsonTable { ["a"] = new List<object?> { value } }));
    }

    /// <summary>
    /// Type matters as well as value: 000000000001 must be a long although 1 would fit an int.
    /// </summary>
    [Theory]
    [InlineData("2147483647", 2147483647)]
    [InlineData("-2147483648", -2147483648L)]
    [InlineData("000000000001", 1L)]
    [InlineData("2e3", 2000f)]
    [InlineData("\"\\ud83d\\ude00 \\x\\/\" and more", "\U0001F600 /")]
    [InlineData(" \t\r\nfalse", false)]
    public void ReadsEachValueAsItsExactType(string text, object expected) => Assert.Equal(expected, JSON.JsonDecode(text));

    /// <summary>
    /// Stray or missing commas are forgiven, and a repeated key keeps its last value, so "a" ends
    /// as 4. A capital E is not accepted as an exponent, though "2e3" above is.
    /// </summary>
    [Theory]
    [InlineData("""{,"a":1 "b":[,2,,3],,"a":4,}""", """{"a":4, "b":[2, 3]}""")]
    [InlineData("""{"a":}""", "null")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("""[1, "open""", "null")]
    [InlineData("""["\udc00"]""", "null")]
    [InlineData("""["\u12g4"]""", "null")]
    [InlineData("[1E5]", "null")]
    [InlineData("1E5", "0")]
    public void ForgivesCommasAndNothingElse(string text, string reread) =>
        Assert.Equal(reread, JSON.JsonEncode(JSON.JsonDecode(text)));

    [Fact]
    public void EndlessNestingFailsInsteadOfOverflowingTheStack() => Assert.Null(JSON.JsonDecode(new string('[', 1_000_000)));
}
