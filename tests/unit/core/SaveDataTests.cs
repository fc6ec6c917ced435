/*
 * Tests the saved data from typed values down to the stored text. SaveDataManager assigns keys to
 * buckets, and a bucket is stored in Preferences as one JSON text under its own bucket key. Some
 * tests write that text first and then load, since loading is when it is parsed; others set
 * values, save and inspect the result. Between them they cover restarts, damaged buckets,
 * fallbacks of the getters and merging with the backend's copy.
 */
using static TownWorks.Game.BucketGameplay;

namespace TownWorks.Tests;

public sealed class SaveDataTests
{
    [Fact]
    public void EveryKindOfValueSurvivesARestart()
    {
        // Both runs use this folder, and the second can only see what the first wrote before it
        // quit.
        using var folder = new ScratchFolder();
        var options = new RunOptions { DataFolder = folder.Path };
        CoreOnly.Run(run =>
        {
            Corvane.SetInt(CHEST_INDEX, int.MinValue, "int");
            Corvane.SetFloat(CHEST_INDEX, 0.1f, "float");
            // Not a number cannot be stored, so the 0.1 set just before must survive.
            Corvane.SetFloat(CHEST_INDEX, float.NaN, "float");
            // A whole number above the range of int, which has to come back as a float all the
            // same.
            Corvane.SetFloat(CHEST_INDEX, 3e9f, "whole");
            Corvane.SetLong(CHEST_INDEX, long.MaxValue, "long");
            Corvane.SetBool(CHEST_INDEX, true, "bool");
            Corvane.SetString(CHEST_INDEX, "Grüße \"😀\"", "text");
            Corvane.SetList(CHEST_INDEX, [3, 1], "list");
            run.Quit();
        }, options: options);

        CoreOnly.Run(_ =>
        {
            Assert.Equal(int.MinValue, Corvane.GetInt(CHEST_INDEX, 0, "int"));
            Assert.Equal(0.1f, Corvane.GetFloat(CHEST_INDEX, 0, "float"));
            Assert.Equal(3e9f, Corvane.GetFloat(CHEST_INDEX, 0, "whole"));
            Assert.Equal(long.MaxValue, Corvane.GetLong(CHEST_INDEX, 0, "long"));
            Assert.True(Corvane.GetBool(CHEST_INDEX, false, "bool"));
            Assert.Equal("Grüße \"😀\"", Corvane.GetString(CHEST_INDEX, null, "text"));
            Assert.Equal([3, 1], Corvane.GetList<int>(CHEST_INDEX, "list"));
            Assert.Equal(2, Trellis.Core.GetUseStats().GetNumberOfBoots());
        }, options: options);
    }

    [Fact]
    public void OnlyChangedBucketsAreStoredAndInTheCompressedForm() => InFresh.Engine(_ =>
    {
        // Plain text on purpose: a bucket that was rewritten would come out in the compressed
        // form, so finding this same text at the end proves it was left alone.
        Preferences.SetString(BucketRating.BUCKET_KEY, """{"RATING_SHOWN":1}""");
        SaveDataManager saves = PreparedSave.Load();
        saves.SetLong(BucketGDPR.TIME_AGREED, "v1", -5);
        saves.SetDictionary(BucketGDPR.AGREED, null, new Dictionary<int, int> { [7] = 8 });
        saves.DeleteKey(BucketGDPR.AGREED, "absent");
        saves.SaveToDisk();

        var stored = (JsonTable)JsonSerializer.JsonDecode(Preferences.GetString("GDPR"))!;
        Assert.Equal(("1.1.5.1761", true), (stored["version"], stored["compressed"]));
        // The second argument of a setter is appended to the key, and null appends nothing. A long
        // is kept as a string, and a dictionary as a string holding two parallel arrays, so 7 and
        // 8 belong together by position.
        Assert.Equal(
            """{"time_agreed_v1":"-5", "agreed_":"{\"key\":[7],\"value\":[8]}"}""",
            Compression.DecompressStringGZip((string)stored["data"]!));
        Assert.Equal(8, PreparedSave.Load().GetDictionary<int, int>(BucketGDPR.AGREED, null)[7]);
        Assert.True(saves.GetBool(BucketRating.RATING_SHOWN, null));
        Assert.Equal("""{"RATING_SHOWN":1}""", Preferences.GetString(BucketRating.BUCKET_KEY));
    });

