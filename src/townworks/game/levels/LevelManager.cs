using System.Globalization;

namespace TownWorks.Game;

/// <summary>The backend's stage list, the building site being played, and the sites built in each city.</summary>
public class LevelManager : MonoSingleton<LevelManager>, LevelServer.IDelegate
{
    /// <summary>One stage: its sub-stages in play order, never none.</summary>
    public sealed record StageData(string? clientID, List<MiniGameTypes> miniGameType);

    public const int STAGES_PER_LEVEL = 15;
    public const int STAGES_COMPLETE_FOR_NEW_LEVEL = 13;
    public const int NO_SITE = -1;

    public List<LevelScriptable> m_levelData = [];
    public int m_playingStageIndex = NO_SITE;

    private List<StageData> m_stages = [];
    private LevelServer m_levelServer = null!;

    public bool HasStages => m_stages.Count > 0;

    protected override void Init()
    {
        m_levelServer = new LevelServer(this);
        m_levelServer.GetLevels();
        ServerEvents.NewPlayer += HandleNewPlayer;
    }

    /// <summary>Whether a job can be taken. While there is no stage list, it tells the player so and asks for it again.</summary>
    public bool CheckHasStages()
    {
        if (HasStages)
            return true;

        Trellis.Core.ShowPopUpInfo(null, null);
        m_levelServer.GetLevels();
        return false;
    }

    /// <summary>Stages are played once in list order; after that the last few repeat. The list must not be empty.</summary>
    /// <param name="overrideIndex">Stands in for the number of stages completed, unless negative.</param>
    public StageData GetCurrentStage(int overrideIndex = -1)
    {
        int index = overrideIndex >= 0 ? overrideIndex : Corvane.GetInt(BucketGameplay.MINI_GAMES_PLAYED, 0);
        int repeated = Math.Max(Corvane.GetGameSettings().gameplaySettings?.repeatLastXLevels ?? 0, 1);
        while (index >= m_stages.Count)
            index -= repeated;
        return m_stages[Math.Max(index, 0)];
    }

    public bool HasCompletedAllSubStages() =>
        Corvane.GetInt(BucketGameplay.SUB_STAGE_INDEX, 0) >= GetCurrentStage().miniGameType.Count;

    public void OnStageStarted(int index) => m_playingStageIndex = index;

    /// <summary>Records the site being played as built and moves on by one stage.</summary>
    public void StageComplete()
    {
        var built = GetStagesCompletedIndex();
        built.Add(m_playingStageIndex);
        Corvane.SetList(BucketGameplay.COMPLETED_STAGES, built, CityKey(GameProgressManager.CurrentLevel));
        Corvane.IncrementAndSetInt(BucketGameplay.MINI_GAMES_PLAYED);
        GameProgressManager.Instance.CompleteStage(STAGES_COMPLETE_FOR_NEW_LEVEL, GameProgressManager.NO_SCORE);
    }

    /// <summary>The sites built in a city, by default the current one, in the order they were built.</summary>
    public List<int> GetStagesCompletedIndex(int level = -1) =>
        Corvane.GetList<int>(BucketGameplay.COMPLETED_STAGES, CityKey(level == -1 ? GameProgressManager.CurrentLevel : level));

    /// <summary>The site just played, once; after that <see cref="NO_SITE"/>.</summary>
    public int LastPlayedStage()
    {
        int site = m_playingStageIndex;
        m_playingStageIndex = NO_SITE;
        return site;
    }

    public float StageProgress() => (float)GameProgressManager.CurrentStage / STAGES_PER_LEVEL;

    public float StageProgressForNewWorld() => (float)GameProgressManager.CurrentStage / STAGES_COMPLETE_FOR_NEW_LEVEL;

    public Level[] GetLevels() => [.. m_levelData.Select(asset => asset.level)];

    /// <summary>Levels without sub-stages are skipped, and an answer with nothing to play leaves the list as it was.</summary>
    public void GetLevelsSuccess(Level[] levels)
    {
        List<StageData> stages = [];
        foreach (var level in levels)
        {
            if (level.minigame_ids is { Length: > 0 } names)
                stages.Add(new StageData(level.clientID, [.. MiniGameManager.StringsToEnum(names)]));
        }
        if (stages.Count > 0)
            m_stages = stages;
    }

    /// <summary>The previous list stays; the next new player or refused job asks again.</summary>
    public void GetLevelsFail(JsonTable error)
    {
    }

    private void HandleNewPlayer(Player? player) => m_levelServer.GetLevels();

    private static string CityKey(int level) => level.ToString(CultureInfo.InvariantCulture);
}
