namespace TownWorks.Engine;

/// <summary>What the host knows about the machine.</summary>
public sealed record DeviceFacts
{
    public const string NO_IDENTIFIER = "n/a";

    /// <summary>A lower-case ISO 639 code, or empty when the system names none.</summary>
    public string Language { get; init; } = "en";

    /// <summary>An upper-case ISO 3166 code, or empty when the system names none.</summary>
    public string Region { get; init; } = "GB";

    /// <summary>"n/a" when the platform gives none, as on a desktop.</summary>
    public string UniqueIdentifier { get; init; } = NO_IDENTIFIER;

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Headless";

    public int MemoryMegabytes { get; init; } = 4096;

    public string Processor { get; init; } = System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>Of the <see cref="Display"/>, which is laid out as a phone's whatever window shows it.</summary>
    public float ScreenDpi { get; init; } = 480;
}
