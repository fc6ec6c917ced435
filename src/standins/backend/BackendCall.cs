using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace TownWorks.StandIns;

/// <summary>One call as the backend sees it: its payload, its arguments and the player who signed it.</summary>
internal sealed class BackendCall
{
    private readonly PlayerAccount? m_account;

    public BackendCall(string method, string path, Uri address, string body, BackendState state)
    {
        Method = method;
        Path = path;
        State = state;
        Payload = method == Request.GET ? ParseQuery(address) : JSON.JsonDecode(body) as JsonTable ?? [];

        var data = JSON.JsonDecode(Text("request_data")) as JsonTable ?? [];
        Args = data.GetValueOrDefault("args") as JsonTable ?? [];

        // The signed text names its address, so a signature is good for one endpoint only.
        if (state.players.GetValueOrDefault(Text("auth_player_id")) is { } account
            && data.GetValueOrDefault("uri") as string == address.GetLeftPart(UriPartial.Path)
            && Matches(Text("request_data_hash"), Crypto.GetHMAC(account.creationKey, Text("request_data"))))
        {
            m_account = account;
        }
    }

    public string Method { get; }

    /// <summary>What follows the base address, without the query.</summary>
    public string Path { get; }

    public BackendState State { get; }

    public JsonTable Payload { get; }

    public JsonTable Args { get; }

    public bool IsSigned => m_account is not null;

    public PlayerAccount Account => m_account ?? throw new InvalidOperationException("The call is not signed.");

    /// <summary>The payload's text under the key, or the empty text.</summary>
    public string Text(string key) => Payload.GetValueOrDefault(key) as string ?? "";

    /// <summary>The tables of a list argument.</summary>
    public IEnumerable<JsonTable> Tables(string key) => (Args.GetValueOrDefault(key) as List<object?> ?? []).OfType<JsonTable>();

    /// <summary>A successful answer with these documents, each stamped with the time of its last change.</summary>
    public BackendAnswer Answer(IEnumerable<ServerObjectDocument> hits, params IEnumerable<ServerObjectDocument> helpers) =>
        new(State.Publish(hits), State.Publish(helpers));

    private static bool Matches(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    private static JsonTable ParseQuery(Uri address)
    {
        var query = HttpUtility.ParseQueryString(address.Query);
        var payload = new JsonTable();
        foreach (string key in query.AllKeys.OfType<string>())
            payload[key] = query[key];
        return payload;
    }
}
