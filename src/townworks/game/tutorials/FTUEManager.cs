/*
 * Drives tutorials from a queue of actions that mixes steps waiting for the player with steps that
 * lead straight into the next. ShowFTUE fills the queue and runs its first step; each later
 * ActionComplete takes one more. Hide steps that hand ActionComplete to their event move on as
 * soon as the listener calls it back, while those that pass null wait for gameplay code. The last
 * step, FTUEComplete, stores that the tutorial is done under a key made from the mini-game's type.
 */
namespace TownWorks.Game;

/// <summary>
/// Runs each mini-game's first-time tutorial as a queue of steps. A step shows or hides a hint through
/// <see cref="GameplayEvents"/>; gameplay code calls <see cref="ActionComplete"/> when the player has done what it asks.
/// </summary>
public class FTUEManager : MonoSingleton<FTUEManager>
{
    private const string KEY_PREFIX = "ftue_";

    private readonly Queue<Action> m_actions = new();
    private readonly List<MiniGameTypes> m_miniGamesToIgnore =
    [
        MiniGameTypes.CRANE_BRIDGE, MiniGameTypes.CRANE_DELIVERY, MiniGameTypes.COUNT, MiniGameTypes.MINI_MAP,
        MiniGameTypes.START_SCREEN,
    ];
    private bool m_isShowingFTUE;
    private bool m_isFirstBoot;
    private MiniGameTypes m_miniGameShowing;

    public bool isShowingFTUE => m_isShowingFTUE;

    public bool isFirstBoot => m_isFirstBoot;

    protected override void Init()
    {
        // Read before it is cleared, so isFirstBoot stays true for the rest of the first session
        // and is false from the next.
        m_isFirstBoot = Corvane.GetBool(BucketGameplay.FTUE_FIRST_BOOT, true);
        Corvane.SetBool(BucketGameplay.FTUE_FIRST_BOOT, false);
    }

    /// <summary>Starts the type's tutorial from its first step, unless it has none or was completed before.</summary>
    public bool ShowFTUE(MiniGameTypes miniGame)
    {
        // The stored flag means "still to be shown": a missing value counts as true, and
        // FTUEComplete writes false.
        if (m_miniGamesToIgnore.Contains(miniGame) || !Corvane.GetBool(KeyOf(miniGame), true))
            return false;

        m_isShowingFTUE = true;
        // Set before the steps run, because FTUEComplete builds its key from this field.
        m_miniGameShowing = miniGame;
        Run(StepsOf(miniGame));
        return true;
    }

    /// <summary>Runs the next step, if there is one.</summary>
    public void ActionComplete()
    {
        // The step leaves the queue before it runs, so one that calls back into this method gets
        // its successor and not itself.
        if (m_actions.TryDequeue(out var step))
            step();
    }

    public void ResetFillingTrucks() => Run(StepsOf(MiniGameTypes.FILLING_TRUCKS));

    public void HighlightJoystick() => GameplayEvents.SendFTUEHighlightJoystick();

    public void HighlightButton() => GameplayEvents.SendFTUEHighlightButton();

    public void HideHighlight() => GameplayEvents.SendFTUEHideHighlight(ActionComplete);

    public void ShowJoystickInfinityControls() => GameplayEvents.SendFTUEShowInfinityControls();

    public void HideInfinityControls() => GameplayEvents.SendFTUEHideInfinityControls(ActionComplete);

    public void HideInfinityControlsNoCallback() => GameplayEvents.SendFTUEHideInfinityControls(null);

    public void ShowTapToFill() => GameplayEvents.SendFTUEShowTapToFill();

    public void HideTapToFill() => GameplayEvents.SendFTUEHideTapToFill(null);

    public void ShowWreckingBallButtonUI()
    {
        GameplayEvents.SendFTUEHighlightButton();
        GameplayEvents.SendFTUEShowWreckingBallArrow();
    }

    public void HideWreckingBallButtonUI()
    {
        // The callback may start the next step before the arrow is hidden; that step,
        // HighlightJoystick, doesn't use the arrow.
        HideHighlight();
        GameplayEvents.SendFTUEHideWreckingBallArrow();
    }

    public void FTUEComplete()
    {
        Corvane.SetBool(KeyOf(m_miniGameShowing), false);
        m_isShowingFTUE = false;
    }

    /// <summary>
    /// CRANE_ROOF has seven steps but needs three calls from gameplay: the first hides the
    /// highlight and shows the infinity controls, the second hides those and highlights the button,
    /// the third hides that and completes. CEMENT also needs three, as its first hide passes no
    /// callback.
    /// </summary>
    private Action[] StepsOf(MiniGameTypes miniGame) => miniGame switch
    {
        MiniGameTypes.CRANE_ROOF =>
        [
            HighlightJoystick, HideHighlight, ShowJoystickInfinityControls, HideInfinityControls,
            HighlightButton, HideHighlight, FTUEComplete,
        ],
        MiniGameTypes.CRANE_WRECKING =>
        [
            ShowWreckingBallButtonUI, HideWreckingBallButtonUI, HighlightJoystick, HideHighlight,
            ShowJoystickInfinityControls, HideInfinityControls, FTUEComplete,
        ],
        MiniGameTypes.BULLDOZER_DESTROY => [ShowJoystickInfinityControls, HideInfinityControls, FTUEComplete],
        MiniGameTypes.CEMENT =>
        [
            ShowJoystickInfinityControls, HideInfinityControlsNoCallback, ShowJoystickInfinityControls, HideInfinityControls,
            FTUEComplete,
        ],
        MiniGameTypes.FILLING_TRUCKS => [ShowTapToFill, HideTapToFill, FTUEComplete],
        _ => [],
    };

    private void Run(Action[] steps)
    {
        // Drops what is left of an unfinished tutorial, whose steps would otherwise run ahead of
        // the new ones.
        m_actions.Clear();
        foreach (var step in steps)
            m_actions.Enqueue(step);
        ActionComplete();
    }

    private static string KeyOf(MiniGameTypes miniGame) => KEY_PREFIX + MiniGameManager.EnumToString(miniGame);
}
