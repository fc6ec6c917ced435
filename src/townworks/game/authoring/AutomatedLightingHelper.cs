namespace TownWorks.Game;

/// <summary>Marks an object for the lighting tools. It does nothing in the game.</summary>
public class AutomatedLightingHelper : Component;
