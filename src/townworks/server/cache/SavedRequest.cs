/*
 * Converts a request to a table for the cache image and back to a request that can be queued
 * again. ToTable and FromTable share their keys by spelling alone, so a key changed in one must
 * change in the other.
 */
namespace CVServer.Server;

/// <summary>A request as the cache keeps it. The JSON form of the cache uses the same keys, but not all of them.</summary>
internal static class SavedRequest
{
    public static JsonTable ToTable(Request request) => new()
    {
        ["method"] = request.method,
        ["endpoint"] = request.endpoint,
        ["uri_object"] = request.uriObject,
        ["action"] = request.action,
        ["request_hash"] = request.requestHash,
        ["url_override"] = request.urlOverride,
        ["utc_offset"] = request.utcOffset,
        ["request_data"] = request.requestData.GenerateHashTable(),
        ["args_string"] = request.requestData.argsString,
        ["save_on_exit"] = request.saveRequestOnExit,
        ["force"] = request.forceDoRequest,
        ["ignore_frozen"] = request.ignoreFrozenRequestsFlag,
    };

    /// <summary>
    /// Nothing here is required: a key that is absent or holds another type gives null, zero or
    /// false, and the method falls back to GET. This lets the sparser JSON form pass through the
    /// same code.
    /// </summary>
    public static Request FromTable(JsonTable table)
    {
        var request = new Request
        {
            method = Text("method") ?? Request.GET,
            endpoint = Text("endpoint"),
            uriObject = Text("uri_object"),
            action = Text("action"),
            requestHash = Text("request_hash"),
            urlOverride = Text("url_override"),
            utcOffset = table.GetValueOrDefault("utc_offset") as long? ?? 0,
            requestData = { argsString = Text("args_string") },
            saveRequestOnExit = table.GetValueOrDefault("save_on_exit") is true,
            forceDoRequest = table.GetValueOrDefault("force") is true,
            ignoreFrozenRequestsFlag = table.GetValueOrDefault("ignore_frozen") is true,
        };
        request.requestData.FromHashtable(table.GetValueOrDefault("request_data") as JsonTable ?? []);
        return request;

        string? Text(string key) => table.GetValueOrDefault(key) as string;
    }
}
