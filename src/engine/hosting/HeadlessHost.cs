namespace TownWorks.Engine;

/// <summary>
/// Runs the engine a frame at a time on a stepped clock with a synthetic pointer. The same seed and input give the same run,
/// however fast the machine is.
/// </summary>
public sealed class HeadlessHost
{
    public const float FRAME_TIME = 1f / FrameLoop.FRAMES_PER_SECOND;

    private Keys m_tapped;

    /// <param name="platform">Its clock must be a <see cref="SteppedClock"/>.</param>
    public HeadlessHost(Platform platform)
    {
        Clock = (SteppedClock)platform.Clock;
        BackgroundWork.FinishesAtOnce = true;
        Application.Start(platform);
    }

    public SteppedClock Clock { get; }

    public Vector2 Pointer { get; set; }

    public bool PointerHeld { get; set; }

    public Keys HeldKeys { get; set; }

    /// <summary>Called where a frame is drawn, when someone is looking.</summary>
    public Action? Draw { get; set; }

    /// <summary>Holds a key for the next frame only.</summary>
    public void TapKey(Keys key) => m_tapped |= key;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            var input = new InputState(Pointer, PointerHeld, HeldKeys | m_tapped);
            m_tapped = Keys.NONE;
            Clock.Advance(TimeSpan.FromSeconds(FRAME_TIME));
            FrameLoop.Run(FRAME_TIME, input, Draw);
        }
    }

    public void StepSeconds(float seconds) => Step(Maths.CeilToInt(seconds * FrameLoop.FRAMES_PER_SECOND));
}
