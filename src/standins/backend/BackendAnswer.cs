namespace TownWorks.StandIns;

/// <summary>What the backend says to one call: documents by id, or a refusal.</summary>
internal sealed record BackendAnswer(JsonTable Hits, JsonTable Helpers)
{
    /// <summary>A success with nothing to tell.</summary>
    public BackendAnswer() : this([], []) { }

    public int Code { get; init; } = Server.REQUEST_SUCCESS;

    public JsonTable? ExtraData { get; init; }

    private string? Reason { get; init; }

    public static BackendAnswer Refusal(int code, string reason) => new() { Code = code, Reason = reason };

    /// <summary>A success is JSON text inside a JSON envelope.</summary>
    public string ToJson()
    {
        if (Reason is not null)
            return JSON.JsonEncode(new JsonTable { ["message"] = Reason, ["status"] = Code })!;

        var resources = new JsonTable { ["hits"] = Hits, ["order"] = new List<object?>(Hits.Keys), ["helper_objects"] = Helpers };
        if (ExtraData is not null)
            resources["extra_data"] = ExtraData;

        var response = new JsonTable
        {
            ["status"] = new JsonTable { ["code"] = Code, ["message"] = "OK" },
            ["resources"] = resources,
            ["time"] = TimeUtils.GetEpochTimeMills(),
        };
        return JSON.JsonEncode(new JsonTable { ["response"] = JSON.JsonEncode(response) })!;
    }
}
