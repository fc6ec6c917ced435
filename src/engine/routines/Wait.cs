namespace TownWorks.Engine;

/// <summary>
/// What a routine yields to wait. It may also yield null (the next frame), another routine's steps (run at once, to their end),
/// or any <see cref="IWait"/>.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after this frame is drawn.</summary>
    public static object EndOfFrame { get; } = new();

    /// <summary>Game time, which the time scale slows or stops. Always lasts into the next frame.</summary>
    public static Duration Seconds(float seconds) => new(seconds, IsReal: false);

    public static Duration RealSeconds(float seconds) => new(seconds, IsReal: true);

    public static IWait Until(Func<bool> done) => new Condition(done, WaitsWhile: false);

    public static IWait While(Func<bool> busy) => new Condition(busy, WaitsWhile: true);

    /// <summary>Counts from the moment it is yielded, so one object can serve a loop.</summary>
    public sealed record Duration(float Seconds, bool IsReal);

    private sealed record Condition(Func<bool> Test, bool WaitsWhile) : IWait
    {
        public bool IsWaiting => Test() == WaitsWhile;
    }
}
