/*
 * Turns the hits counted by DestructibleObjectManager into stage progress. The crane's joystick is
 * locked on enabling and freed by HookIsReady, which WreckingHooker sends once the ball has been
 * hung and lifted. The tutorial runs beside this as a chain of states, moved on by the hook's
 * height, the first joystick use after it and a timer.
 */
namespace TownWorks.Game;

/// <summary>
/// A wrecking stage: it locks the joystick until the ball hangs, reports how much has been knocked loose, and walks the tutorial
/// through its steps.
/// </summary>
public sealed class WreckingBallEnvironment : MinigameEnvironmentBase
{
    /// <summary>
    /// AdvanceTutorial steps by adding one, so the order of these values is the order of the
    /// tutorial.
    /// </summary>
    public enum FTUEStates
    {
        START,
        HOOK_AT_IDEAL_HEIGHT,
        JOYSTICK_CLICKED,
        COMPLETE,
    }

    /// <summary>Knocking about 59 % of the pieces loose is enough.</summary>
    public const float PROGRESS_FACTOR = 1.7f;

    private const float STEERING_HINT_SECONDS = 2;

    private FTUEStates m_currentState = FTUEStates.START;
    private bool m_confettiFired;
    private CraneController m_crane = null!;

    /// <summary>The player starts this game, with the button.</summary>
    protected override void StartGame()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_crane = Scene.Find<CraneController>()!;
        m_crane.JoystickEnabled = false;
        GameplayEvents.DestructableHitEvent += OnPieceHit;
        GameplayEvents.FTUECraneJoystickClicked += OnJoystickClicked;
        GameplayEvents.FTUECraneHookAtIdealHeight += OnHookAtIdealHeight;
        GameplayEvents.HookIsReady += OnHookIsReady;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplayEvents.DestructableHitEvent -= OnPieceHit;
        GameplayEvents.FTUECraneJoystickClicked -= OnJoystickClicked;
        GameplayEvents.FTUECraneHookAtIdealHeight -= OnHookAtIdealHeight;
        GameplayEvents.HookIsReady -= OnHookIsReady;
    }

    private void OnPieceHit()
    {
        // With 10 pieces, 5 loose give 0.5 * 1.7 = 0.85 and 6 give 1.02, which completes the
        // level. The value is sent unclamped and can reach 1.7.
        float progress = DestructibleObjectManager.Instance.PercentDelta() * PROGRESS_FACTOR;
        GameplayEvents.SendMinigameProgressChanged(progress);
        if (progress < 1 || m_confettiFired)
            return;

        VFXManager.Instance.LevelComplete();
        m_confettiFired = true;
    }

    private void OnHookIsReady() => m_crane.JoystickEnabled = true;

    private void OnHookAtIdealHeight() => AdvanceTutorial(FTUEStates.START);

    private void OnJoystickClicked()
    {
        // A click before the hook is at its height changes nothing, and later clicks fail the
        // state test, so the timer starts once.
        if (AdvanceTutorial(FTUEStates.HOOK_AT_IDEAL_HEIGHT))
            StartRoutine(CoroutineUtils.Delay(STEERING_HINT_SECONDS, () => AdvanceTutorial(FTUEStates.JOYSTICK_CLICKED)));
    }

    /// <summary>
    /// Moves on only from the expected state, so repeated or early events are dropped and the
    /// caller learns whether its step was taken.
    /// </summary>
    private bool AdvanceTutorial(FTUEStates from)
    {
        if (m_currentState != from)
            return false;

        FTUEManager.Instance.ActionComplete();
        m_currentState = from + 1;
        return true;
    }
}
