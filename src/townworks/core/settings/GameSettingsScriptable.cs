namespace CVCore;

/// <summary>The base of settings assets.</summary>
public abstract class GameSettingsScriptableBase;

/// <summary>The asset with the settings that serve until the backend has answered.</summary>
public sealed class GameSettingsScriptable : GameSettingsScriptableBase
{
    public required GameSettings gameSettings;
}
