namespace TownWorks.Tests;

/// <summary>The two stages that most tests play on. Each has its own statics, and a logged exception fails the test.</summary>
internal static class InFresh
{
    /// <summary>A started engine with the content registered and an empty scene.</summary>
    public static void Engine(Action<GameRun> test, RunOptions? options = null) => Isolated.Run(() =>
    {
        using var run = new GameRun(options);
        test(run);
        Assert.Empty(run.TakeExceptions());
    });

    /// <summary>The whole game, booted, before its first frame.</summary>
    public static void Game(Action<GameRun> test, RunOptions? options = null) => Engine(run => test(run.Boot()), options);
}
