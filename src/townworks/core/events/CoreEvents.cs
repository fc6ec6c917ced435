/*
 * Carries signals between senders and listeners that need not know each other: each Send method
 * invokes the current listeners at once, or does nothing if there are none. Pause and quit have
 * two separate events each, and nothing here ties them together, so the caller must send the
 * high-priority one first.
 */
namespace CVCore.Events;

/// <summary>The service layer's signals. High-priority listeners hear of a pause or quit before the data is saved.</summary>
public static class CoreEvents
{
    public static event Action? SystemBackPressed;
    public static event Action<PopUpBase>? PopupShown;
    public static event Action<PopUpBase>? PopupClosed;
    /// <summary>
    /// One event serves both pausing and resuming, so listeners must check the flag before acting.
    /// </summary>
    public static event Action<bool>? highPriorityOnApplicationPause;
    public static event Action<bool>? lowPriorityOnApplicationPause;
    public static event Action? highPriorityOnApplicationQuit;
    public static event Action? lowPriorityOnApplicationQuit;
    public static event Action? newPlayRecorded;

    public static void SendSystemBackPressedEvent() => SystemBackPressed?.Invoke();

    public static void SendPopupShownEvent(PopUpBase popUpBase) => PopupShown?.Invoke(popUpBase);

    public static void SendPopupClosedEvent(PopUpBase popUpBase) => PopupClosed?.Invoke(popUpBase);

    public static void SendHighPriorityOnApplicationPauseEvent(bool pause) => highPriorityOnApplicationPause?.Invoke(pause);

    public static void SendLowPriorityOnApplicationPauseEvent(bool pause) => lowPriorityOnApplicationPause?.Invoke(pause);

    public static void SendHighPriorityOnApplicationQuitEvent() => highPriorityOnApplicationQuit?.Invoke();

    public static void SendLowPriorityOnApplicationQuitEvent() => lowPriorityOnApplicationQuit?.Invoke();

    public static void SendNewPlayRecordedEvent() => newPlayRecorded?.Invoke();
}
