namespace TownWorks.Playtest;

/// <summary>The circumstances of a <see cref="GameRun"/>.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the run gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>With one, a window opens and each named step is saved there as a picture.</summary>
    public string? ShotsFolder { get; init; }

    public (int Width, int Height) WindowSize { get; init; } = (540, 960);

    public Uri? Backend { get; init; }

    public bool Offline { get; init; }

    /// <summary>
    /// A logged error fails the run as an exception does. Play-throughs set it: the game turns a callback's exception into an
    /// error so as to go on, and no play-through meets an error that the game means. Unit tests provoke errors on purpose.
    /// </summary>
    public bool FailsOnErrors { get; init; }

    /// <summary>Swaps ports before the engine starts.</summary>
    public Func<Platform, Platform>? Ports { get; init; }
}
