namespace TownWorks.Engine;

/// <summary>The folders that the game may write to.</summary>
public static class Files
{
    public static string DataFolder => Platform.Current.DataFolder;

    /// <summary>For what can be fetched again.</summary>
    public static string CacheFolder => Directory.CreateDirectory(Path.Combine(DataFolder, "cache")).FullName;

    /// <summary>
    /// Writes a file that only its owner can read. A kill at any moment leaves the old content or the new, never a mix.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".tmp";
        File.Delete(draft);

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
