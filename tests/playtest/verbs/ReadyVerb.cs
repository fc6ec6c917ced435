using System.CommandLine;

namespace TownWorks.Playtest;

/// <summary>
/// Leaves a data folder as a player would have it just before their first job of one type, for trying that job by hand
/// in the real window: <c>./play --data DIR</c>.
/// </summary>
internal static class ReadyVerb
{
    private const long COINS = 500;

    public static Command Create()
    {
        var type = new Argument<MiniGameTypes>("TYPE") { Description = "The mini-game whose job comes next." };
        var variant = new Option<int>("--variant") { Description = "The environment, from 0." };
        return new Command("ready", "Prepares --data so that the game starts with a job of this type.") { type, variant }
            .Plays((given, options) => Prepare(given.GetValue(type), given.GetValue(variant), options));
    }

    private static string Prepare(MiniGameTypes type, int variant, RunOptions options)
    {
        PlaytestFailure.Unless(options.DataFolder != null, "Say which folder with --data.");
        int stage = Campaign.Stages.ToList().FindIndex(stage => stage[0] == type);
        PlaytestFailure.Unless(stage >= 0, $"No stage starts with {type}.");

        using var run = new GameRun(options);
        run.WithProgress(stage, COINS)
            .WithSave(save => save.SetInt(BucketGameplay.MINI_GAME_INDEX, type.ToString(), variant));
        return $"the next job in {options.DataFolder} is stage {stage + 1}, {type} variant {variant}";
    }
}
