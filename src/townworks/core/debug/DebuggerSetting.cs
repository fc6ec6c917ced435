/*
 * Pairs one log channel, fixed at construction, with a switch that can change later; Clone copies
 * both into a new object, so switching the copy leaves the source as it was.
 */
namespace CVCore.Debugging;

/// <summary>The log switch of one channel.</summary>
public sealed class DebuggerSetting(SharedSystems.Systems debugSystem, bool isEnabled)
{
    private readonly SharedSystems.Systems m_debugSystem = debugSystem;
    private bool m_isEnabled = isEnabled;

    public SharedSystems.Systems DebugSystem => m_debugSystem;

    public bool IsEnabled
    {
        get => m_isEnabled;
        set => m_isEnabled = value;
    }

    public string SystemName => DebugSystem.ToString();

    public DebuggerSetting Clone() => new(DebugSystem, IsEnabled);
}
