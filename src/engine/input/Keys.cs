namespace TownWorks.Engine;

/// <summary>The keys that the game reads.</summary>
[Flags]
public enum Keys
{
    NONE = 0,
    BACK = 1,
    W = 2,
    A = 4,
    S = 8,
    D = 16,
}
