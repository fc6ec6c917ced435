// A namespace of its own keeps this class apart from the settings block of the same name.
namespace CVServer.Requests.Consent;

/// <summary>The upload of consent answers. It survives restarts and ignores a freeze.</summary>
public static class GDPR
{
    public static void Update(
        GDPROptions options,
        Action<JsonTable>? error = null,
        Action<ResponseObjectHandler>? success = null,
        Action<ResponseObjectHandler>? cache = null)
    {
        var request = new Request
        {
            method = Request.PUT,
            endpoint = "gdpr",
            action = "consent",
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        options.UpdateArgs(request.requestData.args);
        Trellis.Server.AddRequest(request, groupId: "", error, success, cache);
    }

    public sealed class GDPROptions(IEnumerable<GDPRConsentRecord.Element> consentList) : BaseOptions
    {
        private readonly IEnumerable<GDPRConsentRecord.Element> m_consentList = consentList;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args["consent_list"] = new List<object?>(m_consentList.Select(consent => consent.GenerateHashTable(true)));
        }
    }
}
