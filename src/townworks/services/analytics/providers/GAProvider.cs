/*
 * Starts the progression SDK when constructed and passes it progression events alone; the other
 * kinds fall to the empty overrides of SdkProvider.
 */
using static System.FormattableString;

namespace CVAnalytics.Analytics;

/// <summary>Hands progression events to the game-analytics SDK.</summary>
public sealed class GAProvider : SdkProvider
{
    public const string NAME = "GA";
    private const int NO_SCORE = -1;

    public GAProvider() : base(NAME) => Port<IProgressionSdk>.Service.Initialise();

    /// <summary>
    /// Level 3, stage 2, a boss fight and a score of -1 give "Level_3", "Stage_2",
    /// "Fight_With_Boss" and a null score. Other phases are filed as "Level_Progress". The white
    /// and black lists do not apply on this path.
    /// </summary>
    public override void SendProgressionEvent(
        int levelNumber, int stageNumber, AnalyticsHandler.ProgressPhase progressPhase,
        AnalyticsHandler.ProgressState progressState, int score) =>
        Port<IProgressionSdk>.Service.AddProgressionEvent(
            progressState,
            Invariant($"Level_{levelNumber}"),
            Invariant($"Stage_{stageNumber}"),
            progressPhase == AnalyticsHandler.ProgressPhase.FIGHT_WITH_BOSS ? "Fight_With_Boss" : "Level_Progress",
            score == NO_SCORE ? null : score);
}
