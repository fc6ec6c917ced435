namespace HTTP;

/// <summary>Waits for a call to end and hands it to the dispatcher.</summary>
internal sealed class ResponseAsyncHandler(Request request)
{
    public IEnumerator AwaitResponse()
    {
        yield return request.webRequest;
        ResponseCallbackDispatcher.Singleton.requests.Enqueue(request);
    }
}
