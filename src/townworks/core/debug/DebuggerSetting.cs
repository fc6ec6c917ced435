namespace CVCore.Debugging;

/// <summary>The log switch of one channel.</summary>
public sealed class DebuggerSetting(SharedSystems.Systems debugSystem, bool isEnabled)
{
    public SharedSystems.Systems DebugSystem { get; } = debugSystem;

    public bool IsEnabled { get; set; } = isEnabled;

    public string SystemName => DebugSystem.ToString();

    public DebuggerSetting Clone() => new(DebugSystem, IsEnabled);
}
