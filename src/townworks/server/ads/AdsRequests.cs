/*
 * Posts one ad impression to the backend: MopubILRD queues the request through the options object,
 * which also adds the impression's fields to the arguments.
 */
namespace CVServer.Requests;

/// <summary>The report of one ad impression and its revenue.</summary>
public static class AdsRequests
{
    public static void MopubILRD(MopubILDROptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success) =>
        options.Queue(new Request { method = Request.POST, endpoint = "mopub-impressions" }, error, success);

    public sealed class MopubILDROptions(string vendorID, string impressionData, long deviceTime) : BaseOptions
    {
        private readonly string m_vendorID = vendorID;
        private readonly string m_impressionData = impressionData;
        /// <summary>
        /// Fixed when the options are created, so a report that is sent late still carries the
        /// earlier time.
        /// </summary>
        private readonly long m_deviceTime = deviceTime;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["vendor_id"] = m_vendorID;
            // Goes out as one string, without being parsed here.
            args["ildr_response"] = m_impressionData;
            args["device_time_ms"] = m_deviceTime;
        }
    }
}
