using System.Text;

namespace TownWorks.Engine;

/// <summary>
/// One http or https exchange, which runs beside the game: yield it from a routine or poll it. It never throws; whatever kept a
/// whole answer from arriving is told in <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : IWait
{
    private const int MAX_BODY_BYTES = 64 << 20;
    private const int CHUNK_BYTES = 16 << 10;
    private const float DEFAULT_TIMEOUT = 30;

    private readonly CancellationTokenSource m_cancel = new();
    private Task m_exchange = Task.CompletedTask;

    private WebRequest() { }

    /// <summary>Null when nothing was sent.</summary>
    public string? Address { get; private init; }

    public bool IsWaiting => !m_exchange.IsCompleted;

    /// <summary>The HTTP status, or 0 when there is no answer.</summary>
    public int Status { get; private set; }

    public string? Error { get; private set; }

    public bool Succeeded => !IsWaiting && Status is >= 200 and < 300;

    public byte[] Body { get; private set; } = [];

    /// <summary>The size that the answer announces; 0 until it has, or if it does not.</summary>
    public long ExpectedBytes { get; private set; }

    public long ReceivedBytes { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => !IsWaiting ? 1 : ExpectedBytes > 0 ? (float)ReceivedBytes / ExpectedBytes : 0;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The answer's headers; names ignore case.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    private static HttpClient Client => field ??= new HttpClient(Platform.Current.Web) { Timeout = Timeout.InfiniteTimeSpan };

    public static WebRequest Get(string? address, float timeoutSeconds = DEFAULT_TIMEOUT) =>
        Send(HttpMethod.Get, address, timeoutSeconds: timeoutSeconds);

    public static WebRequest Send(
        HttpMethod method,
        string? address,
        byte[]? body = null,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        float timeoutSeconds = DEFAULT_TIMEOUT)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new WebRequest { Error = "Not an http or https address" };
        if (!Device.IsOnline)
            return new WebRequest { Error = "No connection" };

        var message = new HttpRequestMessage(method, uri) { Content = body == null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers ?? [])
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        var request = new WebRequest { Address = address };
        request.m_exchange = request.Exchange(message);

        // Set afterwards: a stepped host answers within the call, and how long that took must not decide anything.
        if (request.IsWaiting)
            request.m_cancel.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        return request;
    }

    public void Abort() => m_cancel.Cancel();

    private async Task Exchange(HttpRequestMessage message)
    {
        try
        {
            using var answer = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, m_cancel.Token)
                .ConfigureAwait(false);
            Body = await Receive(answer.Content).ConfigureAwait(false);
            foreach (var (name, values) in answer.Headers.Concat(answer.Content.Headers))
                Headers[name] = string.Join(", ", values);
            Status = (int)answer.StatusCode;
        }
        catch (Exception exception)
        {
            Error = exception is OperationCanceledException ? "Timed out or aborted" : exception.Message;
        }
        finally
        {
            m_cancel.CancelAfter(Timeout.Infinite);
            message.Dispose();
        }
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        ExpectedBytes = content.Headers.ContentLength ?? 0;
        using var stream = await content.ReadAsStreamAsync(m_cancel.Token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[CHUNK_BYTES];
        while (await stream.ReadAsync(chunk, m_cancel.Token).ConfigureAwait(false) is > 0 and int count)
        {
            body.Write(chunk, 0, count);
            ReceivedBytes = body.Length;
            if (ReceivedBytes > MAX_BODY_BYTES)
                throw new HttpRequestException("The answer is too large");
        }

        return body.ToArray();
    }
}
