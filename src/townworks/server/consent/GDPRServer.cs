namespace CVServer.Requests;

/// <summary>Sends the player's answer to a consent text, without waiting for the outcome.</summary>
public sealed class GDPRServer : BaseServer
{
    public void UpdateGDPRAgreed(string? version, bool agreed, long time)
    {
        string status = agreed ? GDPRConsentRecord.Element.CONSENTED : GDPRConsentRecord.Element.REFUSED;
        Consent.GDPR.Update(new([new() { consentID = version, status = status, deviceTime = time }]));
    }

    public void UpdatePrivacyPolicyAgreed(string? version, bool agreed, long time) => UpdateGDPRAgreed(version, agreed, time);
}
