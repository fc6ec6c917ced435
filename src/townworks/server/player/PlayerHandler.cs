namespace CVServer.Player;

/// <summary>Makes sure that the installation has a player, and keeps its advertising id and push token up to date.</summary>
public sealed class PlayerHandler : PlayerServer.IDelegate
{
    /// <summary>Never set: the country is the backend's to find out.</summary>
    public bool m_sentCountryCode;

    private readonly PlayerServer m_playerServer;
    private Server.Server m_server = null!;
    private DeviceSettingsManager? m_deviceSettingsManager;
    private Player? m_player;
    private List<string>? m_segmentIDs;
    private GDPRManager? m_gdprManager;
    private bool m_requestedAdvertisingIDThisBoot;

    public PlayerHandler() => m_playerServer = new PlayerServer(this);

    private string PlayerID => m_server.AuthDetails.authPlayerId;

    public void Initialise(
        Server.Server server, DeviceSettingsManager? deviceSettingsManager, ClientABTestSystem clientABTestSystem)
    {
        m_server = server;
        m_deviceSettingsManager = deviceSettingsManager;
        AppDelegateLoudspeaker.RegisteredForRemoteNotifications += GotNotificationToken;
        ServerEvents.ExtraData += UpdatePlayerSegments;

        if (server.AuthDetails.HasPlayer)
            m_playerServer.GetPlayer(server, PlayerID);
        else
            m_playerServer.CreatePlayer(server, clientABTestSystem.AssignGroups());
    }

    public void SetGDPRManager(GDPRManager manager) => m_gdprManager = manager;

    public void PlayerCreated(Player player)
    {
        Trellis.Analytics.SetPlayerID(PlayerID);
        Trellis.Analytics.AddEvent(new PlayerCreatedSchema(player.country, m_segmentIDs));
        SetPlayer(player);
        ServerEvents.SendNewPlayerEvent(player);
    }

    public void HandlePlayer(Player? player, ResponseObjectHandler responseHandler)
    {
        SetPlayer(player);
        m_gdprManager?.SetConsentRecord(responseHandler.GetHelperObject<GDPRConsentRecord>());
        ServerEvents.SendGotPlayerEvent(player);
    }

    /// <summary>Does nothing: the last known player stays, and the next start asks again.</summary>
    public void Error() { }

    private void SetPlayer(Player? player)
    {
        if (player is null)
            return;

        m_player = player;
        if (m_requestedAdvertisingIDThisBoot)
            return;

        m_requestedAdvertisingIDThisBoot = true;
        Port<IAdvertisingIdentity>.Service.Request(GotAdvertisingIdentifier);
    }

    private void GotAdvertisingIdentifier(string advertisingId, bool trackingEnabled, string? error)
    {
        if (!trackingEnabled || m_player is null)
            return;

        string hash = Encryption.CalculateMD5Hash(advertisingId.ToUpperInvariant());
        if (hash == m_player.advertisingID)
            return;

        m_playerServer.UpdatePlayerAdvertisingID(PlayerID, hash);
        Trellis.Analytics.AddEvent(new AdvertisingIDSchema(hash));
    }

    private void GotNotificationToken(string token)
    {
        if (m_player is not null && m_player.pushNotificationToken != token)
            m_playerServer.UpdatePlayerNotificationToken(PlayerID, token);
    }

    private void UpdatePlayerSegments(JsonTable extraData)
    {
        if (extraData.GetValueOrDefault("segment_ids") is List<object?> ids && ids.All(id => id is string))
            m_segmentIDs = [.. ids.Cast<string>()];
    }
}
