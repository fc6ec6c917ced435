namespace CVCore.Debugging;

/// <summary>The settings asset that holds the log switches; a new one has every channel, switched off, sorted by name.</summary>
public sealed class DebuggerSettingsScriptable(List<DebuggerSetting> settings)
{
    private const bool DEFAULT_SETTINGS = false;

    public List<DebuggerSetting> m_debuggerSettings = settings;

    public DebuggerSettingsScriptable()
        : this([.. Enum.GetValues<SharedSystems.Systems>()
            .Select(system => new DebuggerSetting(system, DEFAULT_SETTINGS))
            .OrderBy(setting => setting.SystemName)])
    {
    }

    public void SetAllEnabled(bool value)
    {
        foreach (DebuggerSetting setting in m_debuggerSettings)
            setting.IsEnabled = value;
    }
}
