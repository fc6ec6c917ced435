namespace TownWorks.Engine;

/// <summary>A finger on the screen. It is listed from the frame it lands to the frame it lifts, both included.</summary>
public readonly record struct Touch(Vector2 Position, bool Began);