    /// <summary>
    /// The cases fail at different stages: no JSON, JSON that is not a table, a million nested
    /// brackets that could exhaust the stack, bad escapes, and a compressed form whose data is
    /// absent or cannot be unpacked.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    [InlineData("[", 1_000_000)]
    [InlineData("""{"a":"\uZZZZ"}""")]
    [InlineData("""{"a":"\ud83d"}""")]
    [InlineData("""{"compressed":1}""")]
    [InlineData("""{"compressed":true}""")]
    [InlineData("""{"compressed":true, "data":"%%"}""")]
    [InlineData("""{"compressed":true, "data":"bm90IGd6aXA="}""")]
    [InlineData("""{"compressed":true, "data":"H4sIAAAAAAAAA6tWSlSy"}""")]
    public void ADamagedBucketCostsOnlyItself(string damaged, int repeats = 1) => InFresh.Engine(_ =>
    {
        Preferences.SetString(BucketUseStats.BUCKET_KEY, string.Concat(Enumerable.Repeat(damaged, repeats)));
        Preferences.SetString(BucketGameplay.BUCKET_KEY, """{"chest_index":4}""");
        SaveDataManager saves = PreparedSave.Load();

        // The damaged bucket must exist and be empty rather than be null, and its neighbour must
        // still load.
        Assert.Empty(saves.GetBucketForKey(BucketUseStats.STATS_BOOT_COUNT)!.GetData());
        Assert.Equal(4, saves.GetInt(CHEST_INDEX, null));
    });

    [Fact]
    public void GettersFallBackInsteadOfFailing() => InFresh.Engine(_ =>
    {
        SaveDataManager saves = PreparedSave.Load();
        // No bucket knows this key, so the value is dropped and the getter below returns its
        // default.
        saves.SetInt("unregistered", null, 1);
        saves.SetInt(TOOL_UNLOCKED, "CRANE", 2);
        saves.SetString(COMPLETED_STAGES, null, "garbage");
        // Written straight to Preferences, outside any bucket. GetInt falls back to it by the bare
        // key, ignoring the suffix "any", while GetLong does not look there and returns its
        // default.
        Preferences.SetInt(CHEST_INDEX, 9);

        Assert.Equal(-1, saves.GetInt("unregistered", null, -1));
        // The suffix has to be passed separately. Joined to the key by the caller, it makes a key
        // that no bucket knows.
        Assert.Equal(-1, saves.GetInt(TOOL_UNLOCKED + "CRANE", null, -1));
        Assert.False(saves.GetBool(TOOL_UNLOCKED, "CRANE", true));
        // A text that is present but is no number gives 0, not the default of -1; the default is
        // for absent values.
        Assert.Equal(0, saves.GetLong(COMPLETED_STAGES, null, -1));
        Assert.Empty(saves.GetList<int>(COMPLETED_STAGES, null));
        Assert.Equal(9, saves.GetInt(CHEST_INDEX, "any"));
        Assert.Equal(-1, saves.GetLong(CHEST_INDEX, null, -1));
    });

    [Fact]
    public void TheBackendsCopyOnlyFillsGapsOrRaisesCounters()
    {
        var bucket = new BucketGameplay();
        bucket.SetValue("kept", 5);
        bucket.SetValue("raised", 1);
        JsonTable theirs = new() { ["kept"] = 2, ["raised"] = 3, ["new"] = 4 };

        // Adds "new" and leaves both existing values alone, even "raised", where the other side is
        // higher.
        bucket.HandleServerData(theirs);
        // The larger value wins: 5 stays against 2, and "rai" + "sed" names the key that goes from
        // 1 to 3.
        bucket.CompareKeysGreater(theirs, "kept");
        bucket.CompareKeysGreater(theirs, "rai", "sed");

        Assert.Equal("""{"kept":5, "raised":3, "new":4}""", JsonSerializer.JsonEncode(bucket.GetData()));
    }
}
