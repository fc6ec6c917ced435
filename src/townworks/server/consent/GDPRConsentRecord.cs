namespace CVServer;

/// <summary>The consents that the backend holds for the player.</summary>
public sealed class GDPRConsentRecord : ServerObjectDocument
{
    public const string OBJECT_TYPE = "gdpr_consent_record";

    public Element[]? consents;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("consents", consents);
    }

    /// <summary>One answer to one version of the consent text.</summary>
    public sealed class Element : ServerObjectBase
    {
        public const string CONSENTED = "consented";
        public const string REFUSED = "refused";

        public string? consentID;
        public string? status;
        public long deviceTime;

        protected override void AddMappings()
        {
            AddMapping("consent_id", consentID, uploadable: true);
            AddMapping("status", status, uploadable: true);
            AddMapping("device_time", deviceTime, uploadable: true);
        }
    }
}
