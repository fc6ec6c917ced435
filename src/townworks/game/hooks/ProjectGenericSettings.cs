namespace TownWorks.Game;

/// <summary>The names under which the project is published.</summary>
public sealed class ProjectGenericSettings
{
    public string? companyName;
    public string? bundleID;
    public string? projectDefinitions;
}
