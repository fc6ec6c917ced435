namespace TownWorks.Game;

/// <summary>For the tools that sign a build. The game never reads it.</summary>
public sealed class KeystoreSettings
{
    public string? passSuffix;
}
