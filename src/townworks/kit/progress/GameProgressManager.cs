namespace CVGameplay;

/// <summary>The saved level and the stage within it, both from 0. Every start, win and loss is reported to analytics.</summary>
public class GameProgressManager : MonoSingleton<GameProgressManager>
{
    public delegate void BasicDelegate();

    /// <summary>What a game without scores reports.</summary>
    public const int NO_SCORE = -1;

    private int m_currentLevel;
    private int m_currentStage;

    public static event BasicDelegate? LevelCompleted;

    public static int CurrentLevel => Instance.m_currentLevel;

    public static int CurrentStage => Instance.m_currentStage;

    public static void SendLevelCompletedEvent() => LevelCompleted?.Invoke();

    protected override void Init()
    {
        m_currentLevel = Corvane.GetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_LEVEL, 0);
        m_currentStage = Corvane.GetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_STAGE, 0);
    }

    public void StartStage() => Report(
        m_currentLevel, m_currentStage, AnalyticsHandler.ProgressState.START, GameLevelProgressSchema.ProgressState.START, 0);

    /// <summary>Moves on by one stage, and answers whether that completed the level.</summary>
    /// <param name="levelSize">Stages in a level; with 0 or less a level never ends.</param>
    /// <param name="score">For analytics.</param>
    public bool CompleteStage(int levelSize, int score)
    {
        var (level, stage) = (m_currentLevel, m_currentStage);
        OverrideStage(stage + 1);
        bool levelComplete = levelSize > 0 && m_currentStage >= levelSize;
        if (levelComplete)
        {
            OverrideStage(0);
            OverrideLevel(level + 1);
            SendLevelCompletedEvent();
        }
        Report(level, stage, AnalyticsHandler.ProgressState.COMPLETE, GameLevelProgressSchema.ProgressState.COMPLETE, score);
        return levelComplete;
    }

    public void FailStage(int score) => Report(
        m_currentLevel, m_currentStage, AnalyticsHandler.ProgressState.FAIL, GameLevelProgressSchema.ProgressState.FAIL, score);

    public void OverrideLevel(int level)
    {
        m_currentLevel = level;
        Corvane.SetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_LEVEL, level);
    }

    public void OverrideStage(int stage)
    {
        m_currentStage = stage;
        Corvane.SetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_STAGE, stage);
    }

    private static void Report(
        int level, int stage, AnalyticsHandler.ProgressState state, GameLevelProgressSchema.ProgressState schemaState, int score)
    {
        Trellis.Analytics.SendProgressionEvent(level, stage, AnalyticsHandler.ProgressPhase.LEVEL_PROGRESS, state, score);
        Trellis.Analytics.AddEvent(new GameLevelProgressSchema(level, stage, schemaState));
    }
}
