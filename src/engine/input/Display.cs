namespace TownWorks.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: portrait, origin bottom-left.</summary>
public static class Display
{
    public const int WIDTH = 1080;
    public const int HEIGHT = 1920;
    public const float ASPECT = (float)WIDTH / HEIGHT;

    public static Vector2 Size => new(WIDTH, HEIGHT);

    public static Vector2 Center => Size / 2;

    public static Rect Area => new(0, 0, WIDTH, HEIGHT);

    /// <summary>The part that no notch or system bar covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea { get; set; } = Area;

    /// <summary>Whether the system draws its mouse pointer over the window.</summary>
    public static bool CursorVisible { get; set; } = true;
}
