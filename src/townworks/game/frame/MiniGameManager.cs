namespace TownWorks.Game;

/// <summary>
/// Owns the current mini-game and drives its steps. The start screen and the city map count as mini-games, so after boot
/// there always is one.
/// </summary>
public partial class MiniGameManager : MonoSingleton<MiniGameManager>
{
    public const string START_SCREEN_PATH = "MiniGames/StartScreenMiniGame";
    public const string MINI_MAP_PATH = "MiniGames/MiniMapMiniGame";
    public const string CRANE_PATH = "MiniGames/CraneMiniGame";
    public const string BULLDOZER_PATH = "MiniGames/BulldozerMiniGame";
    public const string CEMENT_PATH = "MiniGames/PouringCementMiniGame";
    public const string TRUCKS_PATH = "MiniGames/FillingTrucksMiniGame";

    /// <summary>The parent of every environment.</summary>
    public SceneObject m_minigameSpawnPoint = null!;

    private List<MiniGameTypes> m_miniGameOrder = [];
    private StartScreenMiniGame? m_startScreenGame;
    private MiniMapMiniGame? m_miniMapMiniGame;
    private MiniGame? m_craneMiniGame;
    private MiniGame? m_bulldozerMiniGame;
    private MiniGame? m_pouringCementMiniGame;
    private MiniGame? m_fillingTrucksMiniGame;
    private MiniGame? m_currentMiniGame;
    private MiniGameTypes m_currentMiniGameType;

    protected override void Init() => GameSettingsEvents.GameSettingsUpdated += UpdateSettings;

    protected override void OnFirstFrame()
    {
        UpdateSettings();
        UnlockFirstMiniGameTool();
    }

    public MiniGameTypes GetCurrentMiniGameType() => m_currentMiniGameType;

    public SceneObject GetMiniGameSpawnPoint() => m_minigameSpawnPoint;

    /// <summary>Sub-stages of this type won so far. Modulo the number of variants, it picks the environment.</summary>
    public int GetMiniGameIndex(MiniGameTypes miniGame) => Corvane.GetInt(BucketGameplay.MINI_GAME_INDEX, 0, miniGame.ToString());

    /// <summary>The type of the sub-stage that is being played or comes next; always one that has a mini-game.</summary>
    public MiniGameTypes GetMiniGameTyeFromStage()
    {
        var subStages = LevelManager.Instance.GetCurrentStage().miniGameType;
        int index = Corvane.GetInt(BucketGameplay.SUB_STAGE_INDEX, 0);
        if (!subStages.IsValidIndex(index))
        {
            // The stage list changed while a stage was half done.
            index = 0;
            Corvane.SetInt(BucketGameplay.SUB_STAGE_INDEX, index);
        }
        return subStages[index] is >= MiniGameTypes.CRANE_ROOF and <= MiniGameTypes.CRANE_HOUSE
            ? subStages[index]
            : MiniGameTypes.CRANE_ROOF;
    }

    /// <summary>The construction mini-game that plays the type, loaded on first use; null for any other type.</summary>
    public MiniGame? GetMiniGameFromType(MiniGameTypes miniGameType) => miniGameType switch
    {
        MiniGameTypes.CRANE_ROOF or MiniGameTypes.CRANE_BRIDGE or MiniGameTypes.CRANE_DELIVERY or MiniGameTypes.CRANE_WRECKING
            or MiniGameTypes.CRANE_HOUSE => m_craneMiniGame ??= Load(CRANE_PATH),
        MiniGameTypes.BULLDOZER_DESTROY or MiniGameTypes.BULLDOZER_FILL => m_bulldozerMiniGame ??= Load(BULLDOZER_PATH),
        MiniGameTypes.CEMENT => m_pouringCementMiniGame ??= Load(CEMENT_PATH),
        MiniGameTypes.FILLING_TRUCKS => m_fillingTrucksMiniGame ??= Load(TRUCKS_PATH),
        _ => null,
    };

    public void HandleBoot(bool firstBoot)
    {
        if (firstBoot)
            SetupMiniMap();
        else
            SetUpStartScreen();
    }

    public void OnMiniGameSelected()
    {
        FinishCurrentMiniGame(levelComplete: true);
        CleanCurrentMiniGame();
        SetAndPlayNextMiniGame();
    }

    public void GoToMiniMap()
    {
        FinishCurrentMiniGame(levelComplete: true);
        CleanCurrentMiniGame();
        SetupMiniMap();
    }

    public void GoToStartScreenMiniGame()
    {
        CleanCurrentMiniGame();
        FinishCurrentMiniGame(levelComplete: true);
        SetUpStartScreen();
    }

    public void Reset()
    {
        CleanCurrentMiniGame();
        SetUpStartScreen();
    }

    public void FinishCurrentMiniGame(bool levelComplete) => m_currentMiniGame?.Finished(levelComplete);

    public void CleanCurrentMiniGame() => m_currentMiniGame?.Clean();

    private void SetAndPlayNextMiniGame()
    {
        var type = GetMiniGameTyeFromStage();
        Play(type, GetMiniGameFromType(type));
    }

    private void SetupMiniMap() =>
        SaveAndPlay(MiniGameTypes.MINI_MAP, m_miniMapMiniGame ??= Resources.Load<MiniMapMiniGame>(MINI_MAP_PATH));

    private void SetUpStartScreen() =>
        SaveAndPlay(MiniGameTypes.START_SCREEN, m_startScreenGame ??= Resources.Load<StartScreenMiniGame>(START_SCREEN_PATH));

    // A desktop game may run for hours without a pause, so progress is also written at every return from a job.
    private void SaveAndPlay(MiniGameTypes type, MiniGame? miniGame)
    {
        Corvane.Save();
        Play(type, miniGame);
    }

    private void Play(MiniGameTypes type, MiniGame? miniGame)
    {
        m_currentMiniGameType = type;
        m_currentMiniGame = miniGame ?? throw new InvalidOperationException($"No mini-game is registered for {type}");
        miniGame.SetUp();
        miniGame.Started();
    }

    private void UpdateSettings() =>
        m_miniGameOrder = [.. StringsToEnum(Corvane.GetGameSettings().townWorksSettings?.miniGameOrder ?? [])];

    /// <summary>The player starts out with the first mini-game's tool, so it is never offered as new.</summary>
    private void UnlockFirstMiniGameTool()
    {
        if (Corvane.GetBool(BucketGameplay.FIRST_TOOL_SEEN, false))
            return;

        Corvane.SetBool(BucketGameplay.FIRST_TOOL_SEEN, true);
        if (m_miniGameOrder.Count > 0)
            ToolManager.Instance.SeenUnlock(GetCategory(m_miniGameOrder[0]));
    }

    private static MiniGame? Load(string path) => Resources.Load<MiniGame>(path);
}
