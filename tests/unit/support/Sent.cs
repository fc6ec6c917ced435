namespace TownWorks.Tests;

/// <summary>Watches the analytics events that leave the game.</summary>
internal static class Sent
{
    /// <summary>A list that gains every schema event of these names from now on.</summary>
    public static List<JsonTable> Schemas(params string[] eventNames)
    {
        List<JsonTable> sent = [];
        DebugProvider.DebugAnalyticSent += table =>
        {
            if (eventNames.Contains(table["event_info_type"]))
                sent.Add(table);
        };
        return sent;
    }

    /// <summary>The names of the named events so far that start like this.</summary>
    public static string[] SentEvents(this GameRun run, string prefix) =>
        [.. run.Outside.Social.AppEvents.Select(sent => sent.Name).Where(name => name.StartsWith(prefix))];

    /// <summary>The parameters of a named event, which must have been sent exactly once.</summary>
    public static IReadOnlyDictionary<string, object?> SentOnce(this GameRun run, string name) =>
        Assert.Single(run.Outside.Social.AppEvents, sent => sent.Name == name).Parameters!;
}
