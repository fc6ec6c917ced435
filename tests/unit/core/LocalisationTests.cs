/*
 * Checks how LocalisationManager finds texts by dotted key, when a language file replaces the one
 * in use, and that the shipped English texts are complete. Ship registers a JSON text as the
 * resource for a language, and must run before the manager is told to use that language. A lookup
 * that fails gives the fallback text or a count of 0 and does not throw.
 */
namespace TownWorks.Tests;

public sealed class LocalisationTests
{
    private const string MISSING = LocalisationManager.FALLBACK_TEXT;

    [Fact]
    public void TextsAndListsAreFoundByDottedKeyInTheBaseLanguage() => InFresh.Engine(_ =>
    {
        Ship("zh", """{"text":{"A":{"B":"b", "L":["x", "y"]}, "L":["top"]}, "version":1, "locale":"zh"}""");
        var texts = new LocalisationManager();
        // Only zh was shipped, so the region suffix has to be dropped for the texts to be found.
        texts.SetLanguage("zh_Hans");

        // "A" names a table and "A.B.C" goes on below a text, so neither is a text.
        Assert.Equal(["b", MISSING, MISSING], new[] { "A.B", "A", "A.B.C" }.Select(texts.GetString));
        // A list at the top level needs the leading dot: ".L" has one entry, while a bare "L"
        // counts as 0.
        Assert.Equal([2, 1, 0], new[] { "A.L", ".L", "L" }.Select(texts.GetArrayCount));
        Assert.Equal(("y", MISSING), (texts.GetArrayEntry("A.L", 1), texts.GetArrayEntry("A.L", 2)));
        Assert.Equal((true, false), (texts.ContainsKey("A"), texts.ContainsKey("A.B")));
    });

    [Fact]
    public void OnlyANewerFileReplacesALanguageAndAMalformedOneKeepsItsStart() => InFresh.Engine(run =>
    {
        var texts = new LocalisationManager();
        texts.SetLanguage(null);
        Assert.False(texts.ReadLanguageFile("en"));

        // Version 99 lets this file win over the one loaded before. Reading stops at the number
        // under "Bad", so "A" is kept and "Z" is lost.
        Ship("en", """{"text":{"A":"a", "Bad":1, "Z":"z"}, "version":99, "locale":"en"}""");
        texts.SetLanguage("en");
        Assert.Equal(("a", MISSING), (texts.GetString("A"), texts.GetString("Z")));
        Assert.Contains(run.Logged, line => line.Message.StartsWith("The text file is not in JSON format, "));
    });

    [Fact]
    public void EveryKeyHasAnEnglishText() => CoreOnly.Run(_ =>
    {
        foreach (var key in typeof(LocalisationKeys).GetFields())
            Assert.True(Corvane.GetLocalisedText((string)key.GetValue(null)!, 1, 2) != MISSING, key.Name);
    });

    private static void Ship(string language, string json) =>
        Resources.Register(LocalisationManager.GetLanguagePath(language), () => new TextAsset(json));
}
