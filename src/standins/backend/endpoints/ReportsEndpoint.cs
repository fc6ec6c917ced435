/*
 * Checks only that the one expected argument is present with the right type, a list of events or a
 * string of impression data, and answers with the created code or a refusal.
 */
namespace TownWorks.StandIns;

/// <summary>Takes analytics batches and impression reports, and keeps nothing of them.</summary>
internal static class ReportsEndpoint
{
    private const int BAD_REQUEST = 400;

    public static BackendAnswer Analytics(BackendCall call) => Accept(call.Args.GetValueOrDefault("events") is List<object?>);

    public static BackendAnswer Impression(BackendCall call) => Accept(call.Args.GetValueOrDefault("ildr_response") is string);

    private static BackendAnswer Accept(bool wellFormed) =>
        wellFormed ? new BackendAnswer { Code = Server.CREATE_SUCCESS } : BackendAnswer.Refusal(BAD_REQUEST, "Malformed report");
}
