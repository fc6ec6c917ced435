/*
 * Turns a queued item into an HTTP call. AuthRequest works out the address, builds the payload
 * with its signature, moves a GET's payload into the query and sends the call, whose answer goes
 * to HandleAnswer. The signature covers the address without its query, so the payload has to be
 * built before the query is appended. Requests with an address of their own skip both payload and
 * signature.
 */
using System.Globalization;
using System.Text;

namespace CVServer.Server;

// A request on the wire: its address, its signed payload and its query.
public sealed partial class Server
{
    /// <summary>
    /// Printable characters that Escape writes as %xx. The plus sign is among them because a plus
    /// stands for a space.
    /// </summary>
    private const string ESCAPED_IN_QUERY = "@&;:<>=?'/\\!#%+$,{}|^[]\"`";

    /// <summary>
    /// The base address brings its own closing slash, and Segment puts a slash before each later
    /// part or drops an empty one: endpoint "a", no object and action "b" give "a/b" after the
    /// base.
    /// </summary>
    public string CreateAuthURLPrefix(string? endpoint, string? uriObject, string? action) =>
        m_baseURI + endpoint + Segment(uriObject) + Segment(action);

    /// <summary>
    /// Who is asking, and the request's data with its signature. Signs the request when it has no signature yet.
    /// </summary>
    public JsonTable CreateAuthPayload(Request request, string address)
    {
        var payload = new JsonTable
        {
            ["install_id"] = m_authDetails.authInstallId,
            ["game_id"] = GameSettings.GAME_ID,
            ["game_edition_id"] = m_authDetails.authGameEditionId,
            ["game_edition_version"] = Application.GetApplicationVersion(),
            ["auth_resource_variant"] = m_authDetails.authResourceVariant,
            ["utc_offset"] = request.utcOffset,
        };

        // The address is part of the signed JSON, so it must be set before GetJson runs.
        request.requestData.uri = address;
        if (request.requestData.GetJson() is { } data)
        {
            payload["request_data"] = data;
            // Without a creation key nothing is signed here, and request_data_hash is left out
            // unless the request brought a hash along.
            if (string.IsNullOrEmpty(request.requestHash) && m_authDetails.authCreationKey != "")
                request.requestHash = Crypto.GetHMAC(m_authDetails.authCreationKey, data);
        }

        if (!string.IsNullOrEmpty(request.requestHash))
            payload["request_data_hash"] = request.requestHash;
        if (m_authDetails.HasPlayer)
            payload["auth_player_id"] = m_authDetails.authPlayerId;
        return payload;
    }

    public static string SerializePayload(JsonTable payload) =>
        string.Join('&', payload.Select(member => Escape(member.Key) + "=" + Escape(member.Value)));

    /// <summary>
    /// A digest of the address and the arguments, by which identical requests are joined and their answers cached.
    /// </summary>
    public static string CreateQueueKey(QueueItem queueItem)
    {
        // The build time is left out, so equal requests made at different moments share a key. The
        // item's address goes in as it stands, and AuthRequest appends a query to it, so a key
        // taken after sending can differ from one taken before.
        var data = queueItem.request.requestData;
        string? message = string.IsNullOrEmpty(data.argsString) ? JSON.JsonEncode(data.args) : data.argsString;
        return message is null ? "" : Crypto.GetHMAC(queueItem.uri, message);
    }

    private string AddressOf(Request request) => request.IsBrambleRequest
        ? CreateAuthURLPrefix(request.endpoint, request.uriObject, request.action)
        : request.urlOverride!;

    private void AuthRequest(QueueItem item)
    {
        var request = item.request;
        JsonTable? payload = null;
        item.uri = AddressOf(request);
        if (request.IsBrambleRequest)
        {
            payload = CreateAuthPayload(request, item.uri);
            foreach (var (key, value) in request.unAuthPayload ?? [])
                payload[key] = value;

            // Only a GET carries the whole payload in its query; other methods put just the
            // player's id there.
            if (request.method == Request.GET)
                item.uri += "?" + SerializePayload(payload);
            else if (m_authDetails.HasPlayer)
                item.uri += "?auth_player_id=" + m_authDetails.authPlayerId;
        }

        item.status = QueueStatus.IN_PROGRESS;
        // Checks the finished address, an override included, before the timer and the call start,
        // so a refused request sends nothing. A missing address fails too.
        if (!ServerAddresses.IsSecure(item.uri))
            throw new InvalidOperationException("Requests are sent only over https or to this machine.");

        var call = CreateCall(item, payload);
        // An item sent again while it still holds a timer keeps that one, so its waiting time is
        // not extended.
        if (item.responseTimeout > 0f)
            item.timeoutTimer ??= CoroutineHelper.Instance.Run(TimeOut(item));
        call.Send(done => CoroutineHelper.Instance.Run(HandleAnswer(item, done.response!)));
    }

    private static HTTP.Request CreateCall(QueueItem item, JsonTable? payload)
    {
        var request = item.request;
        // Only the verb changes for a HEAD. The choice below still goes by request.method, so a
        // GET sent as HEAD keeps its query and has no body. A ready-made body wins over the
        // payload.
        string method = request.doHeadRequest ? Request.HEAD : request.method;
        return request switch
        {
            { method: Request.GET } => new(method, item.uri),
            { requestData.argsString: { Length: > 0 } body } => new(method, item.uri, body),
            _ => payload is null ? new(method, item.uri) : new(method, item.uri, payload),
        };
    }

    private static string Segment(string? name) => string.IsNullOrEmpty(name) ? "" : "/" + name;

    /// <summary>
    /// Works on UTF-8 bytes, so one character can give several escapes: "a b&amp;é" becomes
    /// "a+b%26%c3%a9". Null becomes the word null, and numbers keep a decimal point in every
    /// culture.
    /// </summary>
    private static string Escape(object? value)
    {
        var escaped = new StringBuilder();
        foreach (byte unit in Encoding.UTF8.GetBytes(Convert.ToString(value ?? "null", CultureInfo.InvariantCulture)!))
        {
            if (unit == ' ')
                escaped.Append('+');
            else if (unit is < 0x20 or > 0x7E || ESCAPED_IN_QUERY.Contains((char)unit))
                escaped.Append(CultureInfo.InvariantCulture, $"%{unit:x2}");
            else
                escaped.Append((char)unit);
        }
        return escaped.ToString();
    }
}
