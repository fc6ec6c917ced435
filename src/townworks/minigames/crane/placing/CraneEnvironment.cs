namespace TownWorks.Game;

/// <summary>
/// A roof, bridge or house stage: a list of loads to drop into their places. It marks the next one, reports the share that is
/// placed, walks the tutorial through its steps, and fails the stage when the house is smashed.
/// </summary>
public sealed class CraneEnvironment : MinigameEnvironmentBase
{
    public enum FTUEState
    {
        START,
        JOYSTICK_CLICKED,
        ABOVE_HOOKABLE,
        COMPLETE,
    }

    public const float HIDE_FIGURE_8_FDELAY = 1.5f;
    public const float SHOW_INDICATOR_DELAY = 0.5f;

    private const float HOUSE_DESTROYED_DELAY = 2;

    /// <summary>In the order the player should take them. Later ones may start switched off.</summary>
    public List<HookableObject> m_hookableOrderList = [];

    private readonly List<HookableObject> m_placedObjects = [];
    private FTUEState m_currentFTUEState = FTUEState.START;
    private bool m_hasStarted;

    public float GetProgress() => (float)m_placedObjects.Count / m_hookableOrderList.Count;

    /// <summary>The first load that is not placed, which this call switches on; null when all are placed.</summary>
    public HookableObject? GetCurrentHookableObject()
    {
        var current = m_hookableOrderList.Find(load => !m_placedObjects.Contains(load));
        current?.Owner.ActiveSelf = true;
        return current;
    }

    public bool IsHookableInOrderList(HookableObject hookableObject) => m_hookableOrderList.Contains(hookableObject);

    public void TryShowLevelCompleteVFX()
    {
        if (GetProgress() >= 1)
            VFXManager.Instance.LevelComplete();
    }

    /// <summary>For building a template: lists every load below the environment, and forgets those that are gone.</summary>
    public void UpdateHookableList()
    {
        var all = Owner.GetAllInChildren<HookableObject>(includeInactive: true);
        m_hookableOrderList.AddRange([.. all.Except(m_hookableOrderList)]);
        m_hookableOrderList.RemoveAll(load => !load.IsAlive());
    }

    protected override void StartGame() => StartRoutine(ShowFirstTarget());

    protected override void OnEnable()
    {
        base.OnEnable();
        GameplayEvents.HookedObjectEvent += OnHooked;
        GameplayEvents.PlacedObjectEvent += OnPlaced;
        GameplayEvents.DropObjectEvent += OnDropped;
        GameplayEvents.HouseDestroyed += OnHouseDestroyed;
        GameplayEvents.FTUECraneJoystickClicked += OnJoystickClicked;
        GameplayEvents.FTUECraneButtonClicked += OnButtonClicked;
        GameplayEvents.FTUECraneAboveHookable += OnAboveHookable;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplayEvents.HookedObjectEvent -= OnHooked;
        GameplayEvents.PlacedObjectEvent -= OnPlaced;
        GameplayEvents.DropObjectEvent -= OnDropped;
        GameplayEvents.HouseDestroyed -= OnHouseDestroyed;
        GameplayEvents.FTUECraneJoystickClicked -= OnJoystickClicked;
        GameplayEvents.FTUECraneButtonClicked -= OnButtonClicked;
        GameplayEvents.FTUECraneAboveHookable -= OnAboveHookable;
    }

    private IEnumerator ShowFirstTarget()
    {
        while (GetCurrentHookableObject() is { CurrentState: not HookableObject.States.IDLE })
            yield return null;

        yield return Wait.Seconds(SHOW_INDICATOR_DELAY);
        UpdateIndicator(GetCurrentHookableObject());
        m_hasStarted = true;
    }

    private void OnHooked(HookableObject load)
    {
        if (m_placedObjects.Remove(load))
            GameplayEvents.SendMinigameProgressChanged(GetProgress());
        UpdateIndicator(GetCurrentHookableObject());
    }

    private void OnPlaced(HookableObject load)
    {
        if (load.IsWellPlaced && !m_placedObjects.Contains(load) && IsHookableInOrderList(load))
        {
            m_placedObjects.Add(load);
            GameplayEvents.SendMinigameProgressChanged(GetProgress());
            TryShowLevelCompleteVFX();
        }

        UpdateIndicator(GetCurrentHookableObject());
    }

    /// <summary>
    /// The marker leaves the empty place at once and follows the falling load. A load that misses may never come to rest, as on
    /// a truck that rocks under it, and then nothing else would tell the player to lift it again.
    /// </summary>
    private void OnDropped(HookableObject load)
    {
        if (load == GetCurrentHookableObject())
            UpdateIndicator(load, isDropped: true);
    }

    private void OnHouseDestroyed()
    {
        if (!m_hasStarted)
            return;

        m_hasStarted = false;
        StartRoutine(CoroutineUtils.Delay(HOUSE_DESTROYED_DELAY, GameManager.Instance.StageFailed));
    }

    private void OnJoystickClicked()
    {
        if (!AdvanceTutorial(FTUEState.START))
            return;

        StartRoutine(CoroutineUtils.Delay(HIDE_FIGURE_8_FDELAY, () =>
        {
            if (m_currentFTUEState == FTUEState.JOYSTICK_CLICKED)
                GameplayEvents.SendFTUEHideInfinityControls(null);
        }));
    }

    private void OnAboveHookable(HookableObject load)
    {
        if (m_hookableOrderList.IndexOf(load) == 0)
            AdvanceTutorial(FTUEState.JOYSTICK_CLICKED);
    }

    private void OnButtonClicked() => AdvanceTutorial(FTUEState.ABOVE_HOOKABLE);

    private bool AdvanceTutorial(FTUEState from)
    {
        if (m_currentFTUEState != from)
            return false;

        FTUEManager.Instance.ActionComplete();
        m_currentFTUEState = from + 1;
        return true;
    }
}
