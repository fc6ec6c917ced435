namespace TownWorks.Engine;

/// <summary>Opens web and mail addresses outside the game.</summary>
public static class ExternalLinks
{
    /// <summary>
    /// Answers whether the link opened. Addresses may come from the backend, so anything but an absolute http, https or mailto
    /// address is refused: it could name a program or a local file.
    /// </summary>
    public static bool Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            return Platform.Current.OpenLink(uri);

        Log.Warning($"Refused to open '{address}'.");
        return false;
    }
}
