namespace TownWorks.Engine;

/// <summary>A text that ships with the game and is loaded through <see cref="Resources"/>.</summary>
public sealed record TextAsset(string Text);
