namespace TownWorks.Game;

/// <summary>Marks a level-select screen. Jobs are picked on the city map, so the game never opens one.</summary>
public class LevelSelectScreen : Component;
