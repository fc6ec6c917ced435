namespace TownWorks.Game;

/// <summary>
/// Reports each attempt at a sub-stage as one event. Only a stage's first start opens it; later attempts write to an event
/// joined to that one.
/// </summary>
public static class ProjectAnalyticsHandler
{
    public enum RewardChoice
    {
        NULL,
        COLLECT,
        DOUBLE,
        TRIPLE,
    }

    /// <summary>Short names of the reward choices. The stage event sends <see cref="RewardChoice"/> instead.</summary>
    public static class Value
    {
        public const string NULL = "null";
        public const string x2 = "x2";
        public const string x3 = "x3";
        public const string COLLECT = "collect";
    }

    private static GameOverStatsSchema StageEvent => Trellis.Analytics.GetOrJoinEvent<GameOverStatsSchema>();

    public static void SendStageStarted()
    {
        string stageID = MiniGameManager.Instance.GetCurrentMiniGameType().ToString();
        Trellis.Analytics.AddEvent(
            new GameOverStatsSchema(null, GameProgressManager.CurrentLevel, stageID, GameProgressManager.CurrentStage));
    }

    /// <summary>Call before the sub-stage index moves on: the event carries the index of the sub-stage that ended.</summary>
    public static void SendStageCompletedEvent(bool win)
    {
        var stats = StageEvent;
        stats.SetGameStageDuration(GameManager.Instance.GetStageTime() / TimeUtils.SECOND);
        stats.SetGameStageScore(YardUpgradeManager.GetLevel());
        stats.SetGameStageOutcome(win ? GameOverStatsSchema.CompletedStatus.SUCCESS : GameOverStatsSchema.CompletedStatus.FAILED);
        stats.SetGameStageCount(Corvane.GetInt(BucketGameplay.SUB_STAGE_INDEX, 0));
    }

    public static void CloseStageOverEvent(RewardChoice rewardType)
    {
        StageEvent.SetGameStageRewardType(rewardType.ToString().ToLowerInvariant());
        SendCloseEvent();
    }

    /// <summary>Sends the open event; without one, it joins a new one and sends that.</summary>
    public static void SendCloseEvent()
    {
        if (StageEvent is not null)
            Trellis.Analytics.CloseEvent<GameOverStatsSchema>();
    }
}
