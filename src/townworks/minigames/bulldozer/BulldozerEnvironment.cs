namespace TownWorks.Game;

/// <summary>The demolition site, won when every piece of its structures has been knocked loose.</summary>
public sealed class BulldozerEnvironment : BulldozerEnvironmentBase
{
    protected override void OnAllDestroyed()
    {
        VFXManager.Instance.LevelComplete();
        base.OnAllDestroyed();
    }
}
