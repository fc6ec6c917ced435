namespace CVServer.Server;

/// <summary>One caller waiting on a queued call.</summary>
/// <param name="finished">Gets the answer, or null when the request went to an address of its own.</param>
/// <param name="error">Gets a table with "code" and, from the backend, "status" and perhaps "resources".</param>
/// <param name="cache">Gets a stale cached answer at once, while the call still goes out.</param>
/// <param name="group">The caller's request group.</param>
public sealed record QueueCallbacks(
    Action<ResponseObjectHandler>? finished, Action<JsonTable>? error, Action<ResponseObjectHandler>? cache, string? group);
