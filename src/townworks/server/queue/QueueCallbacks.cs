namespace CVServer.Server;

/// <summary>One caller waiting on a queued call.</summary>
/// <param name="finished">Gets the answer, or null when the request went to an address of its own.</param>
/// <param name="error">Gets a table with "code" and, from the backend, "status" and perhaps "resources".</param>
/// <param name="cache">Gets a stale cached answer at once, while the call still goes out.</param>
/// <param name="group">The caller's request group.</param>
/// <param name="progress">Never called: the backend's answers come whole.</param>
public sealed record QueueCallbacks(
    Action<ResponseObjectHandler>? finished,
    Action<JsonTable>? error,
    Action<ResponseObjectHandler>? cache,
    string? group,
    Action<ProgressDetail>? progress = null);

/// <summary>How far a call has come, from 0 to 1, and what has arrived of its answer.</summary>
public sealed record ProgressDetail(string? status, float completion, JsonTable? partialData);
