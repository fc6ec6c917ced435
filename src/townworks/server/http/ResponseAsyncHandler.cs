namespace HTTP;

/// <summary>Waits for a call to end and hands it to the dispatcher.</summary>
internal sealed class ResponseAsyncHandler(Request request)
{
    private readonly Request m_request = request;

    public IEnumerator AwaitResponse()
    {
        yield return m_request.webRequest;
        ResponseCallbackDispatcher.Singleton.requests.Enqueue(m_request);
    }
}
