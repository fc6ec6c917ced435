/*
 * Measures frame costs while a scripted player goes through the chosen mini-games, the map and the
 * yard in a single run. Create hands the arguments to Play, which writes the save, boots with a
 * FrameMeter attached, lets Visit walk the scenes, then prints one JSON line per scene and returns
 * the start-up and memory figures as another. The scene table links both ends: its keys are the
 * names accepted on the command line, its values look up the meter's figures.
 */
using System.CommandLine;
using System.Diagnostics;
using TownWorks.Desktop;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace TownWorks.Playtest;

/// <summary>Plays from boot in an uncapped window and reports what the frames cost. No figure makes it fail.</summary>
internal static class BenchVerb
{
    private const int TOP_YARD_LEVEL = 4;
    private const int MAP_STROKES = 8;
    private const float MAP_STROKE_LENGTH = 450;
    private const float YARD_SECONDS = 5;

    private static readonly Dictionary<string, MiniGameTypes> s_scenes = Enum.GetValues<MiniGameTypes>()
        .Where(type => type != MiniGameTypes.COUNT)
        .ToDictionary(type => type switch
        {
            MiniGameTypes.MINI_MAP => "map",
            MiniGameTypes.START_SCREEN => "yard",
            _ => type.ToString(),
        });

    public static Command Create()
    {
        var scenes = new Argument<string[]>("SCENE") { Description = "The scenes to measure. All of them by default." };
        scenes.AcceptOnlyFromAmong([.. s_scenes.Keys]);
        var variant = new Option<int?>("--variant") { Description = "The mini-games' environment, from 0. The last by default." };
        var everyFrame = new Option<bool>("--every-frame") { Description = "Draws and times all frames, which takes longer." };
        return new Command("bench", "Measures frame times, allocation, start-up and memory.") { scenes, variant, everyFrame }
            .Reports((arguments, options) => Play(
                arguments.GetValue(scenes) is { Length: > 0 } named ? named : [.. s_scenes.Keys],
                arguments.GetValue(variant), arguments.GetValue(everyFrame), options));
    }

    private static string Play(string[] scenes, int? variant, bool everyFrame, RunOptions options)
    {
        CodeWarmUp.Start();
        // Depends on the enum's order: types from CRANE_ROOF up are played as mini-games, while
        // the map and the yard are visited separately.
        MiniGameTypes[] games = [.. scenes.Select(name => s_scenes[name]).Where(type => type >= MiniGameTypes.CRANE_ROOF)];
        using var run = new GameRun(options);
        var meter = new FrameMeter(run, everyFrame);
        // Each game becomes a stage with one job, so Visit plays exactly as many stages as there
        // are games.
        if (games.Length > 0)
            run.WithStages([.. games.Select(type => new[] { type })]);
        run.WithSave(save =>
        {
            save.SetInt(BucketGameplay.YARD_UPGRADE_LEVEL, null, TOP_YARD_LEVEL);
            save.SetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_LEVEL, null, CityPlan.All.Count - 1);
            // The saved win count picks the variant, counted from 0: with three variants, the
            // default of 2 wins selects the last.
            foreach (var type in games)
                save.SetInt(BucketGameplay.MINI_GAME_INDEX, type.ToString(), variant ?? MiniGamePlayer.For(type).Variants - 1);
        });

        // The standard output is for the figures alone.
        var output = Console.Out;
        Console.SetOut(Console.Error);
        try
        {
            Visit(run.Boot().Player, games.Length, scenes);
            run.Quit();
        }
        finally
        {
            // Restored even when the play throws, or later output of the process would keep going
            // to the error stream.
            Console.SetOut(output);
        }

        foreach (string scene in scenes)
            Console.WriteLine(Describe(scene, meter[s_scenes[scene]]));
        using var process = Process.GetCurrentProcess();
        // The shift turns bytes into whole mebibytes, so 314572800 becomes 300. The peak covers
        // the whole process, not a single scene.
        return JsonSerializer.Serialize(new
        {
            first_frame_ms = (int)meter.FirstFrame!.Value.TotalMilliseconds,
            peak_rss_mb = process.PeakWorkingSet64 >> 20,
        });
    }

    private static void Visit(ScriptedPlayer player, int stages, string[] scenes)
    {
        player.TakesOffers = false;
        // Playing sooner could start a job from the stage list that the game shipped with instead
        // of the chosen ones.
        player.UntilStagesAreServed();
        for (int stage = 0; stage < stages; stage++)
            player.PlayStage();
        player.ReachMap();
        if (scenes.Contains("map"))
            TourMap(player);
        if (scenes.Contains("yard"))
        {
            player.GoToYard();
            player.Wait(YARD_SECONDS);
        }
    }

    private static void TourMap(ScriptedPlayer player)
    {
        for (int stroke = 0; stroke < MAP_STROKES; stroke++)
        {
            // SinCos gives the sine first, so stroke 0 drags by (0, 450) and stroke 2 by (450, 0).
            // The eight strokes point 45 degrees apart and add up to zero.
            var (x, y) = MathF.SinCos(MathF.Tau * stroke / MAP_STROKES);
            player.DragMap(new Vector2(x, y) * MAP_STROKE_LENGTH);
            player.Wait(1);
        }
    }

    private static string Describe(string scene, SceneFigures figures) => JsonSerializer.Serialize(new
    {
        scene,
        frame_p50_ms = Math.Round(figures.MedianMs, 1),
        frame_p99_ms = Math.Round(figures.P99Ms, 1),
        alloc_bytes_per_frame = figures.BytesPerFrame,
    });
}
