/*
 * Stores each event table as its own JSON string under a numbered sub-key, beside a count that
 * says how many sub-keys are in use. Initialise has to run first, because it loads the count at
 * which SaveEvents appends and up to which GetAllEventsFromStorage reads.
 */
using System.Globalization;
using static CVCore.SaveData.BucketAnalyticsProviderLocalStorage;

namespace CVAnalytics.Analytics;

/// <summary>Keeps event tables in the saved data, for the event stream to add to its next batch.</summary>
public sealed class AnalyticProviderLocalStorage
{
    private int m_numPages;

    public void Initialise() => m_numPages = Trellis.Core.GetInt(ITEM_COUNT, 0);

    public void SaveEvents(IEnumerable<JsonTable> eventQueue)
    {
        // With 3 tables stored, two more go to sub-keys "3" and "4", and the count is then saved
        // as 5.
        foreach (var table in eventQueue)
            Trellis.Core.SetString(ITEM_JSON, JsonSerializer.JsonEncode(table, isPretty: false), SubKey(m_numPages++));
        Trellis.Core.SetInt(ITEM_COUNT, m_numPages);
    }

    public List<JsonTable> GetAllEvents(bool clear) => GetAllEventsFromStorage(clear);

    public List<JsonTable> GetAllEventsFromStorage(bool clear)
    {
        List<JsonTable> events = [];
        for (int item = 0; item < m_numPages; item++)
        {
            // An entry that decodes to anything but a non-empty table is skipped.
            if (JsonSerializer.JsonDecode(Trellis.Core.GetString(ITEM_JSON, "", SubKey(item))) is JsonTable { Count: > 0 } table)
                events.Add(table);
        }

        // Clearing resets just the count; the old strings stay until later saves overwrite them
        // from sub-key 0 up.
        if (clear)
            Trellis.Core.SetInt(ITEM_COUNT, m_numPages = 0);
        return events;
    }

    private static string SubKey(int item) => item.ToString(CultureInfo.InvariantCulture);
}
