namespace TownWorks.Game;

/// <summary>Marks a score text for the authoring tools. It does nothing in the game.</summary>
public class MazeScoreFormatter : Component;
