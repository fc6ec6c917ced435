namespace TownWorks.Engine;

/// <summary>Whether a push lasts for the next step or acts at once, and whether mass resists it.</summary>
public enum ForceMode
{
    FORCE,
    ACCELERATION,
    IMPULSE,
    VELOCITY_CHANGE,
}
