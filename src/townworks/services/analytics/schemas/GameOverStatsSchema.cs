/*
 * Collects the results of a stage under typed keys until the event is closed, or sent early by a
 * pause. The constructors set the event name and, where given, the level and stage; the setters
 * then add or overwrite one value at a time. Pieces of the event carry the join id that
 * SetAsNewInstance last drew for this schema's key.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The statistics of one stage, gathered while it is played.</summary>
public sealed class GameOverStatsSchema : OpenSchema
{
    public const string EVENT_NAME = "game_over_stats";

    public enum CompletedStatus { SUCCESS, FAILED, RETRY, SKIPPED }

    public GameOverStatsSchema() => m_eventName = EVENT_NAME;

    /// <summary>
    /// Chains to the plain constructor for the event name. An empty id is left out, while a number
    /// is stored even when it is 0.
    /// </summary>
    public GameOverStatsSchema(string? levelID, int levelNumber, string? stageID, int stageNumber) : this()
    {
        SetTextUnlessEmpty<GameLevelID>(levelID);
        SetTextUnlessEmpty<GameStageID>(stageID);
        SetDictValue<GameLevelValue>(levelNumber);
        SetDictValue<GameStageValue>(stageNumber);
    }

    /// <summary>
    /// Reads 0 until a value is stored. The type argument means the parameter type of the same
    /// name, because C# considers only types in that position.
    /// </summary>
    public int GameStageEnvObjectDamage
    {
        get => GetDictValue<GameStageEnvObjectDamage, int>();
        set => SetDictValue<GameStageEnvObjectDamage>(value);
    }

    public int GameStageEnvObjectHealth
    {
        get => GetDictValue<GameStageEnvObjectHealth, int>();
        set => SetDictValue<GameStageEnvObjectHealth>(value);
    }

    /// <summary>
    /// The key is the same for every instance, so a new stage needs SetAsNewInstance; otherwise its
    /// pieces would carry the previous stage's id.
    /// </summary>
    public override string GetUniqueKeyForJoin() => nameof(GameOverStatsSchema);

    public void SetGameStageOutcome(CompletedStatus completedStatus) =>
        SetDictValue<GameStageOutcome>(completedStatus.ToString().ToLowerInvariant());

    /// <summary>
    /// Passing null does not clear the item: SetDictValue skips it and the former value stays. The
    /// other text setters behave alike.
    /// </summary>
    public void SetGameStageItem(string? item) => SetDictValue<GameStageItem>(item);
    public void SetGameLevelContext(string? context) => SetDictValue<GameLevelContext>(context);
    public void SetGameStageContext(string? context) => SetDictValue<GameStageContext>(context);
    public void SetGameStageEnvObjectID(string? id) => SetDictValue<GameStageEnvObjectID>(id);
    public void SetGameStageEnvObjectType(string? id) => SetDictValue<GameStageEnvObjectType>(id);
    public void SetGameStagePlayerObjectID(string? id) => SetDictValue<GameStagePlayerObjectID>(id);
    public void SetGameStagePlayerObjectType(string? type) => SetDictValue<GameStagePlayerObjectType>(type);
    public void SetGameStagePlayerObjectHealth(int value) => SetDictValue<GameStagePlayerObjectHealth>(value);
    public void SetGameStageRewardUsed(bool used) => SetDictValue<GameStageRewardUsed>(used);
    /// <summary>
    /// The argument type matters here and below: SetDictValue compares exact runtime types and
    /// converts nothing, so an int given for a float key would be dropped without an error.
    /// </summary>
    public void SetGameStageDuration(long duration) => SetDictValue<GameStageDuration>(duration);
    public void SetGameStageProgression(float progress) => SetDictValue<GameStageProgression>(progress);
    public void SetGameStageRewardID(string? rewardID) => SetDictValue<GameStageRewardID>(rewardID);
    public void SetGameStageRewardType(string? rewardType) => SetDictValue<GameStageRewardType>(rewardType);
    public void SetGameStageCount(int count) => SetDictValue<GameStageCount>(count);
    public void SetGameStageScore(int score) => SetDictValue<GameStageScore>(score);
    public void SetGameStageDistance(float distance) => SetDictValue<GameStageDistance>(distance);
    public void SetGameStagePlayerObjectCount(int count) => SetDictValue<GameStagePlayerObjectCount>(count);
    public void SetGameLevelType(string? levelType) => SetDictValue<GameLevelType>(levelType);
    public void SetGameStageEnvObjectCount(int count) => SetDictValue<GameStageEnvObjectCount>(count);
    public void SetGameStagePosition(int position) => SetDictValue<GameStagePosition>(position);
    public void SetGameStageType(string? type) => SetDictValue<GameStageType>(type);
}
