namespace CVServer;

/// <summary>Where this deployment's servers are. The host may change <see cref="Current"/> before the game starts.</summary>
/// <param name="Live">The backend's base address, ending with a slash.</param>
/// <param name="Test">The base address of every other environment.</param>
/// <param name="Images">The base address of house-ad, offer and banner pictures.</param>
/// <param name="EventStream">Where analytics are streamed unless the settings name an address.</param>
public sealed record ServerAddresses(string Live, string Test, string Images, string EventStream)
{
    public static ServerAddresses Current { get; set; } = new(
        Live: "https://api.corvane.example:743/",
        Test: "https://test.corvane.example:743/",
        Images: "https://images.corvane.example/",
        EventStream: "https://events.corvane.example/corvane-uat-events");

    /// <summary>Everything on one host, below the given base address.</summary>
    public static ServerAddresses Below(Uri backend)
    {
        string root = backend.AbsoluteUri.TrimEnd('/') + "/";
        return new(root, root, root + "images/", root + "corvane-uat-events");
    }

    /// <summary>Whether the player's data may be sent there: only over https, or to this machine.</summary>
    public static bool IsSecure(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
