namespace TownWorks.Game;

/// <summary>Shows the average frame rate of the last frames in the label on its object.</summary>
public class FrameCounterWidget : Component
{
    private const int FRAMES_AVERAGED = 30;

    private readonly List<float> m_fps = [];
    private Label m_text = null!;
    private long m_lastTime;

    protected override void OnCreate()
    {
        m_text = Owner.Require<Label>();
        m_lastTime = TimeUtils.GetEpochTimeMills();
    }

    protected override void Update()
    {
        // Two readings in one millisecond would make the average infinite.
        long now = TimeUtils.GetEpochTimeMills();
        m_fps.Insert(0, 1000f / Math.Max(now - m_lastTime, 1));
        if (m_fps.Count > FRAMES_AVERAGED)
            m_fps.Pop();
        m_text.Text = FormattableString.Invariant($"FPS: {m_fps.Average():#.##}");
        m_lastTime = now;
    }
}
