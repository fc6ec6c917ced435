namespace TownWorks.Engine;

/// <summary>What the host knows about the machine.</summary>
public sealed record DeviceFacts
{
    /// <summary>A lower-case ISO 639 code, or empty when the system names none.</summary>
    public string Language { get; init; } = "en";

    /// <summary>An upper-case ISO 3166 code, or empty when the system names none.</summary>
    public string Region { get; init; } = "GB";

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Headless";

    public int MemoryMegabytes { get; init; } = 4096;
}
