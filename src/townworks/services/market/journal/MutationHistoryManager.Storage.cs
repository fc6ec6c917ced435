/*
 * Saves each journal record under its own numbered key, next to two counters: the next free index
 * and the last index that the backend has confirmed. Between them lie the records still to be
 * confirmed, and loading walks just that range to rebuild the trees. A receipt moves the lower
 * counter up and deletes what it covers.
 */
using JsonException = System.Text.Json.JsonException;

namespace CVMarket.Market;

// The journal in the preferences. Every change is flushed: an index that a crash forgot would be used twice, and the backend
// would ignore the second record.
public sealed partial class MutationHistoryManager
{
    public const string MUTATION_INDEX = "transhist_transaction_id";
    public const string LAST_MUTATION_INDEX = "last_transhist_transaction_id";
    public const string TRANSACTION = "transhist_transaction_";

    private int m_lastMutationIndexSent;

    /// <summary>Deletes the records up to and including the index, which the backend has applied.</summary>
    public void ClearQueue(int untilMutationIndex)
    {
        m_lastMutationIndexSent = untilMutationIndex;
        // Keeps new indexes above everything confirmed. If the next index here is 5 and the
        // receipt says 8, the next record gets 9.
        m_currentMutationIndex = Math.Max(m_currentMutationIndex, untilMutationIndex + 1);
        foreach (var type in Enum.GetValues<ObjectType>())
        {
            foreach (var (key, records) in Tree(type))
            {
                // The stored copies go first, while the list still knows their indexes.
                foreach (var record in records.Where(IsConfirmed))
                    Preferences.DeleteKey(TRANSACTION + record.mutationIndex);
                records.RemoveAll(IsConfirmed);
                // The cached sum must shrink with the list, or confirmed changes would count
                // twice.
                CalculateMutation(key, type);
            }
        }

        Preferences.SetInt(LAST_MUTATION_INDEX, m_lastMutationIndexSent);
        Flush();

        bool IsConfirmed(Mutation record) => record.mutationIndex <= untilMutationIndex;
    }

    private void LoadMutationTreeFromDisk()
    {
        m_currentMutationIndex = Preferences.GetInt(MUTATION_INDEX, 1);
        m_lastMutationIndexSent = Preferences.GetInt(LAST_MUTATION_INDEX, 0);
        // With 4 confirmed and 7 as the next index, records 5 and 6 are loaded. A gap or a damaged
        // record is skipped without ending the loop.
        for (int index = m_lastMutationIndexSent + 1; index < m_currentMutationIndex; index++)
        {
            if (Load(index) is { objectKey: not null } record)
                AddToTree(record);
        }
    }

    private static Mutation? Load(int index)
    {
        try
        {
            string key = TRANSACTION + index;
            return Preferences.HasKey(key) ? RecordJson.Read<Mutation>(Preferences.GetString(key)) : null;
        }
        catch (JsonException)
        {
            Log.Error($"Change {index} of the market's journal is damaged, and skipped.");
            return null;
        }
    }

    private void Store(Mutation record)
    {
        Preferences.SetString(TRANSACTION + record.mutationIndex, RecordJson.Write(record));
        Flush();
    }

    private void Flush()
    {
        // Saved together with the record, whose index has already been taken from this counter.
        Preferences.SetInt(MUTATION_INDEX, m_currentMutationIndex);
        Preferences.Save();
    }
}
