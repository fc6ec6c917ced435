namespace CVCore;

/// <summary>Hands the scene's default settings to the settings manager.</summary>
public sealed class GameSettingsInterface : Component, GameSettingsManager.IDelegate
{
    public GameSettingsScriptable? m_gameSettingsScriptable;

    public GameSettings? GetGameSettings() => m_gameSettingsScriptable?.gameSettings;
}
