namespace TownWorks.Game;

/// <summary>
/// The hub through which the stage run, the screens, the tutorials and the mini-games signal each other. Subscribers run at
/// once, in the order they subscribed; with none, a raise does nothing, not even run its callback.
/// </summary>
public static partial class GameplayEvents
{
    public delegate void BasicDelegate();

    /// <summary>The subscriber runs <paramref name="callback"/> when it has done its work.</summary>
    public delegate void CallbackDelegate(Action? callback);

    /// <summary>The current mini-game's progress, from 0 to 1.</summary>
    public static event Action<float>? MinigameProgressChangedEvent;

    /// <summary>A breakable piece was hit.</summary>
    public static event BasicDelegate? DestructableHitEvent;

    /// <summary>From now on a load can smash the house.</summary>
    public static event BasicDelegate? CanDestroyHouse;

    /// <summary>A wall of the house was smashed, which loses the sub-stage.</summary>
    public static event BasicDelegate? HouseDestroyed;

    /// <summary>Ends the loading overlay early.</summary>
    public static event BasicDelegate? LevelLoadedEvent;

    /// <summary>A yard upgrade was bought.</summary>
    public static event BasicDelegate? YardUpgradedEvent;

    /// <summary>A chest was opened.</summary>
    public static event BasicDelegate? ChestOpenedEvent;

    /// <summary>Every cement area is full.</summary>
    public static event BasicDelegate? CementFilledEvent;

    /// <summary>A truck was overfilled, which loses the sub-stage.</summary>
    public static event BasicDelegate? FillingTrucksFailed;

    /// <summary>The wrecking ball hangs on its hook.</summary>
    public static event BasicDelegate? HookIsReady;

    /// <summary>The intro may show and input may be switched on.</summary>
    public static event BasicDelegate? MiniGameReadyToPlay;

    /// <summary>Every worker turns to the target.</summary>
    public static event Action<SceneObject>? WorkersLookAtCommand;

    /// <summary>For flows with an end of level; the stage run has none and never raises it.</summary>
    public static event BasicDelegate? LevelComplete;

    /// <summary>The sub-stage is won, and its controls stop.</summary>
    public static event BasicDelegate? StageComplete;

    /// <summary>For flows with a game over; the stage run has none and never raises it.</summary>
    public static event BasicDelegate? GameOver;

    /// <summary>For flows that restart in place; the stage run rebuilds the environment instead.</summary>
    public static event BasicDelegate? RestartedGame;

    /// <summary>A sub-stage started.</summary>
    public static event BasicDelegate? GameStarted;

    /// <summary>Ends the kit's splash screen.</summary>
    public static event BasicDelegate? LevelGeneratedEvent;

    public static void SendMinigameProgressChanged(float progress) => MinigameProgressChangedEvent?.Invoke(progress);
    public static void SendDestructableHit() => DestructableHitEvent?.Invoke();
    public static void SendCanDestroyHouse() => CanDestroyHouse?.Invoke();
    public static void SendHouseDestroyed() => HouseDestroyed?.Invoke();
    public static void SendLevelLoadedEvent() => LevelLoadedEvent?.Invoke();
    public static void SendYardUpgraded() => YardUpgradedEvent?.Invoke();
    public static void SendChestOpened() => ChestOpenedEvent?.Invoke();
    public static void SendCementFilledEvent() => CementFilledEvent?.Invoke();
    public static void SendFillingTrucksFailed() => FillingTrucksFailed?.Invoke();
    public static void SendHookIsReady() => HookIsReady?.Invoke();
    public static void SendMiniGameReadyToPlay() => MiniGameReadyToPlay?.Invoke();
    public static void SendWorkersLookAtCommand(SceneObject target) => WorkersLookAtCommand?.Invoke(target);
    public static void SendLevelCompleteEvent() => LevelComplete?.Invoke();
    public static void SendStageCompleteEvent() => StageComplete?.Invoke();
    public static void SendGameOverEvent() => GameOver?.Invoke();
    public static void SendRestartGameEvent() => RestartedGame?.Invoke();
    public static void SendGameStartedEvent() => GameStarted?.Invoke();
    public static void SendLevelGeneratedEvent() => LevelGeneratedEvent?.Invoke();
}
