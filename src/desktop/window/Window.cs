using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>The game's picture, mouse and keys. It never advances the game: its host does, and asks it to draw.</summary>
public sealed class Window : IDisposable
{
    private const int IDLE_MS = 100;

    private static readonly Raylib_cs.Color s_bars = new(24, 28, 44);

    private readonly WindowInput m_input;
    private readonly SceneRenderer m_scene;
    private bool m_isLimited;
    private double m_frameEnd;
    private readonly UIPainter m_ui;
    private readonly CoverProbe m_cover = new();

    /// <param name="size">Without one, the window fits the monitor.</param>
    /// <exception cref="WindowException"/>
    public Window((int Width, int Height)? size = null)
    {
        NativeWindow.Open(size);
        m_input = new WindowInput();
        m_scene = new SceneRenderer();
        m_ui = new UIPainter(m_scene.Textures);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsInFront => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    private static Letterbox Letterbox => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Makes <see cref="Draw"/> wait out the rest of each frame. Until then it runs as fast as it can.</summary>
    public void LimitFrameRate()
    {
        m_isLimited = true;

        // Waiting for a monitor whose beat does not fit the game's would make frames uneven.
        int refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        if (refreshRate > 0 && (refreshRate + 1) % FrameLoop.FRAMES_PER_SECOND <= 2)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>The mouse and keys as they were when the last frame was shown.</summary>
    public InputState ReadInput() => m_input.Read(Letterbox);

    public void Draw()
    {
        Paint();
        Show();
    }

    /// <summary>Passes a moment of a pause cheaply, while still answering the system.</summary>
    public void Idle()
    {
        m_input.Forget();
        Thread.Sleep(IDLE_MS);
        if (Raylib.IsWindowMinimized())
            Raylib.PollInputEvents();
        else
            Draw();
    }

    /// <summary>Draws the present frame and saves it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Paint();
        var image = Gl.ReadWindow();
        Show();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"The screenshot '{path}' could not be written.");
    }

    public void Dispose()
    {
        m_ui.Dispose();
        m_scene.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint()
    {
        var (box, area) = (Letterbox, Letterbox.Area);
        var window = new Vector2(box.WindowWidth, box.WindowHeight);
        Raylib.BeginDrawing();

        // On a dense monitor the framebuffer has more pixels than the window has points, so the area goes by shares.
        var fromBottom = new Vector2(area.X, window.Y - area.Max.Y);
        var screen = Gl.Viewport.Part(new Rect(fromBottom / window, area.Size / window));
        if (!m_cover.IsViewHidden())
            m_scene.Draw(Camera.Main, screen);
        m_ui.Draw(screen);

        Raylib.DrawRectangleV(Vector2.Zero, window with { X = area.X }, s_bars);
        Raylib.DrawRectangleV(Vector2.Zero, window with { Y = area.Y }, s_bars);
        Raylib.DrawRectangleV(new Vector2(area.Max.X, 0), window, s_bars);
        Raylib.DrawRectangleV(new Vector2(0, area.Max.Y), window, s_bars);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Stands in for Raylib's own end of a frame, which would drop a picture into the working folder at F12.</summary>
    private void Show()
    {
        Raylib.SwapScreenBuffer();
        m_scene.EndFrame();

        double now = Raylib.GetTime();
        m_frameEnd = Math.Max(m_frameEnd + (m_isLimited ? 1.0 / Application.TargetFrameRate : 0), now);
        if (m_frameEnd > now)
            Raylib.WaitTime(m_frameEnd - now);
        Raylib.PollInputEvents();
        if (Display.CursorVisible != (bool)Raylib.IsCursorHidden())
            return;

        if (Display.CursorVisible)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }
}
