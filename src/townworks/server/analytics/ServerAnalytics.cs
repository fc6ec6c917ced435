/*
 * Queues a POST with a batch of analytics records; AnalyticsOptions holds the batch and writes it
 * into the request's arguments.
 */
namespace CVServer.Requests;

/// <summary>The upload of a batch of analytics records. It survives restarts and ignores a freeze.</summary>
public static class ServerAnalytics
{
    public static void Send(
        AnalyticsOptions options, Action<JsonTable>? error = null, Action<ResponseObjectHandler>? success = null)
    {
        var request = new Request
        {
            method = Request.POST,
            endpoint = "analytics_events",
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        options.Queue(request, error, success);
    }

    public sealed class AnalyticsOptions(List<object?> events, bool forceRecordAnalytics = false) : BaseOptions
    {
        /// <summary>
        /// The list is kept by reference, not copied, so changes the caller makes before UpdateArgs
        /// runs end up in the upload.
        /// </summary>
        private readonly List<object?> m_events = events;
        private readonly bool m_forceRecordAnalytics = forceRecordAnalytics;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["events"] = m_events;
            // The key is left out rather than sent as false.
            if (m_forceRecordAnalytics)
                args["force_record_analytics"] = true;
        }
    }
}
