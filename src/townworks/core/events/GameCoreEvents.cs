/*
 * Relays the completion of a level to current listeners; without any, sending does nothing.
 */
namespace CVGameCore.Events;

/// <summary>The game core's signals.</summary>
public static class GameCoreEvents
{
    public static event Action? LevelCompleted;

    public static void SendLevelCompletedEvent() => LevelCompleted?.Invoke();
}
