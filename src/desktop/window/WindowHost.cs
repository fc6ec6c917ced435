/*
 * Boots the game, then loops: each turn either runs one frame with the time since the last turn,
 * or idles while the window is not in front. A signal or a closing window ends the loop, and the
 * game then quits in order.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TownWorks.Desktop;

/// <summary>Runs a started game in a window, in real time, until the player or the system ends it.</summary>
internal sealed class WindowHost(Window window)
{
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop.
    /// </summary>
    private volatile bool m_isToldToStop;

    public void Run(Action boot)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        window.LimitFrameRate();
        boot();

        var draw = window.Draw;
        long lastFrame = Stopwatch.GetTimestamp();
        while (!m_isToldToStop && !window.IsClosing)
        {
            long now = Stopwatch.GetTimestamp();
            float elapsed = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
            // Also moved on while paused, so a long pause does not arrive as one huge step.
            lastFrame = now;

            Application.SetPaused(!window.IsInFront);
            if (Application.IsPaused)
                window.Idle();
            else
                FrameLoop.Run(elapsed, window.ReadInput(), draw);
        }

        Application.Quit();
    }

    private void Stop(PosixSignalContext signal) => m_isToldToStop = signal.Cancel = true;
}
