namespace HTTP;

/// <summary>What a request and a response share: headers, under trimmed lower-case names.</summary>
public abstract class Message
{
    public readonly OrderedDictionary<string, List<string>> headers = [];

    public void AddHeader(string name, string value) => GetHeaders(name).Add(value.Trim());

    public void SetHeader(string name, string value) => headers[Normalise(name)] = [value.Trim()];

    /// <summary>The first value, or the empty text.</summary>
    public string GetHeader(string name) => headers.GetValueOrDefault(Normalise(name))?.FirstOrDefault() ?? "";

    /// <summary>One "name: value" line for each value.</summary>
    public List<string> GetHeaders() => [.. Pairs.Select(header => $"{header.Key}: {header.Value}")];

    public List<string> GetHeaders(string name)
    {
        headers.TryAdd(Normalise(name), []);
        return headers[Normalise(name)];
    }

    protected IEnumerable<KeyValuePair<string, string>> Pairs =>
        headers.SelectMany(header => header.Value, (header, value) => KeyValuePair.Create(header.Key, value));

    private static string Normalise(string name) => name.Trim().ToLowerInvariant();
}
