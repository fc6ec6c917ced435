using System.Net;

namespace HTTP;

/// <summary>The outcome of a call. A transport failure has status 0 and no text.</summary>
public sealed class Response(Request request) : Message
{
    public readonly Request request = request;

    public string Text => request.webRequest?.Text ?? "";

    public int status => request.webRequest?.Status ?? 0;

    /// <summary>What went wrong, or "OK".</summary>
    public string message => request.webRequest?.Error ?? (status >= (int)HttpStatusCode.BadRequest ? StatusLine() : "OK");

    private string StatusLine()
    {
        using var standard = new HttpResponseMessage((HttpStatusCode)status);
        return $"HTTP/1.1 {status} {standard.ReasonPhrase}";
    }
}
