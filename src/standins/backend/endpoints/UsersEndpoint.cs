/*
 * Creates guest players, and serves or updates the player who calls. Create stores a new account
 * in the backend's state under a random id and hands out its creation key. Get and Update work on
 * the account of the call, and both reply with the player and the consent record.
 */
using System.Security.Cryptography;

namespace TownWorks.StandIns;

/// <summary>Creates, reports and updates players.</summary>
internal static class UsersEndpoint
{
    private const int ID_DIGITS = 24;
    private const int KEY_DIGITS = 64;

    /// <summary>
    /// Update passes this list along with the arguments, so a key that should become changeable has
    /// to be added here.
    /// </summary>
    private static readonly string[] s_updatableKeys =
        ["country", "push_notification_token", "advertising_id", "vendor_id", "adjust_id", "facebook_business_token"];

    public static BackendAnswer Create(BackendCall call)
    {
        if (call.Text("game_id") != GameSettings.GAME_ID)
            return BackendAnswer.Refusal(Server.NOT_FOUND, "No such game");

        var player = new Player
        {
            objectID = RandomNumberGenerator.GetHexString(ID_DIGITS, lowercase: true),
            objectType = Player.OBJECT_TYPE,
            createdOn = TimeUtils.GetEpochTimeMills(),
            playerType = Player.GUEST_PLAYER,
            status = "active",
            country = Device.Facts.Region,
            vendorID = call.Text("vendor_id"),
            recordAnalytics = true,
        };
        var account = new PlayerAccount { player = player, creationKey = RandomNumberGenerator.GetHexString(KEY_DIGITS) };
        // The id inside the player document is also the key of the account, so the two must stay
        // equal.
        call.State.players[account.PlayerID] = account;

        // The creation key belongs to the account and not to the player document, so it is added
        // beside it.
        return call.Answer([player]) with
        {
            Code = Server.CREATE_SUCCESS,
            ExtraData = new() { ["creation_key"] = account.creationKey, ["segment_ids"] = new List<object?> { "new_players" } },
        };
    }

    public static BackendAnswer Get(BackendCall call) =>
        call.Answer([call.Account.player], ConsentEndpoint.RecordOf(call.Account));

    public static BackendAnswer Update(BackendCall call)
    {
        call.Account.player.ParseResponseForKeys(call.Args, s_updatableKeys, initEmptyArrays: false);
        return Get(call) with { Code = Server.UPDATE_SUCCESS };
    }
}
