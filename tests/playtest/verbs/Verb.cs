using System.CommandLine;

namespace TownWorks.Playtest;

/// <summary>
/// What every play-test verb shares: its options, its result as the last line, and exit code 0 only for a pass.
/// </summary>
internal static class Verb
{
    private static readonly Option<int> s_seed = new("--seed")
    {
        Description = "Seeds the game's chance and the player's.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    private static readonly Option<string?> s_data = new("--data")
    {
        Description = "The folder for saved state. A temporary one by default.",
        Recursive = true,
    };

    private static readonly Option<string?> s_shots = new("--shots")
    {
        Description = "Opens a window and saves a picture in this folder at each named step.",
        Recursive = true,
    };

    public static void AddCommonOptions(RootCommand root)
    {
        root.Add(s_seed);
        root.Add(s_data);
        root.Add(s_shots);
    }

    /// <summary>
    /// Gives a command its play, which throws <see cref="PlaytestFailure"/> or returns a line about what it did.
    /// </summary>
    public static Command Plays(this Command command, Func<ParseResult, RunOptions, string> play) =>
        command.Reports((arguments, options) => $"PASSED {command.Name}: {play(arguments, options)}");

    /// <summary>Like <see cref="Plays"/>, for a last line that a program reads: it is printed as it is.</summary>
    public static Command Reports(this Command command, Func<ParseResult, RunOptions, string> play)
    {
        command.SetAction(arguments =>
        {
            var options = new RunOptions
            {
                Seed = arguments.GetValue(s_seed),
                DataFolder = arguments.GetValue(s_data),
                ShotsFolder = arguments.GetValue(s_shots),
                FailsOnErrors = true,
            };
            try
            {
                Console.WriteLine(play(arguments, options));
                return 0;
            }
            catch (PlaytestFailure failure)
            {
                Console.WriteLine($"FAILED {command.Name}: {failure.Message}");
                return 1;
            }
        });
        return command;
    }
}
