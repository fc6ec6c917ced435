using System.IO.Compression;
using System.Text;

namespace CVServer.Server;

/// <summary>
/// The cache's files in one folder. A framed file is the length of the image, in four little-endian bytes, and then the image
/// as a gzip stream. Reading never throws: a missing or damaged file is null.
/// </summary>
internal sealed class CacheFiles(string folder)
{
    public const string NUMBERED = "bramble_cache.dat.gz";
    public const string OLD_FRAMED = "bramble_cache.dat.bz";
    public const string OLD_PLAIN = "bramble_cache.dat";
    public const string OLD_JSON = "bramble_cache.txt";

    private const string CURRENT = NUMBERED + "1";
    private const string PREVIOUS = NUMBERED + "2";
    private const string UNFINISHED = NUMBERED + ".tmp";
    private const int MAX_IMAGE_BYTES = 64 << 20;

    private static readonly string[] s_images = [CURRENT, PREVIOUS, OLD_FRAMED, OLD_PLAIN];

    public bool AnyExists => s_images.Any(Exists);

    public bool NumberedExists => Exists(CURRENT) || Exists(PREVIOUS);

    public static Stream? Unframe(byte[] framed)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(framed));
            int length = reader.ReadInt32();
            if (length is < 0 or > MAX_IMAGE_BYTES)
                return null;

            using var gzip = new GZipStream(reader.BaseStream, CompressionMode.Decompress);
            byte[] image = new byte[length];
            gzip.ReadExactly(image);

            // The checksum is only compared once the stream is read past its end.
            gzip.ReadByte();
            return new MemoryStream(image);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            return null;
        }
    }

    private byte[]? Read(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public Stream? OpenPlain(string name) => Read(name) is { } image ? new MemoryStream(image) : null;

    public Stream? OpenFramed(string name) => Read(name) is { } framed ? Unframe(framed) : null;

    public string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>
    /// Makes the image the current file and the current file the previous one, but only once it is wholly on the disk. Like
    /// the preferences, the files are for their owner's eyes only.
    /// </summary>
    public void Write(byte[] image)
    {
        Directory.CreateDirectory(folder);
        // A draft left by a kill keeps whatever mode it had, so it is made afresh.
        File.Delete(PathOf(UNFINISHED));
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(PathOf(UNFINISHED), options))
        {
            using (var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
                writer.Write(image.Length);
            using (var gzip = new GZipStream(file, CompressionLevel.Fastest, leaveOpen: true))
                gzip.Write(image);
            file.Flush(flushToDisk: true);
        }

        if (Exists(CURRENT))
            File.Move(PathOf(CURRENT), PathOf(PREVIOUS), overwrite: true);
        File.Move(PathOf(UNFINISHED), PathOf(CURRENT));
    }

    public void DeleteAll()
    {
        foreach (string name in s_images.Where(Exists))
        {
            try
            {
                File.Delete(PathOf(name));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Failed to delete {name}. Reason: {failure.Message}");
            }
        }
    }

    private bool Exists(string name) => File.Exists(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
