namespace TownWorks.Game;

/// <summary>The pointer in units that do not depend on the screen's resolution.</summary>
public static class InputExtension
{
    /// <summary>In screen widths on both axes.</summary>
    public static Vector2 unescaledMousePosition => Input.PointerPosition / Display.WIDTH;
}
