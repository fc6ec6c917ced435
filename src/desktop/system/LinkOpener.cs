using System.ComponentModel;
using System.Diagnostics;

namespace TownWorks.Desktop;

/// <summary>Hands an address to the system's browser or mail program as one argument, never through a shell.</summary>
internal static class LinkOpener
{
    /// <summary>An opener that finds no program fails within this time; one that is still running has become the program.</summary>
    private static readonly TimeSpan s_verdictTime = TimeSpan.FromMilliseconds(400);

    public static bool Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var opener = Process.Start(start);
            return opener != null && (!opener.WaitForExit(s_verdictTime) || opener.ExitCode == 0);
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No program could open the link: {exception.Message}");
            return false;
        }
    }
}
