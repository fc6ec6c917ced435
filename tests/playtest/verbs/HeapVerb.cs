/*
 * Builds a floor, a plough and a jittered stack of bricks, pushes the plough through for a fixed
 * number of frames and hashes the final positions.
 */
using System.CommandLine;

namespace TownWorks.Playtest;

/// <summary>
/// Ploughs through a heap of bricks and prints a digest of where they end up. The same seed must give the same line.
/// </summary>
internal static class HeapVerb
{
    private const int BRICKS = 400;
    private const int SIDE = 7;
    private const int FRAMES = 420;

    public static Command Create() =>
        new Command("heap", "Prints a digest of a physics run, to compare between processes.")
            .Plays((_, options) => Play(options));

    private static string Play(RunOptions options)
    {
        using var run = new GameRun(options);
        Block(new(0, -1, 0), new(200, 2, 200));
        var plough = Block(new(-3, 0.5f, 3), new(1, 1, 6)).With(new Body { IsKinematic = true });
        // Layers hold 49 bricks: number 100 starts at (2, 3, 0) times 1.2, plus the jitter. ToList
        // matters, since enumerating the query again would add new bricks to the scene.
        var bricks = Enumerable.Range(0, BRICKS)
            .Select(i => new Vector3(i % SIDE, 1 + i / (SIDE * SIDE), i / SIDE % SIDE) * 1.2f + Chance.InsideUnitSphere * 0.1f)
            .Select(place => Block(place, Vector3.One).With(new Body()))
            .ToList();

        for (int i = 0; i < FRAMES; i++, run.Step())
            plough.Position += new Vector3(0.03f, 0, 0);

        // A brick at rest on the floor has its centre near 0.5.
        PlaytestFailure.Unless(bricks.TrueForAll(brick => brick.Position.Y is > 0.4f and < 10), "A brick sank or flew off.");
        return $"digest {StableHash.Of(string.Concat(bricks.Select(brick => brick.Position))):X8}";
    }

    private static SceneObject Block(Vector3 position, Vector3 size) =>
        Scene.Add(new SceneObject("Block") { LocalPosition = position }.With(new BoxCollider { Size = size }));
}
