namespace CVServer;

/// <summary>
/// A development aid beside the backend client: posts to any address and reports the answer as a payload. It follows one
/// request at a time; a second one replaces the first.
/// </summary>
public static class HTTPRequester
{
    public const bool SHOW_DEBUG_LOG = false;

    private static WebRequest? s_activeWebRequest;
    private static ServerData? s_dataType;

    public delegate void ServerDataDelegate(ServerData data);

    public delegate void StringDelegate(string error);

    /// <summary>An answer arrived, whatever its HTTP status.</summary>
    public static event ServerDataDelegate? HTTPResponseReceived;

    public static event StringDelegate? HTTPErrorReceived;

    public static void SendHTTPResponseReceivedEvent(ServerData data) => HTTPResponseReceived?.Invoke(data);

    public static void SendHTTPErrorReceivedEvent(string json) => HTTPErrorReceived?.Invoke(json);

    public static void GetData(string url, ServerData serverDataType) => PostRequest(url, serverDataType);

    public static void HTTPRequest(string url, ServerData serverDataType) => PostRequest(url, serverDataType);

    public static void PostRequest(string url, ServerData dataType)
    {
        s_dataType = dataType;
        s_activeWebRequest = WebRequest.Send(HttpMethod.Post, url, body: [], headers: [new("Content-Type", "application/json")]);
        CoroutineHelper.Instance.Run(AwaitCompletion(s_activeWebRequest));
    }

    public static ServerData ParseData(string json, ServerData type) => type.CreateFromJSON(json);

    private static IEnumerator AwaitCompletion(WebRequest request)
    {
        yield return request;
        Request_Completed();
    }

    private static void Request_Completed()
    {
        if (s_activeWebRequest is not { IsWaiting: false } request || s_dataType is null)
            return;

        if (request.Error is { } error)
        {
            Log.Error("Error While Sending: " + error);
            SendHTTPErrorReceivedEvent(error);
        }
        else
        {
            SendHTTPResponseReceivedEvent(ParseData(request.Text, s_dataType));
        }
    }
}
