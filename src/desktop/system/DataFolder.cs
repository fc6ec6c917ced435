namespace TownWorks.Desktop;

/// <summary>The folder for saved state, held against a second copy of the game until disposed or until the process dies.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream m_lock;

    /// <exception cref="IOException">The folder cannot be used; the message is one line for the player.</exception>
    public DataFolder(string path)
    {
        string lockPath;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            lockPath = System.IO.Path.Combine(Path, "lock");
            File.Create(System.IO.Path.Combine(Path, $"probe{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder '{path}' cannot be written to.", exception);
        }

        try
        {
            m_lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Town Works is already running on the data folder '{path}'.", exception);
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TownWorks");

    public string Path { get; }

    public void Dispose() => m_lock.Dispose();
}
