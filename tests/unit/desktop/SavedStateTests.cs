/*
 * Checks what is kept between runs: typed preferences in a JSON file, the hold on a data folder,
 * and the language and region taken from a locale name. The preference tests save through one
 * PreferencesFile and load through a new one, so the values have to come back from the disk. xUnit
 * makes a new instance for each case, so no case sees another's folder.
 */
using TownWorks.Desktop;

namespace TownWorks.Tests;

public sealed class SavedStateTests : IDisposable
{
    private readonly ScratchFolder m_folder = new();
    private readonly Dictionary<string, object> m_values = new() { ["boots"] = 3, ["volume"] = 0.5f, ["name"] = "Zoë" };

    private string PreferencesPath => m_folder.File("preferences.json");

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void PreferencesKeepTheirTypesInAFileThatOnlyItsOwnerReads()
    {
        // A stale temporary file must not get in the way of the next save.
        File.WriteAllText(PreferencesPath + ".tmp", "left by a kill during a write");
        // JSON has no number for NaN, so "broken" is dropped while the other values are still
        // saved.
        new PreferencesFile(m_folder.Path).Save(new Dictionary<string, object>(m_values) { ["broken"] = float.NaN });

        Assert.Equal(m_values, new PreferencesFile(m_folder.Path).Load().ToDictionary());
        Assert.StartsWith("""{"int":{"boots":3},"float":{"volume":0.5},"text":{""", File.ReadAllText(PreferencesPath));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"int":{"boots":""")]
    [InlineData("[1]")]
    [InlineData("""{"int":{"boots":"three"}}""")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        new PreferencesFile(m_folder.Path).Save(m_values);
        File.WriteAllText(PreferencesPath, damage);

        // The first load moves the damaged file to ".damaged1"; the second shows that good values
        // are still there afterwards.
        Assert.Equal(m_values, new PreferencesFile(m_folder.Path).Load().ToDictionary());
        Assert.Equal(m_values, new PreferencesFile(m_folder.Path).Load().ToDictionary());
        Assert.Equal(damage, File.ReadAllText(PreferencesPath + ".damaged1"));
    }

    [Fact]
    public void ADataFolderServesOneGameAtATime()
    {
        // The second claim fails even inside the same process, and disposing the first frees the
        // folder again.
        using (new DataFolder(m_folder.Path))
            Assert.Contains("already running", Assert.Throws<IOException>(() => new DataFolder(m_folder.Path)).Message);

        new DataFolder(m_folder.Path).Dispose();
    }

    /// <summary>
    /// An encoding after "." or a modifier after "@" is cut off, a script such as Hans is skipped,
    /// and "C" gives neither language nor region.
    /// </summary>
    [Theory]
    [InlineData("en_GB.UTF-8", "en", "GB")]
    [InlineData("zh-Hans-CN", "zh", "CN")]
    [InlineData("de@euro", "de", "")]
    [InlineData("C.UTF-8", "", "")]
    [InlineData("", "", "")]
    public void LanguageAndRegionComeFromTheLocale(string locale, string language, string region) =>
        Assert.Equal((language, region), SystemFacts.ParseLocale(locale));
}
