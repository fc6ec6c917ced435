namespace TownWorks.Engine;

/// <summary>Everything outside the process that the engine and the game may touch, handed in once by the host.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    /// <summary>Where saved state lives. It exists and can be written to.</summary>
    public required string DataFolder { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    /// <summary>Carries every <see cref="WebRequest"/>.</summary>
    public required HttpMessageHandler Web { get; init; }

    public required Func<bool> IsOnline { get; init; }

    /// <summary>Gets only addresses that <see cref="ExternalLinks"/> has accepted, and answers whether it opened.</summary>
    public required Func<Uri, bool> OpenLink { get; init; }

    public DeviceFacts Device { get; init; } = new();

    /// <summary>
    /// Opens a local video file, off the main thread. Answers null, and never throws, when it cannot be played.
    /// </summary>
    public Func<string, IVideoStream?> OpenVideo { get; init; } = _ => null;

    internal static Platform Current
    {
        get => field ?? throw new InvalidOperationException("No host has started the engine.");
        set;
    }
}
