/*
 * Keeps a list of downloaded videos in memory, each entry holding address, time stamp and format,
 * and mirrors it to a binary file in the data folder. CacheVideo starts the Download coroutine,
 * which writes the video first and then adds and saves its entry. GetCachedVideo hands out a path
 * only after IsVideoCached has found both the entry and its file. LoadListFromDisk replaces the
 * list in memory, so it has to run before the first CacheVideo, or videos from earlier runs would
 * be fetched again.
 */
using System.Diagnostics.CodeAnalysis;

namespace CVCrossPromotion.CrossPromotion;

/// <summary>Downloads each house-ad video once into the data folder, and remembers when it was last used.</summary>
public sealed class CrossPromotionCache
{
    /// <summary>
    /// Three days, the lower bound that CalculateExpireDate puts under the time from the settings.
    /// </summary>
    public const long MIN_EXPIRE_TIME_SECONDS = 259200;
    public const string LIST_PATH = "/crossPromoCachedList";
    public const string VIDEO_PATH = "/crossPromoCachedVideo";
    private const string FALLBACK_FORMAT = "mp4";
    private const int LONGEST_FORMAT = 5;

    private readonly List<string> m_downloadingVideos = [];
    private List<CPCacheData> m_knowUrls = [];
    private long m_expireTimeSeconds;

    /// <param name="timeStamp">Epoch seconds of the download or the last use.</param>
    public readonly record struct CPCacheData(string URL, long timeStamp, string format);

    public void Init() => LoadListFromDisk();

    /// <summary>A list that cannot be read is ignored: its videos are simply fetched again.</summary>
    public void LoadListFromDisk()
    {
        if (!File.Exists(Files.DataFolder + LIST_PATH))
            return;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(Files.DataFolder + LIST_PATH));
            List<CPCacheData> entries = [];
            // Fields are read in the order in which SaveListToDisk writes them. There is no header
            // or count, so the end of the stream ends the list.
            while (reader.BaseStream.Position < reader.BaseStream.Length)
                entries.Add(new CPCacheData(reader.ReadString(), reader.ReadInt64(), reader.ReadString()));
            // Assigned once the whole file has been read: a file cut off halfway raises
            // EndOfStreamException, an IOException, and leaves the list in memory as it was.
            m_knowUrls = entries;
        }
        catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
        {
            Log.Warning($"The list of cached videos could not be read: {exception.Message}");
        }
    }

    public void SaveListToDisk()
    {
        using var image = new MemoryStream();
        using var writer = new BinaryWriter(image);
        foreach (var (url, timeStamp, format) in m_knowUrls)
        {
            writer.Write(url);
            writer.Write(timeStamp);
            writer.Write(format);
        }
        TryWrite(Files.DataFolder + LIST_PATH, image.ToArray());
    }

    public void CacheVideo(string? url)
    {
        if (!string.IsNullOrEmpty(url) && !IsVideoCached(url, updateTimeStamp: true) && !m_downloadingVideos.Contains(url))
            CoroutineHelper.Instance.Run(Download(url));
    }

    /// <summary>An entry whose file has vanished is dropped.</summary>
    public bool IsVideoCached([NotNullWhen(true)] string? url, bool updateTimeStamp)
    {
        int index = m_knowUrls.FindIndex(entry => entry.URL == url);
        if (url == null || index < 0)
            return false;
        if (!File.Exists(GetVideoPath(url)))
        {
            RemoveUrlFromCachedList(url);
            return false;
        }
        if (updateTimeStamp)
        {
            // The indexer returns a copy of the record struct, so the changed copy has to be
            // stored back.
            m_knowUrls[index] = m_knowUrls[index] with { timeStamp = TimeUtils.GetEpochTimeSeconds() };
            SaveListToDisk();
        }
        return true;
    }

    public string? GetCachedVideo(string? url) => IsVideoCached(url, updateTimeStamp: false) ? GetVideoPath(url) : null;

    public string? GetVideoPath(string url) =>
        m_knowUrls.Where(entry => entry.URL == url).Select(entry => ComposeVideoPath(url, entry.format)).FirstOrDefault();

    /// <summary>
    /// The name depends on address and format alone, so Download and GetVideoPath arrive at the
    /// same file. That is why an entry has to keep its format.
    /// </summary>
    public static string ComposeVideoPath(string url, string format) =>
        $"{Files.DataFolder}{VIDEO_PATH}{Encryption.CalculateMD5Hash(url)}.{SafeFormat(format)}";

    public void RemoveUrlFromCachedList(string url)
    {
        m_knowUrls.RemoveAll(entry => entry.URL == url);
        SaveListToDisk();
    }

    public void CalculateExpireDate()
    {
        long setting = Corvane.GetGameSettings()?.crossPromotionSettings?.videoCacheExpireTime ?? 0;
        // The setting is in milliseconds: 604800000 becomes 604800 seconds and is used, while
        // 86400000 becomes 86400 and is raised to 259200.
        m_expireTimeSeconds = Math.Max(MIN_EXPIRE_TIME_SECONDS, setting / 1000);
    }

    public void CleanOutDates()
    {
        CalculateExpireDate();
        // An entry exactly as old as the limit stays. FindAll returns a new list, so
        // DeleteFromDisk may drop entries from m_knowUrls while this one is walked.
        var expired = m_knowUrls.FindAll(entry => TimeUtils.GetEpochTimeSeconds() - entry.timeStamp > m_expireTimeSeconds);
        expired.ForEach(entry => DeleteFromDisk(entry.URL));
        if (m_knowUrls.RemoveAll(expired.Contains) > 0)
            SaveListToDisk();
    }

    public void DeleteFromDisk(string url)
    {
        if (GetCachedVideo(url) is { } path)
            File.Delete(path);
    }

    /// <summary>The format comes from the backend's address and ends up in a path, so it must be a plain extension.</summary>
    private static string SafeFormat(string format) =>
        format.Length is > 0 and <= LONGEST_FORMAT && format.All(char.IsAsciiLetterOrDigit) ? format : FALLBACK_FORMAT;

    /// <summary>
    /// The catch needs a method of its own, since C# allows no yield return inside a try block that
    /// has a catch clause, and Download yields.
    /// </summary>
    private static bool TryWrite(string path, byte[] content)
    {
        try
        {
            Files.WriteAtomically(path, content);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The video cache could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>Whatever becomes of it, the address can be asked for again afterwards.</summary>
    private IEnumerator Download(string url)
    {
        // While the address is listed here, CacheVideo starts no second download of it.
        m_downloadingVideos.Add(url);
        try
        {
            var request = WebRequest.Get(url);
            yield return request;

            // Takes what follows the last dot: "webm" is kept, while "mp4?v=2" contains other
            // characters and becomes "mp4", as does an empty ending.
            string format = SafeFormat(url[(url.LastIndexOf('.') + 1)..]);
            // The entry is added only after the file is written, so a failed request or write
            // leaves no entry and a later CacheVideo tries again.
            if (request.Succeeded && TryWrite(ComposeVideoPath(url, format), request.Body))
            {
                m_knowUrls.Add(new CPCacheData(url, TimeUtils.GetEpochTimeSeconds(), format));
                SaveListToDisk();
            }
        }
        finally
        {
            m_downloadingVideos.Remove(url);
        }
    }
}
