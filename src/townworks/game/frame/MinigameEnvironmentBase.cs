namespace TownWorks.Game;

/// <summary>
/// The frame of a crane or bulldozer level: it starts after a delay, wins the sub-stage a delay after progress reaches 1, and
/// can mark the current load. Its waits die with it, so they never end a later sub-stage. Overrides of the lifecycle
/// callbacks run the base step too.
/// </summary>
public abstract partial class MinigameEnvironmentBase : Component
{
    public float m_levelStartDelay = 2f;
    public float m_levelCompleteDelay = 2f;

    protected abstract void StartGame();

    protected override void OnEnable() => GameplayEvents.MinigameProgressChangedEvent += OnProgressChanged;

    protected override void OnDisable()
    {
        GameplayEvents.MinigameProgressChangedEvent -= OnProgressChanged;
        CustomOnScreenIndicators.ClearAllTargets();
    }

    protected override void OnFirstFrame() => StartRoutine(CoroutineUtils.Delay(m_levelStartDelay, StartGame));

    /// <summary>Runs at every report of full progress, before the wait for the win begins.</summary>
    protected virtual void DoLevelCompleted()
    {
    }

    private void OnProgressChanged(float progress)
    {
        if (progress < 1f)
            return;

        DoLevelCompleted();
        StartRoutine(CoroutineUtils.Delay(m_levelCompleteDelay, GameManager.Instance.StageComplete));
    }
}
