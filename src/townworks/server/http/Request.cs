using System.Text;

namespace HTTP;

/// <summary>One HTTP call, sent once. Whatever happens to it, its callback runs on the main thread in a later frame.</summary>
public sealed class Request(string method, string uri, bool useCache = false) : Message
{
    public readonly string method = method;
    public readonly string uri = uri;
    public readonly bool useCache = useCache;
    public WebRequest? webRequest;
    public Response? response;
    public Action<Request>? completedCallback;

    private readonly byte[]? m_bodyRaw;
    private ResponseAsyncHandler? m_responseHandler;

    /// <summary>A call with a JSON text as its body.</summary>
    public Request(string method, string uri, string data) : this(method, uri)
    {
        m_bodyRaw = Encoding.UTF8.GetBytes(data);
        AddHeader("Content-Type", "application/json");
    }

    public Request(string method, string uri, JsonTable data)
        : this(method, uri, JSON.JsonEncode(data) ?? throw new ArgumentException("The body has no JSON form.", nameof(data))) { }

    public void Send(Action<Request> callback)
    {
        completedCallback = callback;
        response = new Response(this);
        webRequest = WebRequest.Send(new HttpMethod(method), uri, m_bodyRaw, Pairs);
        m_responseHandler = new ResponseAsyncHandler(this);
        CoroutineHelper.Instance.Run(m_responseHandler.AwaitResponse());
    }
}
