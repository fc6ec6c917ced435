namespace TownWorks.Engine;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FIXED_DELTA = 0.02f;

    private static float s_frameDelta;
    private static double s_unstepped;

    /// <summary>Game time since the last frame; inside a fixed step, the length of the step.</summary>
    public static float Delta => InFixedStep ? FIXED_DELTA : s_frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game time since start-up.</summary>
    public static float Now => (float)PreciseNow;

    public static float RealNow => (float)PreciseRealNow;

    public static int FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>A slower frame than this slows the game down instead of making it jump.</summary>
    public static float MaxDelta { get; set; } = 0.1f;

    public static float MaxParticleDelta { get; set; } = 0.03f;

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, 0 to 1.</summary>
    public static float FixedBlend => (float)(s_unstepped / FIXED_DELTA);

    internal static double PreciseNow { get; private set; }

    internal static double PreciseRealNow { get; private set; }

    internal static void BeginFrame(float realDelta)
    {
        FrameCount++;
        RealDelta = realDelta;
        PreciseRealNow += realDelta;
        s_frameDelta = MathF.Min(realDelta, MaxDelta) * Scale;
        PreciseNow += s_frameDelta;
        s_unstepped += s_frameDelta;
    }

    /// <summary>Enters the next fixed step that this frame owes, or leaves the last one.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = s_unstepped >= FIXED_DELTA;
        if (InFixedStep)
            s_unstepped -= FIXED_DELTA;
        return InFixedStep;
    }
}
