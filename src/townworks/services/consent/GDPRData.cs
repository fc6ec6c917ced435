namespace CVGDPR;

/// <summary>What the consent pop-up asks. The keys are localisation keys.</summary>
public sealed class GDPRData
{
    public required string revokeConsentIosKey;
    public required string revokeConsentAndroidKey;
    public required string titleKey;
    public string? footerKey;
    public BodyLink[] bodyLinks = [];

    /// <summary>The id that the answer is stored and sent under. A new one asks every player again.</summary>
    public required string version;

    public string? acceptButton;
    public string? privacyPolicyVersion;

    /// <summary>A paragraph and the link below it; either key may be empty.</summary>
    public sealed record BodyLink(string? bodyKey, string? linkKey, string? link);
}
