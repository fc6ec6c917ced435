/*
 * Starts a program with its output redirected and lets a test read it, wait on it, signal it or
 * kill it. Waiting fails the test with the program's error output if it ends too early. Dispose
 * kills whatever is still running, so each instance belongs in a using.
 */
using System.Diagnostics;

namespace TownWorks.Tests;

/// <summary>The real program, or a tool, as a child process that does not outlive its test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private const int POLL_MS = 50;

    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    private readonly Process m_process;
    private readonly Task<string> m_errors;

    public ChildProcess(string program, string? display, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // With null, the child gets no DISPLAY variable at all.
        start.Environment["DISPLAY"] = display;
        m_process = Process.Start(start)!;
        // Read from the start, because a child that fills an error pipe nobody reads would stall.
        m_errors = m_process.StandardError.ReadToEndAsync();
    }

    public static ChildProcess Game(string? display, params IEnumerable<string> arguments) =>
        Dotnet("TownWorks.Desktop", display, arguments);

    public static ChildProcess Playtest(params IEnumerable<string> arguments) =>
        Dotnet("TownWorks.Playtest", display: null, arguments);

    /// <summary>One of the programs that are built beside the tests.</summary>
    public static ChildProcess Dotnet(string assembly, string? display, params IEnumerable<string> arguments) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        display,
        [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public string? ReadLine() => m_process.StandardOutput.ReadLine();

    /// <summary>Waits for something that the process is expected to bring about while it runs.</summary>
    public void Until(string what, Func<bool> done) =>
        Assert.True(TryUntil(what, done, s_patience), $"Waited in vain for {what}.");

    /// <summary>False when the time was up first.</summary>
    public bool TryUntil(string what, Func<bool> done, TimeSpan patience)
    {
        // The condition is asked before the first wait, so one that already holds passes even if
        // the process has ended.
        for (var waited = Stopwatch.StartNew(); !done();)
        {
            // Serves as the pause between two looks and notices an exit at the same time.
            if (m_process.WaitForExit(POLL_MS))
                Assert.Fail($"It ended before {what}: {m_errors.Result}");
            if (waited.Elapsed >= patience)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Goes through the shell because Process.Kill would send SIGKILL. It waits for the shell only,
    /// so call Finish to await the program itself.
    /// </summary>
    public void Terminate()
    {
        using var kill = new ChildProcess("sh", null, "-c", $"kill -TERM {m_process.Id}");
        kill.Finish();
    }

    /// <summary>SIGKILL, which leaves it no last word.</summary>
    public void KillAfter(TimeSpan delay)
    {
        // The wait is the delay. An exit within it fails the test, as there would be nothing left
        // to kill.
        if (m_process.WaitForExit(delay))
            Assert.Fail($"It ended by itself: {m_process.StandardOutput.ReadToEnd()}{m_errors.Result}");
        m_process.Kill();
        Finish();
    }

    /// <summary>
    /// Returns the exit code without judging it, which is left to the caller.
    /// </summary>
    public (int ExitCode, string Errors) Finish()
    {
        Assert.True(m_process.WaitForExit(s_patience), $"{m_process.StartInfo.FileName} did not end.");
        return (m_process.ExitCode, m_errors.Result);
    }

    public void Dispose()
    {
        m_process.Kill();
        m_process.Dispose();
    }
}
