namespace TownWorks.Tests;

/// <summary>Watches the schema events that leave the game.</summary>
internal static class SentSchemas
{
    /// <summary>A list that gains every event of these names from now on.</summary>
    public static List<JsonTable> Listen(params string[] eventNames)
    {
        List<JsonTable> sent = [];
        DebugProvider.DebugAnalyticSent += table =>
        {
            if (eventNames.Contains(table["event_info_type"]))
                sent.Add(table);
        };
        return sent;
    }
}
