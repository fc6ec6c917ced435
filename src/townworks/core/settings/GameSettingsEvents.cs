namespace CVCore;

/// <summary>Tells readers that keep settings to read them again.</summary>
public static class GameSettingsEvents
{
    public delegate void BasicEvent();

    /// <summary>A downloaded document has replaced the current one.</summary>
    public static event BasicEvent? GameSettingsUpdated;

    public static void SendGameSettingsUpdatedEvent() => GameSettingsUpdated?.Invoke();
}
