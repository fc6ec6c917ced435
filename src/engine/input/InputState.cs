namespace TownWorks.Engine;

/// <summary>What the player holds at the start of a frame. The pointer is in <see cref="Display"/> coordinates.</summary>
public readonly record struct InputState(Vector2 Pointer, bool PointerHeld = false, Keys Keys = Keys.NONE);
