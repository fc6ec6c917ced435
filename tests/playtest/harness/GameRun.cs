using TownWorks.Desktop;

namespace TownWorks.Playtest;

/// <summary>
/// The real game on a stepped host. Constructing it starts the engine with an empty scene; <see cref="Boot"/> starts the game.
/// The game lives in statics, so a process or <see cref="Isolated"/> scope holds one run.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly ScratchFolder? m_scratch;
    private readonly List<string> m_exceptions = [];
    private readonly List<string> m_errors = [];
    private Window? m_window;
    private int m_shotsTaken;

    public GameRun(RunOptions? options = null)
    {
        Options = options ?? new RunOptions();
        string folder = Options.DataFolder ?? (m_scratch = new ScratchFolder()).Path;
        Directory.CreateDirectory(folder);

        Log.Written += Record;
        Outside = new OutsideWorld(folder, Options.Backend) { IsOnline = !Options.Offline };
        var platform = Launcher.PlatformFor(Outside) with
        {
            Clock = new SteppedClock(),
            Random = new Random(Options.Seed),
            Device = new DeviceFacts(),
            OpenLink = OpenLink,
        };
        Host = new HeadlessHost(Options.Ports?.Invoke(platform) ?? platform);
        Player = new ScriptedPlayer(this);
        Launcher.Prepare(Outside);
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public RunOptions Options { get; }

    public HeadlessHost Host { get; }

    public OutsideWorld Outside { get; }

    public ScriptedPlayer Player { get; }

    public List<(Log.Level Level, string Message)> Logged { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Opens on first use. It draws only when asked to, so frames that nobody looks at cost nothing.</summary>
    public Window Window => m_window ??= new Window(Options.WindowSize);

    /// <summary>Loads the first scene. No frame has run when it returns.</summary>
    public GameRun Boot()
    {
        Scene.Load(GameContent.FIRST_SCENE);
        FailOnExceptions();
        return this;
    }

    /// <summary>
    /// Runs frames, and fails at the first one that logs an exception, or an error when <see cref="RunOptions.FailsOnErrors"/>
    /// is set.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameStarting?.Invoke();
            Host.Step();
            FrameEnded?.Invoke();
            FailOnExceptions();
        }
    }

    public void StepSeconds(float seconds) => Step(Maths.CeilToInt(seconds * FrameLoop.FRAMES_PER_SECOND));

    /// <summary>
    /// Saves a numbered picture of the present frame, if the run has a folder for them. The game does not advance.
    /// </summary>
    public void Shot(string name)
    {
        if (Options.ShotsFolder is { } folder)
            Window.SaveScreenshot(Path.Combine(folder, $"{++m_shotsTaken:000}-{name}.png"));
    }

    /// <summary>Hands over the exceptions logged so far, for a test that provoked them.</summary>
    public string[] TakeExceptions()
    {
        string[] taken = [.. m_exceptions];
        m_exceptions.Clear();
        return taken;
    }

    /// <summary>Ends the game as closing its window would. Disposing without this is a kill.</summary>
    public void Quit()
    {
        Application.Quit();
        FailOnExceptions();
    }

    public void Dispose()
    {
        Log.Written -= Record;
        m_window?.Dispose();
        m_scratch?.Dispose();
    }

    private bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    private void Record(Log.Level level, string message)
    {
        Logged.Add((level, message));
        if (level == Log.Level.EXCEPTION)
            m_exceptions.Add(message);
        else if (level == Log.Level.ERROR && Options.FailsOnErrors)
            m_errors.Add(message);
    }

    private void FailOnExceptions()
    {
        if (m_exceptions.Count > 0)
            throw new PlaytestFailure($"Frame {Time.FrameCount} logged an exception: {m_exceptions[0]}");
        if (m_errors.Count > 0)
            throw new PlaytestFailure($"Frame {Time.FrameCount} logged an error: {m_errors[0]}");
    }
}
