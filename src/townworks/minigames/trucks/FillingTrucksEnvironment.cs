/*
 * Runs the bay from the player's pointer. In Update a hold opens the hatch of LoadingChute, and a
 * release closes it and may ask VehicleQueue for the next truck. The queue answers with progress
 * events, and a progress of 1 starts the win. A burst or a completed stage sets m_gameOver, which
 * bars new holds and sends but still lets a release close the hatch.
 */
namespace TownWorks.Game;

/// <summary>A loading bay: holding the pointer opens the chute, letting go sends the truck, and the last truck wins.</summary>
public sealed class FillingTrucksEnvironment : Component
{
    private const float LEVEL_COMPLETE_DELAY = 3f;
    private const float HOLD_TIME_TO_GO = 0.2f;
    private const int HAPTICS_EVERY_X_FRAMES = 8;
    private const float START_DELAY = 0.5f;

    public required LoadingChute m_loadingChute;
    public required VehicleQueue m_vehicleQueue;

    private bool m_mouseDown;
    private float m_pressedTime;
    private int m_hapticsFrameCount;
    private bool m_gameOver;

    public bool InputEnabled() => GameManager.Instance.GetInputEnabled();

    public void TryDoHaptics()
    {
        // Counts calls and not seconds: the first seven do nothing, and the eighth buzzes and
        // starts the count again.
        if (++m_hapticsFrameCount < HAPTICS_EVERY_X_FRAMES)
            return;

        ResetHaptics();
        Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);
    }

    public void ResetHaptics() => m_hapticsFrameCount = 0;

    /// <summary>
    /// The trucks have to be subscribed to before the first move, which already takes the front one
    /// off the queue's list.
    /// </summary>
    protected override void OnCreate()
    {
        GameplayEvents.StageComplete += EndGame;

        // The failure is only announced once the trailer has burst, and a release before then must not send the truck.
        foreach (var truck in m_vehicleQueue.m_vehicles)
            truck.Judged += verdict => m_gameOver |= verdict == FillingTruck.Verdict.AWFUL;
    }

    protected override void OnDestroy() => GameplayEvents.StageComplete -= EndGame;

    protected override void OnEnable()
    {
        GameplayEvents.MinigameProgressChangedEvent += OnProgressChanged;
        GameplayEvents.FillingTrucksFailed += OnFailed;
    }

    protected override void OnDisable()
    {
        GameplayEvents.MinigameProgressChangedEvent -= OnProgressChanged;
        GameplayEvents.FillingTrucksFailed -= OnFailed;
    }

    protected override void OnFirstFrame() =>
        StartRoutine(CoroutineUtils.Delay(START_DELAY, () => m_vehicleQueue.MoveNext(force: true)));

    protected override void Update()
    {
        if (!InputEnabled())
            return;

        // A hold that begins while trucks are moving is not lost: it opens the hatch in the first
        // frame after the queue has come to rest.
        if (Input.PointerHeld && !m_gameOver && !m_vehicleQueue.IsMoving())
            Hold();
        else if (Input.PointerReleased)
            Release();

        if (!m_mouseDown)
            return;

        m_pressedTime += Time.RealDelta;
        if (!m_gameOver)
            TryDoHaptics();
    }

    private void Hold()
    {
        m_mouseDown = true;
        m_loadingChute.OpenHatch();
        AdvanceTutorial();
    }

    private void Release()
    {
        m_mouseDown = false;
        m_loadingChute.CloseHatch();
        ResetHaptics();
        if (m_pressedTime >= HOLD_TIME_TO_GO)
        {
            m_pressedTime = 0;
            // Unforced, so the queue ignores a release that comes while it is still moving.
            if (!m_gameOver)
                m_vehicleQueue.MoveNext(force: false);
            AdvanceTutorial();
        }
        else if (FTUEManager.Instance.isShowingFTUE)
        {
            FTUEManager.Instance.ResetFillingTrucks();
        }
    }

    private static void AdvanceTutorial()
    {
        if (FTUEManager.Instance.isShowingFTUE)
            FTUEManager.Instance.ActionComplete();
    }

    private void OnProgressChanged(float progress)
    {
        // Of three trucks, the first sent gives 1/3, the second 2/3 and the third 1, whether they
        // were BAD or GOOD.
        if (progress < 1f)
            return;

        VFXManager.Instance.LevelComplete();
        StartRoutine(CoroutineUtils.Delay(LEVEL_COMPLETE_DELAY, GameManager.Instance.StageComplete));
    }

    private void OnFailed()
    {
        // The pointer may still be held, and m_gameOver keeps Update from opening the hatch again.
        m_loadingChute.CloseHatch();
        EndGame();
    }

    private void EndGame() => m_gameOver = true;
}
