namespace TownWorks.Engine;

/// <summary>This frame's input. The pointer is also touch 0, the only touch that a mouse can make.</summary>
public static class Input
{
    private static InputState s_now;
    private static InputState s_before;

    /// <summary>Whether fingers after the first would count. A mouse has none.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static Vector2 PointerPosition => s_now.Pointer;

    public static bool PointerHeld => s_now.PointerHeld;

    public static bool PointerPressed => s_now.PointerHeld && !s_before.PointerHeld;

    public static bool PointerReleased => !s_now.PointerHeld && s_before.PointerHeld;

    public static int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)TouchCount, nameof(index));
        return new Touch(s_now.Pointer, PointerPressed);
    }

    public static bool KeyHeld(Keys key) => (s_now.Keys & key) != 0;

    public static bool KeyPressed(Keys key) => (s_now.Keys & ~s_before.Keys & key) != 0;

    /// <summary>Forgets what went down or up in this frame; what is held stays held.</summary>
    public static void Reset() => s_before = s_now;

    internal static void BeginFrame(InputState state) => (s_before, s_now) = (s_now, state);
}
