/*
 * Builds the "stage" command, whose action reads the options and hands them to Play. Play starts a
 * GameRun with a stage of the given types, writes each type's starting variant to the save, then
 * boots, plays the stage once a round and quits. Its return value becomes the verb's PASSED line,
 * and a PlaytestFailure thrown on the way becomes the FAILED one.
 */
using System.CommandLine;

namespace TownWorks.Playtest;

/// <summary>Plays chosen mini-games from boot, by having the backend serve a stage made of them.</summary>
internal static class StageVerb
{
    public static Command Create()
    {
        var types = new Argument<MiniGameTypes[]>("TYPE")
        {
            Description = "The mini-game. Several are played back to back, as the sub-stages of one stage.",
            Arity = ArgumentArity.OneOrMore,
        };
        var variant = new Option<int?>("--variant") { Description = "The environment, from 0. Without it, all of them in turn." };
        var lose = new Option<bool>("--lose") { Description = "Loses each mini-game once, then wins its replay." };
        var meddle = new Option<bool>("--meddle") { Description = "Plays at random for half a minute, then to win." };
        var beginner = new Option<bool>("--beginner")
        {
            Description = "Plays the placing games as someone new to them, who must place each first load in three drops.",
        };
        return new Command("stage", "Plays one mini-game to its win.") { types, variant, lose, meddle, beginner }
            .Plays((given, options) =>
            {
                // A static setting, not an argument of Play, so it has to be set before play
                // starts.
                MiniGamePlayer.Beginners = given.GetValue(beginner);
                return Play(given.GetValue(types)!, given.GetValue(variant), given.GetValue(lose), given.GetValue(meddle), options);
            });
    }

    private static string Play(MiniGameTypes[] types, int? variant, bool lose, bool meddle, RunOptions options)
    {
        using var run = new GameRun(options);
        int variants = types.Max(type => MiniGamePlayer.For(type).Variants);
        // A null variant passes, as both comparisons with null are false. The bound is the largest
        // count among the types: with types of 2 and 3 variants, 2 is accepted.
        if (variant < 0 || variant >= variants)
            throw new PlaytestFailure($"The variants are 0 to {variants - 1}.");

        // Stages and save are prepared before Boot, so that the game starts up with them. Without
        // --variant each type starts from 0.
        run.WithStages(types).WithSave(save =>
        {
            foreach (var type in types)
                save.SetInt(BucketGameplay.MINI_GAME_INDEX, type.ToString(), variant ?? 0);
        });
        run.Boot().Player.UntilStagesAreServed();

        // Each win moves a type on to its next variant, and the list's only stage repeats.
        int rounds = variant == null ? variants : 1;
        for (int round = 0; round < rounds; round++)
            run.Player.PlayStage(lose, meddleFirst: meddle);
        run.Player.ReachMap();
        run.Quit();

        string which = variant == null ? $"all {variants} variants" : $"variant {variant}";
        string outcome = lose ? "lost, replayed and won" : "won";
        return $"{outcome} {which} of {string.Join(" and ", types)} in {Time.RealNow:0} game seconds";
    }
}
