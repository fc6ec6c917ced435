namespace CVServer.Requests;

// Here, the bare names would mean the namespaces.
using Player = Player.Player;
using Server = Server.Server;

/// <summary>The "users" requests. The first two take the server itself, because they run before its facade exists.</summary>
public static partial class PlayersRequest
{
    private const string ENDPOINT = "users";

    private static Action<ResponseObjectHandler>? s_newUserCreatedServerCallback;

    /// <summary>The callback hears of a new player before anyone else.</summary>
    public static void SetNewUserCreatedServerCallback(Action<ResponseObjectHandler> callback) =>
        s_newUserCreatedServerCallback = callback;

    /// <summary>An answer without a player counts as an error, whatever its code.</summary>
    public static void CreateUser(
        Server server,
        string? locale,
        Action<JsonTable>? errorCallback,
        Action<ResponseObjectHandler>? successCallback,
        Action<ResponseObjectHandler>? cacheCallback,
        JsonTable? abGroupHashTable)
    {
        var payload = new JsonTable { ["locale"] = locale };
        if (abGroupHashTable is not null)
            payload["client_ab_groups"] = abGroupHashTable;
        payload["vendor_id"] = VendorID.get();

        var request = new Request { method = Request.POST, endpoint = ENDPOINT, forceDoRequest = true, unAuthPayload = payload };
        server.QueueRequest(request, "", errorCallback, Created, cacheCallback);

        void Created(ResponseObjectHandler answer)
        {
            if (answer.GetHitFromIndex<Player>(0) is null)
            {
                errorCallback?.Invoke(Server.ErrorTable(Server.NO_CODE_RETURNED, "The answer holds no player"));
                return;
            }
            s_newUserCreatedServerCallback?.Invoke(answer);
            successCallback?.Invoke(answer);
        }
    }

    public static void GetUsers(
        Server server,
        string authPlayerID,
        GetOptions requestOptions,
        Action<JsonTable>? errorCallback,
        Action<ResponseObjectHandler>? successCallback,
        Action<ResponseObjectHandler>? cacheCallback = null)
    {
        var request = new Request { endpoint = ENDPOINT, uriObject = authPlayerID, ignoreFrozenRequestsFlag = true };
        requestOptions.UpdateArgs(request.requestData.args);
        server.QueueRequest(
            request, requestOptions.requestGroupId, errorCallback, successCallback, cacheCallback, requestOptions.cacheTimeOut);
    }

    public static void UpdateUser(
        string authPlayerID,
        UpdateOptions requestOptions,
        Action<JsonTable>? errorCallback,
        Action<ResponseObjectHandler>? successCallback,
        Action<ResponseObjectHandler>? cacheCallback = null) =>
        requestOptions.Queue(Update(authPlayerID), errorCallback, successCallback, cacheCallback);

    public static void UpdatePlayerAcquisitionData(
        AcquisitionOptions options, Action<JsonTable>? errorCallback, Action<ResponseObjectHandler>? successCallback) =>
        options.Queue(Update(options.playerID), errorCallback, successCallback);

    public static void FacebookaAuthenticate(
        FacebookOptions options,
        Action<JsonTable>? errorCallback,
        Action<ResponseObjectHandler>? successCallback,
        Action<ResponseObjectHandler>? cacheCallback = null)
    {
        var request = new Request
        {
            method = Request.POST,
            endpoint = ENDPOINT,
            action = "facebook-authenticate",
            unAuthPayload = options.CreatePayload(),
        };
        options.Queue(request, errorCallback, successCallback, cacheCallback);
    }

    private static Request Update(string playerID) => new() { method = Request.PUT, endpoint = ENDPOINT, uriObject = playerID };
}
