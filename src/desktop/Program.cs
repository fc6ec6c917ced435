/*
 * Reads the command line, plays the game and turns the outcome into an exit code. Main declares
 * the options and hands their values to Play through the root command's action. ParseBackend vets
 * the address while parsing, so a bad one ends in Main before a window opens. Both kinds of
 * failure are printed by Fail.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using TownWorks.Content;
using TownWorks.StandIns;

namespace TownWorks.Desktop;

/// <summary>The command line. Whatever keeps the game from starting is reported in one line, with a non-zero exit code.</summary>
internal static class Program
{
    private const int CANNOT_START = 1;
    private const int BAD_USAGE = 2;

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data") { Description = "The folder for saved state.", HelpName = "DIR" };
        var backend = new Option<Uri?>("--backend")
        {
            Description = "The backend's base address. Without it a built-in stand-in answers.",
            HelpName = "URL",
            CustomParser = ParseBackend,
        };
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no connection." };
        var command = new RootCommand("Town Works: grow a city with cranes, bulldozers and trucks.") { data, backend, offline };
        command.SetAction(given =>
            Play(given.GetValue(data) ?? DataFolder.DefaultPath, given.GetValue(backend), given.GetValue(offline)));

        // Checked before Invoke so that only the first error is printed, with this program's own
        // exit code.
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
            return Fail($"{parsed.Errors[0].Message} Try --help.", BAD_USAGE);
        // Null turns off the library's handling of Ctrl+C and termination signals, which leaves
        // them to the platform.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>Request paths are appended to the base address, so it may carry no query, fragment or user.</summary>
    private static Uri? ParseBackend(ArgumentResult argument)
    {
        // A text that is no absolute address leaves null here. Null fails the pattern below too,
        // so the second test can rely on an address.
        Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address);
        if (address is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            argument.AddError("--backend takes an https address, or an http address on this machine.");
        else if (address.Query.Length > 0 || address.Fragment.Length > 0 || address.UserInfo.Length > 0)
            argument.AddError("--backend takes a base address without a query, a fragment or a user.");
        return address;
    }

    private static int Play(string dataPath, Uri? backend, bool offline)
    {
        CodeWarmUp.Start();
        try
        {
            // Disposed in reverse order: speakers, window, folder. A folder that cannot be opened
            // fails before any window appears.
            using var folder = new DataFolder(dataPath);
            using var window = new Window();
            using var speakers = new Speakers();
            Log.Written += (level, message) =>
            {
                if (level >= Log.Level.ERROR)
                    Console.Error.WriteLine(message);
            };

            var outside = new OutsideWorld(folder.Path, backend) { IsOnline = !offline };
            // The engine must be started before Prepare registers content on it, and the first
            // scene loads only once Run calls boot.
            Application.Start(Launcher.PlatformFor(outside));
            Launcher.Prepare(outside);
            new WindowHost(window).Run(boot: () => Scene.Load(GameContent.FIRST_SCENE));
            return 0;
        }
        catch (Exception problem) when (problem is IOException or WindowException)
        {
            // The using declarations lie inside the try, so the window is already closed when the
            // message is printed. Other exceptions pass through.
            return Fail(problem.Message, CANNOT_START);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
