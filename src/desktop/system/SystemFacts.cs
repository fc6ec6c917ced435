/*
 * Fills a DeviceFacts from the environment and the runtime. The locale is the first of three
 * variables that is not empty, or else the name of the UI culture, and ParseLocale splits it.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace TownWorks.Desktop;

/// <summary>Reads the <see cref="DeviceFacts"/> of this machine.</summary>
public static class SystemFacts
{
    private static readonly string[] s_localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static DeviceFacts Read()
    {
        string locale = s_localeVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name))
            ?? CultureInfo.CurrentUICulture.Name;
        var (language, region) = ParseLocale(locale);
        // The shift by 20 bits turns bytes into megabytes, so 8 GiB becomes 8192.
        return new DeviceFacts
        {
            Language = language,
            Region = region,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        };
    }

    /// <summary>Takes "en_GB.UTF-8" and "zh-Hans-CN" alike. "C", "POSIX" and nothing name neither a language nor a region.</summary>
    public static (string Language, string Region) ParseLocale(string locale)
    {
        string[] parts = locale.Split('.', '@')[0].Split('_', '-');
        if (parts[0].Length is not (2 or 3))
            return ("", "");

        // The region is the first later part of two characters: "zh-Hans-CN" skips "Hans" and
        // gives "CN", while "es-419" gives no region.
        return (parts[0].ToLowerInvariant(), parts.Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "");
    }
}
