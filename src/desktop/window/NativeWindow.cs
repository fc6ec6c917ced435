using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>Opens the system's window, and turns each way in which that can fail into one clear line.</summary>
internal static unsafe class NativeWindow
{
    private const string TITLE = "Town Works";
    private const string NO_DISPLAY = "Town Works needs a display, and none could be opened.";
    private const string NO_OPEN_GL = "Town Works needs OpenGL 3.3, which this display does not offer.";
    private const float SHARE_OF_MONITOR = 0.88f;
    private const int SMALLEST_HEIGHT = 320;

    // No OpenGL at all, no such version, and no usable pixel format.
    private static readonly string[] s_contextErrors = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <param name="size">Without one, the window is as tall as comfortably fits the monitor.</param>
    public static void Open((int Width, int Height)? size)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new WindowException(NO_DISPLAY);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(WidthFor(SMALLEST_HEIGHT), SMALLEST_HEIGHT, TITLE);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetExitKey(KeyboardKey.Null);

        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int fitting = (int)(Math.Min(room.Y, room.X / Display.ASPECT) * SHARE_OF_MONITOR) / 16 * 16;
        fitting = Math.Max(fitting, SMALLEST_HEIGHT);
        var (width, height) = size ?? (WidthFor(fitting), fitting);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(room - new Vector2(width, height), Vector2.Zero) / 2;

        Raylib.SetWindowMinSize(Math.Min(width, WidthFor(SMALLEST_HEIGHT)), Math.Min(height, SMALLEST_HEIGHT));
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The buffers take their new size only at a swap.
        Raylib.PollInputEvents();
        Raylib.SwapScreenBuffer();
    }

    private static int WidthFor(int height) => Maths.RoundToInt(height * Display.ASPECT);

    /// <summary>
    /// Raylib crashes after any of these warnings, and no exception can pass through it, so they end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string? problem = Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            "GLFW: Failed to initialize GLFW" => NO_DISPLAY,
            "GLFW: Failed to initialize Window" => NO_OPEN_GL,
            var warning when s_contextErrors.Any(warning.StartsWith) => NO_OPEN_GL,
            _ => null,
        };
        if (problem == null)
            return;

        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }
}
