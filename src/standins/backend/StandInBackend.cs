using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace TownWorks.StandIns;

/// <summary>
/// The game's servers, inside the process: the backend, the image host and the event stream. It reads and writes the same
/// bytes as the real ones, checks every signature, and remembers its players in the data folder.
/// </summary>
public sealed class StandInBackend(string dataFolder) : HttpMessageHandler
{
    private readonly Lock m_lock = new();

    /// <summary>What the image host serves, by path.</summary>
    public Dictionary<string, Func<byte[]>> HostedFiles { get; } = HouseAds.Files();

    public BackendState State => field ??= BackendState.Load(dataFolder);

    /// <summary>Answers one call, on the calling thread.</summary>
    public HttpResponseMessage Answer(string method, Uri address, string body)
    {
        string location = address.GetLeftPart(UriPartial.Path);
        var addresses = ServerAddresses.Current;
        if (location == addresses.EventStream)
            return new(method == Request.POST ? HttpStatusCode.OK : HttpStatusCode.MethodNotAllowed);

        // Outside the lock: drawing a clip takes seconds, which no other call should wait for.
        if (PathBelow(addresses.Images) is { } file && HostedFiles.TryGetValue(file, out var read))
            return new(HttpStatusCode.OK) { Content = new ByteArrayContent(read()) };
        if ((PathBelow(addresses.Live) ?? PathBelow(addresses.Test)) is not { } path)
            return new(HttpStatusCode.NotFound);

        lock (m_lock)
        {
            var answer = Routes.Answer(new BackendCall(method, path, address, body, State));
            State.SaveIfChanged(dataFolder);
            return new((HttpStatusCode)answer.Code)
            {
                Content = new StringContent(answer.ToJson(), Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
            };
        }

        string? PathBelow(string root) => location.StartsWith(root, StringComparison.Ordinal) ? location[root.Length..] : null;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body =
            request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);

        // Off the frame in a window; at once under a stepped host, whose runs must repeat exactly.
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        BackgroundWork.Start(() =>
        {
            try
            {
                answer.SetResult(Answer(request.Method.Method, request.RequestUri!, body));
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                answer.SetResult(new(HttpStatusCode.InternalServerError));
            }
        });
        return await answer.Task.ConfigureAwait(false);
    }
}
