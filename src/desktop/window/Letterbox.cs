namespace TownWorks.Desktop;

/// <summary>Where the game's portrait screen lies in a window of some size: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>In the window's pixels, from its top left.</summary>
    public Rect Area
    {
        get
        {
            float scale = Math.Min((float)WindowWidth / Display.WIDTH, (float)WindowHeight / Display.HEIGHT);
            var size = Vector2.Max(Vector2.Round(Display.Size * scale), Vector2.One);
            return new Rect(Vector2.Truncate((new Vector2(WindowWidth, WindowHeight) - size) / 2), size);
        }
    }

    /// <summary>
    /// From the window's pixels to <see cref="Display"/> coordinates; a point on a bar falls outside the screen.
    /// </summary>
    public Vector2 ToDisplay(Vector2 inWindow)
    {
        var share = (inWindow - Area.Min) / Area.Size;
        return new Vector2(share.X, 1 - share.Y) * Display.Size;
    }
}
