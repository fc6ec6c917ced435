using System.Text;

namespace TownWorks.StandIns;

/// <summary>The stand-in backend's database: its players, and when each document that it serves last changed.</summary>
public sealed class BackendState : ServerObjectBase
{
    private const string FILE_NAME = "stand_in_backend.json";

    public Dictionary<string, PlayerAccount> players = [];

    private readonly Dictionary<string, string> m_digests = [];
    private readonly Dictionary<string, long> m_updateTimes = [];
    private string? m_savedText;

    /// <summary>The stage list that is served. It is not stored: every run starts with the campaign.</summary>
    public IReadOnlyList<MiniGameTypes[]> Stages { get; set; } = Campaign.Stages;

    /// <summary>An empty database when the file is missing or damaged.</summary>
    internal static BackendState Load(string folder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        var state = new BackendState { m_savedText = File.Exists(path) ? File.ReadAllText(path) : null };
        state.ParseResponse(JSON.JsonDecode(state.m_savedText) as JsonTable ?? []);
        return state;
    }

    internal void SaveIfChanged(string folder)
    {
        string text = JSON.JsonEncode(GenerateHashTable(onlyUploadableFields: false))!;
        if (text != m_savedText)
            Files.WriteAtomically(Path.Combine(folder, FILE_NAME), Encoding.UTF8.GetBytes(text));
        m_savedText = text;
    }

    /// <summary>
    /// The documents as tables, by id. A client keeps its cached copy unless the new one is later, so the update time rises
    /// whenever the content differs from what was last served, even within one millisecond or after the clock was put back.
    /// </summary>
    internal JsonTable Publish(IEnumerable<ServerObjectDocument> documents)
    {
        var published = new JsonTable();
        foreach (var document in documents)
        {
            string id = document.objectID!;
            var table = document.GenerateHashTable(onlyUploadableFields: false);
            string digest = Encryption.CalculateMD5Hash(JSON.JsonEncode(table)!);
            if (m_digests.GetValueOrDefault(id) != digest || !m_updateTimes.ContainsKey(id))
            {
                m_digests[id] = digest;
                m_updateTimes[id] = Math.Max(TimeUtils.GetEpochTimeMills(), m_updateTimes.GetValueOrDefault(id) + 1);
            }

            table["updated_on"] = m_updateTimes[id];
            published[id] = table;
        }
        return published;
    }

    protected override void AddMappings()
    {
        AddMapping("players", players);
        AddMapping("digests", m_digests);
        AddMapping("update_times", m_updateTimes);
    }
}
