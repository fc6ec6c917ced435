namespace TownWorks.Game;

/// <summary>How one flavour of the project is named and built.</summary>
public sealed class PrototypeGenericSettings
{
    public ProjectGenericSettings? projectSettings;
    public BuildGenericSettings? buildSettings;
}

/// <summary>A block for the build machine; the game reads nothing in it.</summary>
public sealed class BuildGenericSettings;
