namespace TownWorks.Tests;

/// <summary>The services without the game on top, so that no screen or pop-up comes but the test's own.</summary>
internal static class CoreOnly
{
    public static void Run(Action<GameRun> test, Action<Bootstrap>? configure = null, RunOptions? options = null) =>
        InFresh.Engine(run =>
        {
            Boot(configure);
            test(run);
        }, options);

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
