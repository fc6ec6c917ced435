namespace CVGameplay;

/// <summary>Tells tall screens from the usual ones.</summary>
public static class CameraUtils
{
    public const float STANDARD_ASPECT = 1.8f;

    public static bool PlayingOnLargeDevice() => IsLarge(Display.Size);

    public static bool IsLarge(Vector2 screenSize) => screenSize.Y / screenSize.X > STANDARD_ASPECT;
}
