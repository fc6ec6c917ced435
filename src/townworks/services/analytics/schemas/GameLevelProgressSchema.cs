/*
 * Reports where the player stands in a level and stage, complete once constructed.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>A stage was started, completed or failed.</summary>
public sealed class GameLevelProgressSchema : ClosedSchema
{
    public enum ProgressState { START, COMPLETE, FAIL }

    public GameLevelProgressSchema(int level, int stage, ProgressState progressState)
    {
        m_eventName = "game_level_progress";
        SetDictValue<GameLevelValue>(level);
        SetDictValue<GameStageValue>(stage);
        // The text follows the enum member's name, so COMPLETE is stored as "complete" and
        // renaming a member changes the data sent.
        SetDictValue<GameStageContext>(progressState.ToString().ToLowerInvariant());
    }
}
