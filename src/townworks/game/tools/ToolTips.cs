namespace TownWorks.Game;

/// <summary>Hints about the tools. Nothing shows them.</summary>
public sealed record ToolTips(string[] toolTips);
