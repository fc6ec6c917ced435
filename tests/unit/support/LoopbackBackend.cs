using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace TownWorks.Tests;

/// <summary>The stand-in backend behind a real socket, with a record of the calls and a way to spoil the answers.</summary>
internal sealed class LoopbackBackend : IDisposable
{
    // Signatures cover the address, so it must stay the same over a restart; the handler dials the real port.
    private static readonly Uri s_fixedAddress = new("http://localhost:743/");

    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Call> m_calls = [];
    private readonly ConcurrentDictionary<string, ConcurrentQueue<Fault>> m_faults = [];
    private readonly Lock m_answering = new();
    private readonly ManualResetEventSlim m_closed = new();
    private StandInBackend m_standIn = null!;

    /// <summary>Gives the bytes to send, and may ask for the honest answer, which carries the call out.</summary>
    public delegate byte[] Fault(Func<byte[]> honestAnswer);

    public static Fault Drop => _ => [];

    public static Fault LoseAnswer => honest => honest()[..0];

    public static Fault FailAfterwards => honest => Http(500, LoseAnswer(honest));

    public static Fault Cut => honest => honest()[..^10];

    /// <summary>Keeps the line open and says nothing for the rest of the test.</summary>
    public Fault Silence => _ =>
    {
        m_closed.Wait();
        return [];
    };

    /// <summary>Spoils calls that no queued fault is waiting for.</summary>
    public Func<Call, Fault?>? Weather { get; set; }

    public IEnumerable<Call> Calls => m_calls;

    private int Port => ((IPEndPoint)m_listener.LocalEndpoint).Port;

    /// <summary>
    /// Boots the services against a new server. In lockstep every exchange ends within the frame that starts it, so that game
    /// time decides everything; otherwise the game uses its own handler and the test must wait for the network.
    /// </summary>
    public static void Run(
        Action<GameRun, LoopbackBackend> test,
        string? folder = null,
        bool lockstep = true,
        Action<Bootstrap>? configure = null) =>
        Isolated.Run(() =>
        {
            var backend = new LoopbackBackend();
            backend.m_listener.Start();
            using var run = new GameRun(new RunOptions
            {
                DataFolder = folder,
                Backend = lockstep ? s_fixedAddress : new Uri($"http://127.0.0.1:{backend.Port}/"),
                Ports = platform => lockstep ? platform with { Web = new Lockstep(backend.Port) } : platform,
            });
            using (backend)
            {
                backend.m_standIn = run.Outside.Backend;
                Background(backend.Listen);
                CoreOnly.Boot(configure);
                test(run, backend);
            }
            Assert.Empty(run.TakeExceptions());
        });

    /// <summary>Starts the test once there is a player and the start-up's traffic is over.</summary>
    public static void Settled(Action<GameRun, LoopbackBackend> test, string? folder = null) => Run((run, backend) =>
    {
        run.StepSeconds(CoreOnly.SETTLING_SECONDS);
        test(run, backend);
    }, folder);

    public static Fault Status(int status, string body = "") => _ => Http(status, Encoding.UTF8.GetBytes(body));

    /// <summary>A well-formed envelope round this response text.</summary>
    public static Fault Response(string response) => Status(200, JSON.JsonEncode(new JsonTable { ["response"] = response })!);

    public static Fault Resources(string resources) => Response($$"""{"status":{"code":200}, "resources":{{resources}}}""");

    public void SpoilNext(string path, Fault fault) => m_faults.GetOrAdd(path, _ => []).Enqueue(fault);

    public Call[] CallsTo(string path) => [.. m_calls.Where(call => call.Path == path)];

    /// <summary>Once this returns, no late call writes to the run's data folder.</summary>
    public void Dispose()
    {
        lock (m_answering)
            m_closed.Set();
        m_listener.Dispose();
    }

    private static byte[] Http(int status, byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"),
        .. body,
    ];

    // Not on the thread pool, which the tests that run alongside keep busy.
    private static void Background(Action work) => new Thread(() => work()) { IsBackground = true }.Start();

    private void Listen()
    {
        try
        {
            while (true)
            {
                var client = m_listener.AcceptTcpClient();
                Background(() => Serve(client));
            }
        }
        catch (Exception) when (m_closed.IsSet)
        {
            // Closing the listener is what ends the wait for the next call.
        }
    }

    private void Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var call = Read(new StreamReader(client.GetStream(), Encoding.Latin1));
                m_calls.Enqueue(call);
                var fault =
                    m_faults.GetValueOrDefault(call.Path)?.TryDequeue(out var next) == true ? next : Weather?.Invoke(call);
                client.GetStream().Write(fault is null ? AnswerHonestly(call) : fault(() => AnswerHonestly(call)));
            }
            catch (IOException)
            {
                // The game hung up, or the test has ended.
            }
        }
    }

    private static Call Read(StreamReader reader)
    {
        string[] start = (reader.ReadLine() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Call(
            start[0], new Uri($"http://{headers["Host"]}{start[1]}"), headers.GetValueOrDefault("Content-Type"), new(body));
    }

    private byte[] AnswerHonestly(Call call)
    {
        lock (m_answering)
        {
            if (m_closed.IsSet)
                return Http(503, []);

            using var answer = m_standIn.Answer(call.Method, call.Address, call.Body);
            call.HonestStatus = (int)answer.StatusCode;
            return Http(call.HonestStatus, answer.Content.ReadAsByteArrayAsync().Result);
        }
    }

    public sealed record Call(string Method, Uri Address, string? ContentType, string Body)
    {
        public string Path => Address.AbsolutePath[1..];

        /// <summary>What the stand-in answered, or 0 when it was not asked.</summary>
        public int HonestStatus { get; set; }

        public JsonTable Args => (JsonTable)((JsonTable)JSON.JsonDecode((string?)this["request_data"])!)["args"]!;

        /// <summary>A member of the payload, from the query or the body.</summary>
        public object? this[string member] => Method == Request.GET
            ? HttpUtility.ParseQueryString(Address.Query)[member]
            : ((JsonTable)JSON.JsonDecode(Body)!).GetValueOrDefault(member);
    }

    private sealed class Lockstep(int port) : DelegatingHandler(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = (_, _) => new(new TcpClient(IPAddress.Loopback.ToString(), port).GetStream()),
    })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = Send(request, cancellationToken);
            var body = new MemoryStream();
            response.Content.CopyTo(body, null, cancellationToken);
            response.Content = new ByteArrayContent(body.ToArray());
            return Task.FromResult(response);
        }
    }
}
