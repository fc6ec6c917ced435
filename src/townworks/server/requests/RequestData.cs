namespace CVServer.Server;

/// <summary>The signed part of a request: its arguments, when it was built and the address it is meant for.</summary>
public sealed class RequestData
{
    public JsonTable args = [];
    public long time = TimeUtils.GetEpochTimeMills();
    public string? uri;

    /// <summary>A ready-made body, sent in place of the arguments.</summary>
    public string? argsString;

    public JsonTable GenerateHashTable() => new() { ["args"] = args, ["time"] = time, ["uri"] = uri };

    public string? GetJson() => JSON.JsonEncode(GenerateHashTable());

    public void FromHashtable(JsonTable table)
    {
        ServerObjectBase.GetValue(ref args, "args", table);
        ServerObjectBase.GetValue(ref time, "time", table);
        ServerObjectBase.GetValue(ref uri, "uri", table);
    }
}
