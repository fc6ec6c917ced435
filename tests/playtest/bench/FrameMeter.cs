using System.Diagnostics;

namespace TownWorks.Playtest;

/// <summary>
/// Draws a run in its window and times whole frames, from input to swap, leaving out the scripted player's thinking.
/// To be done soon it draws only what follows each change of scene, screen or pop-up, and then a moment in five.
/// </summary>
public sealed class FrameMeter
{
    private const int FRAMES_AFTER_CHANGE = 30;
    private const int MOMENT_FRAMES = 20;
    private const int FRAMES_BETWEEN_MOMENTS = 100;

    private readonly Dictionary<MiniGameTypes, SceneFigures> m_figures = [];
    private readonly bool m_drawsEveryFrame;
    private Situation m_situation;
    private int m_framesSinceChange;
    private bool m_wasDrawn;
    private long m_startTime;
    private long m_startBytes;

    public FrameMeter(GameRun run, bool drawsEveryFrame)
    {
        var window = run.Window;
        m_drawsEveryFrame = drawsEveryFrame;
        run.FrameStarting += () =>
            (m_startBytes, m_startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run.FrameEnded += Record;
        run.Host.Draw = () =>
        {
            if (m_wasDrawn = IsWorthDrawing())
                window.Draw();
        };
    }

    /// <summary>From the start of the process to the end of the first frame, which counts for no scene.</summary>
    public TimeSpan? FirstFrame { get; private set; }

    private int FramesIntoMoment => (m_framesSinceChange - FRAMES_AFTER_CHANGE) % FRAMES_BETWEEN_MOMENTS;

    public SceneFigures this[MiniGameTypes scene] =>
        m_figures.GetValueOrDefault(scene) ?? (m_figures[scene] = new SceneFigures());

    private bool IsWorthDrawing()
    {
        var now = Situation.Now;
        (m_situation, m_framesSinceChange) = (now, now == m_situation ? m_framesSinceChange + 1 : 0);
        return m_drawsEveryFrame || FramesIntoMoment < MOMENT_FRAMES;
    }

    private void Record()
    {
        double milliseconds = Stopwatch.GetElapsedTime(m_startTime).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - m_startBytes;
        if (FirstFrame == null)
        {
            using var process = Process.GetCurrentProcess();
            FirstFrame = DateTime.Now - process.StartTime;
            return;
        }

        if (!m_wasDrawn)
            return;

        // A moment's first frame also pays for whatever came into view since the last, which is no guide to the others.
        var figures = this[m_situation.Scene];
        bool isSample = !m_drawsEveryFrame && FramesIntoMoment > 0;
        figures.AddDrawn(milliseconds, standsFor: isSample ? FRAMES_BETWEEN_MOMENTS / MOMENT_FRAMES : 1);
        if (!m_situation.IsPlay || FramesIntoMoment < 0)
            return;

        figures.AddSteady(bytes);
        if (FramesIntoMoment % MOMENT_FRAMES == MOMENT_FRAMES - 1)
            figures.EndMoment(MOMENT_FRAMES);
    }

    private readonly record struct Situation(MiniGameTypes Scene, Screen? Screen, bool TakesInput, bool IsCovered)
    {
        public static Situation Now => new(
            MiniGameManager.Instance.GetCurrentMiniGameType(), BetweenStages.CurrentScreen,
            GameManager.Instance.GetInputEnabled(),
            PopUpBase.IsTherePopupActive() || Trellis.Ads.IsAdShowing());

        public bool IsPlay => !IsCovered && (TakesInput || Screen is CityScreen or StartScreen);
    }
}
