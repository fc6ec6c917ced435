namespace CVServer.Requests;

// Here, the bare names would mean the namespaces.
using Player = Player.Player;
using Server = Server.Server;

/// <summary>Creates, fetches and updates the player, and reports to its delegate.</summary>
public sealed class PlayerServer(PlayerServer.IDelegate receiver) : BaseServer
{
    private const int UNKNOWN_CODE = -2;

    private readonly IDelegate m_delegate = receiver;

    public interface IDelegate
    {
        void HandlePlayer(Player? player, ResponseObjectHandler responseHandler);

        void PlayerCreated(Player player);

        void Error();
    }

    public void CreatePlayer(Server server, JsonTable? clientABGroups) =>
        PlayersRequest.CreateUser(server, Trellis.Core.DeviceGetLanguageCode(), CreateFailed, Created, null, clientABGroups);

    public void GetPlayer(Server server, string authPlayerID) =>
        PlayersRequest.GetUsers(server, authPlayerID, new() { playerIDs = [authPlayerID] }, Failed, GotPlayer);

    public void UpdatePlayerAdvertisingID(string authPlayerID, string advertisingID) =>
        Update(authPlayerID, new() { advertisingID = advertisingID });

    public void UpdatePlayerNotificationToken(string authPlayerID, string token) =>
        Update(authPlayerID, new() { pushNotificationToken = token });

    public void UpdatePlayer(string authPlayerID, string countryCode) => Update(authPlayerID, new() { country = countryCode });

    public void UpdatePlayerVendorID(string authPlayerID, string vendorID) => Update(authPlayerID, new() { vendorID = vendorID });

    public void UpdateAcquisition(string playerID, Player.Acquisition acquisition) =>
        PlayersRequest.UpdatePlayerAcquisitionData(new() { playerID = playerID, acquisition = acquisition }, null, null);

    private void Update(string playerID, PlayersRequest.UpdateOptions options) =>
        PlayersRequest.UpdateUser(playerID, options, Failed, GotPlayer);

    private void Created(ResponseObjectHandler answer) => m_delegate.PlayerCreated(answer.GetHitFromIndex<Player>(0)!);

    private void GotPlayer(ResponseObjectHandler answer) => m_delegate.HandlePlayer(answer.GetHitFromIndex<Player>(0), answer);

    private void Failed(JsonTable error) => m_delegate.Error();

    private void CreateFailed(JsonTable error)
    {
        object code = error.GetValueOrDefault("code") ?? UNKNOWN_CODE;
        object status = error.GetValueOrDefault("status") ?? "none";
        CrashReporter.Log(FormattableString.Invariant($"NewPlayerError code: {code}, status: {status}"));
        CrashReporter.LogException(new InvalidOperationException("NewPlayerError"));
        m_delegate.Error();
    }
}
