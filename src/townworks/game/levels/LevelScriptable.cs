namespace TownWorks.Game;

/// <summary>A level shipped as an asset, not sent by the backend.</summary>
public sealed record LevelScriptable(Level level);
