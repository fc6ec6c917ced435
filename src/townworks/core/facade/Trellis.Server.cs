namespace CVCore;

public sealed partial class Trellis
{
    private ServerAccess? m_serverAccess;

    public static ServerAccess Server => Instance.m_serverAccess!;

    public static void InitialiseServerTrellis(
        Server server, ClientABTestSystem clientABTestSystem, PlayerHandler? playerHandler) =>
        Instance.m_serverAccess ??= new(server, clientABTestSystem);

    /// <summary>The backend client.</summary>
    public sealed class ServerAccess(Server server, ClientABTestSystem clientABTestSystem)
    {
        /// <inheritdoc cref="Server.QueueRequest"/>
        public string AddRequest(
            Request request,
            string? groupId,
            Action<JsonTable>? errorCallback,
            Action<ResponseObjectHandler>? finishedCallback,
            Action<ResponseObjectHandler>? cacheCallback = null,
            long cacheTimeout = 0,
            float responseTimeout = -1f) =>
            server.QueueRequest(request, groupId, errorCallback, finishedCallback, cacheCallback, cacheTimeout, responseTimeout);

        public void WriteOutCache() => server.WriteOutCache();

        public bool GetHasAuthPlayer() => server.AuthDetails.HasPlayer;

        /// <summary>Empty until the backend has created a player.</summary>
        public string GetPlayerID() => server.AuthDetails.authPlayerId;

        public string GetInstallID() => server.AuthDetails.authInstallId;

        public bool GetIsLiveEnvironment() => server.IsCurrentEnvironmentLive();

        public string? GetClientABGroupIDFromTestID(string testID) => clientABTestSystem.GetGroupIDFromTestID(testID);
    }
}
