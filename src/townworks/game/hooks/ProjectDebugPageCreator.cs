namespace TownWorks.Game;

/// <summary>The place for the game's own debug pages. It has none.</summary>
public sealed class ProjectDebugPageCreator : Component;
