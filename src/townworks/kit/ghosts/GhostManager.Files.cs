/*
 * Stores finished ghost runs as JSON and loads a level's runs for replay. SaveGhostData picks the
 * next free number and writes the file, while BuildFileNamesForLevel reads the level's files into
 * m_loadedGhostFiles and sorts them. The index methods work on that list, so it has to be built
 * first, and a run saved later joins it only when it is built again.
 */
using System.Text;

namespace CVGameplay;

// A level's runs are text resources, numbered from 0 without gaps.
public partial class GhostManager
{
    public enum CompareType
    {
        /// <summary>Fastest first.</summary>
        TIME,

        /// <summary>Longest first.</summary>
        FRAMES,
        RANDOM,
    }

    private const string FOLDER = "GhostData/";

    /// <summary>Free for a game that takes its ghosts in turn; nothing here reads it.</summary>
    public int m_nextRandomFileNameIndex;

    private List<GhostData> m_loadedGhostFiles = [];

    /// <summary>Loads the level's runs and answers how many there are.</summary>
    public int BuildFileNamesForLevel(int levelID, CompareType compareType)
    {
        SortFiles(levelID, compareType);
        return GetNumLoadedRecordings();
    }

    public int GetNumLoadedRecordings() => m_loadedGhostFiles.Count;

    public GhostData? GetGhostData(int index) => m_loadedGhostFiles.ElementAtOrDefault(index);

    /// <summary>
    /// Later runs move down by one, so an index taken before the removal may then mean another run.
    /// </summary>
    public GhostData? GetAndRemoveGhostData(int index)
    {
        var ghost = GetGhostData(index);
        if (ghost != null)
            m_loadedGhostFiles.RemoveAt(index);
        return ghost;
    }

    /// <summary>Null, with a line in the log, when the file is missing, unreadable or damaged.</summary>
    public GhostData? LoadGhostData(string fileName) => RetrieveGhostData(fileName);

    public string NextFileName(int id) => GhostFileName(id, FileCount(id));

    /// <summary>
    /// Counting stops at the first missing number, which makes the count the next free number as
    /// well: with g0 and g1 present it is 2, and the next run becomes g2.
    /// </summary>
    public int FileCount(int id)
    {
        int count = 0;
        while (GhostFileExists(id, count))
            count++;
        return count;
    }

    public string GhostFileName(int id, int ghostNum) => Logged($"Track_l{id}_g{ghostNum}");

    public bool GhostFileExists(int id, int ghostNum) => Resources.Exists(Logged(FOLDER + GhostFileName(id, ghostNum)));

    public void SaveGhostData(int id)
    {
        // The name is asked for once, so the name inside the run and that of its file agree.
        var ghost = new GhostData(NextFileName(id), m_finishingTime, m_frameRate, m_ghostDataList);
        byte[] content = Encoding.UTF8.GetBytes(GhostJson.Write(ghost));
        string path = Logged(Resources.FileFor(FOLDER + ghost.m_fileName));

        string failure = "\n Cannot create file.";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.Create(path);
            // From here on the file is open, so the message in the log tells a failed write from a
            // failed creation.
            failure = "\n Cannot write to file.";
            file.Write(content);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message + failure);
        }
    }

    public void SortFiles(int levelID, CompareType compareType)
    {
        // The list is replaced, which brings back runs taken out by GetAndRemoveGhostData. Runs
        // that fail to load are dropped: of three files with a damaged second, two remain, so an
        // index is not a file number even before sorting.
        m_loadedGhostFiles =
        [
            .. Enumerable.Range(0, FileCount(levelID))
                .Select(number => RetrieveGhostData(GhostFileName(levelID, number)))
                .OfType<GhostData>(),
        ];
        switch (compareType)
        {
            case CompareType.TIME: m_loadedGhostFiles.Sort((a, b) => a.m_recordingTime.CompareTo(b.m_recordingTime)); break;
            case CompareType.FRAMES: m_loadedGhostFiles.Sort((a, b) => b.m_frames.Count.CompareTo(a.m_frames.Count)); break;
            case CompareType.RANDOM: m_loadedGhostFiles.Shuffle(); break;
        }
    }

    /// <summary>
    /// Only the listed exceptions become null, so that one bad file does not stop the loading of
    /// the others; any other exception reaches the caller.
    /// </summary>
    private static GhostData? RetrieveGhostData(string fileName)
    {
        try
        {
            return GhostJson.Read(Resources.Require<TextAsset>(FOLDER + fileName).Text);
        }
        catch (Exception exception) when (
            exception is IOException or UnauthorizedAccessException or KeyNotFoundException or System.Text.Json.JsonException)
        {
            Log.Error(exception.Message + "\n Cannot open file.");
            return null;
        }
    }

    private static string Logged(string name)
    {
        Log.Info(name);
        return name;
    }
}
