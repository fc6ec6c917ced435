namespace CVServer.Requests;

/// <summary>The report of one ad impression and its revenue.</summary>
public static class AdsRequests
{
    public static void MopubILRD(MopubILDROptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success) =>
        options.Queue(new Request { method = Request.POST, endpoint = "mopub-impressions" }, error, success);

    public sealed class MopubILDROptions(string vendorID, string impressionData, long deviceTime) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["vendor_id"] = vendorID;
            args["ildr_response"] = impressionData;
            args["device_time_ms"] = deviceTime;
        }
    }
}
