namespace TownWorks.Tests;

/// <summary>The services without the game on top, so that no screen or pop-up comes but the test's own.</summary>
internal static class CoreOnly
{
    /// <summary>Long enough to make the player, download the settings and load the ads.</summary>
    public const float SETTLING_SECONDS = 3;

    public static void Run(Action<GameRun> test, Action<Bootstrap>? configure = null, RunOptions? options = null) =>
        InFresh.Engine(run =>
        {
            Boot(configure);
            test(run);
        }, options);

    /// <summary>Starts the test once the start-up's traffic is over.</summary>
    public static void Settled(Action<GameRun> test, Action<Bootstrap>? configure = null, RunOptions? options = null) =>
        Run(run =>
        {
            run.StepSeconds(SETTLING_SECONDS);
            test(run);
        }, configure, options);

    public static void Boot(Action<Bootstrap>? configure = null)
    {
        foreach (SceneObject root in MainScene.Build())
        {
            if (root.Get<Bootstrap>() is { } bootstrap)
            {
                bootstrap.m_sceneExecutionOrder = [];
                configure?.Invoke(bootstrap);
            }
            if (root.ActiveSelf)
                Scene.Add(root);
        }
    }
}
