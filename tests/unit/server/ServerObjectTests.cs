/*
 * Checks how server objects are filled from JSON tables and turned back into them. Parse decodes a
 * text and hands it to a new object, whose AddMappings ties JSON keys to fields. The small classes
 * at the end cover plain and nested fields, and the settings test uses the real game settings.
 */
namespace TownWorks.Tests;

public sealed class ServerObjectTests
{
    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 1.5 also gives 2. A value that cannot
    /// be converted leaves the field alone: "abc" and 5000000000 do not fit an int, so count keeps
    /// its 9, while the long takes the large number.
    /// </summary>
    [Theory]
    [InlineData("""{"count":2.5, "big":1.5, "name":12}""", """{"count":2, "big":2, "name":"12"}""")]
    [InlineData("""{"count":"12", "big":7, "name":true}""", """{"count":12, "big":7, "name":null}""")]
    [InlineData("""{"count":"abc", "big":null}""", """{"count":9, "big":0, "name":null}""")]
    [InlineData("""{"count":5000000000, "big":5000000000}""", """{"count":9, "big":5000000000, "name":null}""")]
    public void ConvertsWhatItCanAndLeavesTheRest(string given, string kept) =>
        Assert.Equal(kept, JSON.JsonEncode(Parse<Plain>(given).GenerateHashTable(false)));

    [Fact]
    public void FillsNestedObjectsArraysAndDictionaries()
    {
        var nest = Parse<Nest>("""
            {"one":"no table", "many":[{"count":1}, 5], "grid":[[1, "2"], []], "none":[], "lists":{"a":[], "b":[1.5]}}
            """);

        // A value that is no table still leaves an object with its defaults, whereas a bad entry
        // in an array becomes null.
        Assert.Equal(9, nest.one!.count);
        Assert.Equal([1, null], nest.many!.Select(each => each?.count));
        // An empty array becomes null as a field or inside another array, but stays an empty array
        // as a dictionary value.
        Assert.Equal([[1, 2], null], nest.grid!);
        Assert.Null(nest.none);
        Assert.Equal([[], [2]], nest.lists!.Values);
        // The filter works at both levels: "one" is uploadable in the nest, and only "name" within
        // it.
        Assert.Equal("""{"one":{"name":null}}""", JSON.JsonEncode(nest.GenerateHashTable(onlyUploadableFields: true)));
        // Unset objects and dictionaries are written as empty tables, unset arrays as null.
        Assert.Equal(
            """{"one":{}, "many":null, "grid":null, "none":null, "lists":{}}""",
            JSON.JsonEncode(new Nest().GenerateHashTable(false)));
    }

    [Fact]
    public void SparseSettingsKeepTheirDefaultsAndOnlyOurOwnReplaceCachedOnes() => Isolated.Run(() =>
    {
        var settings = Parse<GameSettings>("""
            {"gameID":"liftcrew", "updated_on":2, "adSettings":{}, "townWorksSettings":{"craneSettings":{}},
             "crossPromotionGlobalSettings":{"imageBackupDisplayTime":5}, "analyticsSampling":{}}
            """);

        Assert.True(settings.adSettings!.regularBannersEnabled);
        // These values are absent from the text or sit under an empty table, so they must come
        // from the defaults.
        Assert.Equal((29, 4, 40f), (settings.gdpr.euCountries.Length, settings.ratingsSettings.ratingReviewThreshold,
            settings.townWorksSettings.craneSettings!.craneBaseMovementSpeed));
        // The JSON names differ from the field names here, so the mapping has to translate them.
        Assert.Equal(5, settings.crossPromotionSettings.ambientImageBackupDisplayTime);
        Assert.NotNull(settings.analitycsSamplingSettings);
        Assert.Null(settings.gameplaySettings);

        Assert.True(settings.IsNewer(new GameSettings { updatedOn = 1 }));
        // An equal date is not newer, and below, a later date does not help settings that belong
        // to another game.
        Assert.False(settings.IsNewer(new GameSettings { updatedOn = 2 }));
        Assert.False(new GameSettings { gameID = "other", updatedOn = 3 }.IsNewer(settings));
    });

    /// <summary>
    /// The text must hold a JSON object, because any other value fails the cast.
    /// </summary>
    private static T Parse<T>(string json) where T : ServerObjectBase, new()
    {
        var parsed = new T();
        parsed.ParseResponse((JsonTable)JSON.JsonDecode(json)!);
        return parsed;
    }

    public sealed class Plain : ServerObjectBase
    {
        public int count = 9;
        public long big;
        public string? name;

        /// <summary>
        /// Each mapping is given the field's current value, here the 9 of count.
        /// </summary>
        protected override void AddMappings()
        {
            AddMapping("count", count);
            AddMapping("big", big);
            AddMapping("name", name, uploadable: true);
        }
    }

    public sealed class Nest : ServerObjectBase
    {
        public Plain? one;
        public Plain?[]? many;
        public int[]?[]? grid;
        public string[]? none;
        public Dictionary<string, int[]>? lists;

        protected override void AddMappings()
        {
            AddMapping("one", one, uploadable: true);
            AddMapping("many", many);
            AddMapping("grid", grid);
            AddMapping("none", none);
            AddMapping("lists", lists);
        }
    }
}
