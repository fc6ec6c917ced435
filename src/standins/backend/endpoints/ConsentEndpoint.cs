/*
 * Merges the consent answers of a call into the account and replies with the whole record, which
 * UsersEndpoint sends too.
 */
namespace TownWorks.StandIns;

/// <summary>Keeps a player's latest answer to each consent text.</summary>
internal static class ConsentEndpoint
{
    public static BackendAnswer Update(BackendCall call)
    {
        var account = call.Account;
        foreach (var table in call.Tables("consent_list"))
        {
            var answer = new GDPRConsentRecord.Element();
            answer.ParseResponse(table);
            // Dropping the earlier answer with this id before appending leaves one per text; an id
            // sent twice in one call keeps its second answer.
            account.consents = [.. account.consents.Where(earlier => earlier.consentID != answer.consentID), answer];
        }
        return call.Answer([RecordOf(account)]) with { Code = Server.UPDATE_SUCCESS };
    }

    public static GDPRConsentRecord RecordOf(PlayerAccount account) =>
        account.Own(GDPRConsentRecord.OBJECT_TYPE, new GDPRConsentRecord { consents = account.consents });
}
