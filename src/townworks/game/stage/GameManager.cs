using ScreenID = TownWorks.Game.GameScreenManager.ScreenID;

namespace TownWorks.Game;

/// <summary>
/// Runs a stage from the taking of a job, through its sub-stages, replays and results, back to the map or the start screen.
/// It also boots the first screen and holds the one switch that lets the mini-games react to the player.
/// </summary>
public class GameManager : MonoSingleton<GameManager>
{
    private const string BEFORE_RESULTS_AD_LOCATION = "BeforeResults";

    public Canvas m_canvas = null!;

    private bool m_fading;
    private long m_earningsForStage;
    private PopUpFadeTransition? m_popUp;
    private long m_levelStartTime;
    private long m_levelEndTime;
    private bool m_stageComplete;
    private bool m_allowInputAllMiniGames;

    private static MiniGameManager MiniGames => MiniGameManager.Instance;

    protected override void Init() => ScreenManager.Instance.SetRootCanvas(m_canvas);

    protected override void OnFirstFrame()
    {
        Corvane.EnableBannerAds(true);
        bool firstBoot = FTUEManager.Instance.isFirstBoot;
        GameScreenManager.PushScreen(firstBoot ? ScreenID.CITY_SCREEN : ScreenID.START_SCREEN);
        MiniGames.HandleBoot(firstBoot);
    }

    public void SetInputEnabled(bool enabled) => m_allowInputAllMiniGames = enabled;

    public bool GetInputEnabled() => m_allowInputAllMiniGames;

    /// <summary>How long the last attempt took, in milliseconds.</summary>
    public long GetStageTime() => m_levelEndTime - m_levelStartTime;

    /// <summary>Starts the current sub-stage of the current stage.</summary>
    /// <param name="earningsForStage">What the results will pay.</param>
    /// <param name="fade">Starts behind the fade and opens the stage's analytics event, as a stage's first start does.</param>
    /// <param name="tryShowInt">Offers an interstitial before the intro.</param>
    public void StartGame(long earningsForStage, bool fade = true, bool tryShowInt = true)
    {
        m_stageComplete = false;
        m_levelStartTime = TimeUtils.GetEpochTimeMills();
        Corvane.RecordNewPlay();
        m_earningsForStage = earningsForStage;
        GameProgressManager.Instance.StartStage();
        if (fade)
            Fade(Start, allowInterupt: true);
        else
            Start();

        void Start()
        {
            var screen = (GameScreen)GameScreenManager.ReplaceScreen(ScreenID.GAME_SCREEN);
            screen.AllowIntAd(tryShowInt);
            MiniGames.OnMiniGameSelected();
            GameplayEvents.SendGameStartedEvent();
            if (fade)
                ProjectAnalyticsHandler.SendStageStarted();
        }
    }

    /// <summary>Wins the current attempt, unless it has already ended.</summary>
    public void StageComplete()
    {
        if (!TryEndAttempt(win: true))
            return;

        Corvane.IncrementAndSetInt(BucketGameplay.SUB_STAGE_INDEX);
        GameplayEvents.SendStageCompleteEvent();
        Corvane.IncrementAndSetInt(BucketGameplay.MINI_GAME_INDEX, MiniGames.GetCurrentMiniGameType().ToString());
        if (LevelManager.Instance.HasCompletedAllSubStages())
        {
            CompleteLastSubStage();
            return;
        }
        ProjectAnalyticsHandler.CloseStageOverEvent(ProjectAnalyticsHandler.RewardChoice.NULL);
        PopUpBase.ShowPopup<PopUpSubStage>(PopUpSubStage.PREFAB_NAME)?.DoFade(StartNextAttempt);
    }

    /// <summary>Loses the current attempt, unless it has already ended, and replays the same sub-stage.</summary>
    public void StageFailed()
    {
        if (!TryEndAttempt(win: false))
            return;

        ProjectAnalyticsHandler.CloseStageOverEvent(ProjectAnalyticsHandler.RewardChoice.NULL);
        GameProgressManager.Instance.FailStage(GameProgressManager.NO_SCORE);
        PopUpBase.ShowPopup<PopUpFadeToBlackTransition>(PopUpFadeToBlackTransition.PREFAB_NAME)?.DoFade(StartNextAttempt);
    }

    public void ShowResultsScreen()
    {
        var screen = GameScreenManager.ReplaceScreen(ScreenID.LEVEL_COMPLETE);
        (screen as LevelCompleteScreen)?.Config(m_earningsForStage);
    }

    /// <summary>Leaves the results: for the yard when the settings want an affordable upgrade shown, else for the map.</summary>
    public void Reset()
    {
        bool showUpgrade = Corvane.GetGameSettings().townWorksSettings?.goToStartScreenIfCanAffordUpgrade ?? false;
        if (showUpgrade && YardUpgradeManager.CanAffordNextUpgrade())
            GoToStartScreen();
        else
            GoToMiniMap();
    }

    public void GoToMiniMap(bool instant = false)
    {
        if (instant)
            ShowMap();
        else
            Fade(ShowMap);
    }

    public void GoToStartScreen() => Fade(ShowStartScreen);

    /// <summary>Plays the fade transition. During another it does nothing, unless it may interrupt.</summary>
    /// <param name="fadeIn">Runs while the screen is covered.</param>
    /// <param name="fadeOut">Runs when the screen is visible again.</param>
    /// <param name="allowInterupt">Replaces a running fade, whose callbacks then never run.</param>
    public void Fade(Action? fadeIn = null, Action? fadeOut = null, bool allowInterupt = false)
    {
        if (m_fading && !allowInterupt)
            return;

        m_popUp?.Owner.Destroy();
        m_fading = true;
        m_popUp = PopUpBase.ShowPopup<PopUpFadeTransition>(PopUpFadeTransition.PREFAB_NAME);
        m_popUp?.DoFade(fadeIn, () =>
        {
            fadeOut?.Invoke();
            m_fading = false;
            m_popUp = null;
        });
    }

    private bool TryEndAttempt(bool win)
    {
        if (m_stageComplete)
            return false;

        m_stageComplete = true;
        m_allowInputAllMiniGames = false;
        m_levelEndTime = TimeUtils.GetEpochTimeMills();
        ProjectAnalyticsHandler.SendStageCompletedEvent(win);
        return true;
    }

    private void CompleteLastSubStage()
    {
        Corvane.IncrementAndSetInt(BucketGameplay.MINI_GAMES_SINCE_CHEST);
        MiniGames.FinishCurrentMiniGame(levelComplete: true);
        Corvane.SetInt(BucketGameplay.SUB_STAGE_INDEX, 0);
        LevelManager.Instance.StageComplete();

        // The map saves too, but the results and their offers may stay up for any length of time.
        Corvane.Save();
        InterstitialManager.Instance.TryShowAd(BEFORE_RESULTS_AD_LOCATION, ShowResultsScreen);
    }

    private void StartNextAttempt()
    {
        MiniGames.FinishCurrentMiniGame(levelComplete: false);
        MiniGames.CleanCurrentMiniGame();
        StartGame(m_earningsForStage, fade: false, tryShowInt: true);
    }

    private static void ShowMap()
    {
        GameScreenManager.ReplaceScreen(ScreenID.CITY_SCREEN);
        MiniGames.GoToMiniMap();
    }

    private static void ShowStartScreen()
    {
        (GameScreenManager.ReplaceScreen(ScreenID.START_SCREEN) as StartScreen)?.TryShowFTUE();
        MiniGames.GoToStartScreenMiniGame();
    }
}
