namespace TownWorks.Game;

/// <summary>Turns world, screen and viewport points into local positions under a canvas, whose origin is its centre.</summary>
public static class CanvasPositioningExtensions
{
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector2 viewportPosition) =>
        new((viewportPosition - new Vector2(0.5f)) * canvas.Rect.Area.Size, 0);

    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera ?? Camera.Main).WorldToViewport(worldPosition).XY);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector2 screenPosition) =>
        canvas.ViewportToCanvasPosition(screenPosition / Display.Size);

    /// <summary>A random viewport point at depth 0 as a world point, with its z replaced.</summary>
    public static Vector3 GetRandomVisableWorldPoint(float zPos = 0) =>
        Camera.Main.ViewportToWorld(new Vector3(Chance.Value, Chance.Value, 0)) with { Z = zPos };
}
