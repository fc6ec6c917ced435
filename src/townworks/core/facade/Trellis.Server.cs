/*
 * Queues backend requests and answers questions about the player, the install, the environment and
 * test groups. Requests finish through callbacks, while the other answers are read from the server
 * client or the test system at the moment of the call. No answer is stored here, so callers see
 * the current value each time.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private ServerAccess? m_serverAccess;

    public static ServerAccess Server => Instance.m_serverAccess!;

    /// <summary>
    /// The Server type here is the backend client; the Trellis.Server property of the same name
    /// returns the access object around it.
    /// </summary>
    public static void InitialiseServerTrellis(
        Server server, ClientABTestSystem clientABTestSystem, PlayerHandler? playerHandler) =>
        Instance.m_serverAccess ??= new(server, clientABTestSystem, playerHandler);

    /// <summary>The backend client.</summary>
    public sealed class ServerAccess(Server server, ClientABTestSystem clientABTestSystem, PlayerHandler? playerHandler)
    {
        private readonly Server m_server = server;
        private readonly ClientABTestSystem m_clientABTestSystem = clientABTestSystem;
        private readonly PlayerHandler? m_playerHandler = playerHandler;

        /// <inheritdoc cref="Server.QueueRequest"/>
        public string AddRequest(
            Request request,
            string? groupId,
            Action<JsonTable>? errorCallback,
            Action<ResponseObjectHandler>? finishedCallback,
            Action<ResponseObjectHandler>? cacheCallback = null,
            long cacheTimeout = 0,
            float responseTimeout = -1f) =>
            m_server.QueueRequest(
                request, groupId, errorCallback, finishedCallback, cacheCallback, cacheTimeout, responseTimeout);

        public void WriteOutCache() => m_server.WriteOutCache();

        /// <summary>
        /// Ask this before relying on GetPlayerID, which can return an empty string.
        /// </summary>
        public bool GetHasAuthPlayer() => m_server.AuthDetails.HasPlayer;

        /// <summary>Empty until the backend has created a player.</summary>
        public string GetPlayerID() => m_server.AuthDetails.authPlayerId;

        public string GetInstallID() => m_server.AuthDetails.authInstallId;

        public bool GetIsLiveEnvironment() => m_server.IsCurrentEnvironmentLive();

        /// <summary>
        /// Answered by the client's own test system and not through a queued request, so the result
        /// is immediate; callers must handle null.
        /// </summary>
        public string? GetClientABGroupIDFromTestID(string testID) => m_clientABTestSystem.GetGroupIDFromTestID(testID);
    }
}
