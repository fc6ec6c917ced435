namespace TownWorks.Engine;

/// <summary>The life of the process, as a host drives it: start, pauses, quit.</summary>
public static class Application
{
    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The frames a second that a host with a window holds the game to.</summary>
    public static int TargetFrameRate { get; set; } = FrameLoop.FRAMES_PER_SECOND;

    /// <summary>
    /// A number drawn once for this run. It keeps within 15 digits, which a double carries exactly, so that it survives a
    /// JSON text that keeps 15 significant digits.
    /// </summary>
    public static long SessionId => field != 0 ? field : field = Platform.Current.Random.NextInt64(1, LARGEST_SESSION_ID + 1);

    public const long LARGEST_SESSION_ID = 999_999_999_999_999;

    public static void Start(Platform platform) => Platform.Current = platform;

    /// <summary>Tells every active component. Pause and resume alternate: a repeat is dropped.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused || IsQuitting)
            return;

        IsPaused = paused;
        Scene.Broadcast(paused ? Callback.PAUSE : Callback.RESUME);
    }

    /// <summary>Sends pause, then quit, then flushes the preferences.</summary>
    public static void Quit()
    {
        if (IsQuitting)
            return;

        SetPaused(true);
        IsQuitting = true;
        Scene.Broadcast(Callback.QUIT);
        Preferences.Save();
    }
}
