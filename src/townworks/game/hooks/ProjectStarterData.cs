namespace TownWorks.Game;

/// <summary>The project's build and tool settings, as the development server hands them out.</summary>
public sealed class ProjectStarterData : ServerData
{
    public PrototypeGenericSettings? cpiSettings;
    public PrototypeGenericSettings? prototypeSettings;
    public DesktopToolSettings? desktopToolSettings;
    public EditorToolSettings? editorToolSettings;

    public override ProjectStarterData CreateFromJSON(string jsonString) => RecordJson.Read<ProjectStarterData>(jsonString);
}

/// <summary>A block for the desktop tool; the game reads nothing in it.</summary>
public sealed class DesktopToolSettings;

/// <summary>A block for the authoring tools; the game reads nothing in it.</summary>
public sealed class EditorToolSettings;
