using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TownWorks.Desktop;

/// <summary>
/// Hears every press and release of the left mouse button as Xlib reads it. Raylib keeps only the button's latest state and
/// exports no callback, so a click that falls between two frames, as a touchpad's tap does, would leave no trace there.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;
    private const int LEFT_BUTTON = 1;

    private static readonly nint[] s_decoders = new nint[BUTTON_RELEASE + 1];

    /// <summary>Oldest first, in the window's pixels. It stays empty where the window is not an X11 one.</summary>
    public static Queue<(Vector2 Point, bool IsDown)> Changes { get; } = [];

    /// <summary>Starts listening on the connection of the window that has just been opened.</summary>
    public static void Listen()
    {
        Changes.Clear();
        nint display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        if (display == 0)
            return;

        foreach (int type in (int[])[BUTTON_PRESS, BUTTON_RELEASE])
            s_decoders[type] = XESetWireToEvent(display, type, &Decode);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Decode(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LEFT_BUTTON)
            Changes.Enqueue((new Vector2(wire->X, wire->Y), wire->Type == BUTTON_PRESS));
        return ((delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int>)s_decoders[wire->Type])(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    /// <returns>The decoder that was in place.</returns>
    [DllImport("libX11.so.6")]
    private static extern nint XESetWireToEvent(
        nint display, int type, delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> decoder);

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        // The top bit only says that another client sent the event.
        private const int TYPE_BITS = 0x7F;

        [FieldOffset(0)] private readonly byte m_code;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;

        public int Type => m_code & TYPE_BITS;
    }
}
