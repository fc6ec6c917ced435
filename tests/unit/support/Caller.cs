namespace TownWorks.Tests;

/// <summary>Queues one request and notes what it hears back.</summary>
internal sealed class Caller
{
    public Caller(Request request, long cacheTimeout = 0, float responseTimeout = -1) => Trellis.Server.AddRequest(
        request,
        groupId: "",
        error => Heard.Add($"error {(Error = error)["code"]}"),
        answer => Hear("finished", answer),
        answer => Hear("cache", answer),
        cacheTimeout,
        responseTimeout);

    public List<string> Heard { get; } = [];

    public ResponseObjectHandler? Answer { get; private set; }

    public JsonTable? Error { get; private set; }

    /// <summary>A signed call that the stand-in accepts. The tag keeps it from joining another.</summary>
    public static Request Report(string tag = "") =>
        new() { method = Request.POST, endpoint = "mopub-impressions", requestData = { args = { ["ildr_response"] = tag } } };

    private void Hear(string how, ResponseObjectHandler answer)
    {
        Heard.Add(how);
        Answer = answer;
    }
}
