namespace CVGameplay;

/// <summary>Counts game time up or down, shows it, and fires actions as a countdown passes their seconds.</summary>
public class TimerWidget : Component
{
    public enum Format
    {
        MINUTES_SECONDS,
        SECONDS,

        /// <summary>A countdown from 3 reads 3, 2, 1.</summary>
        SECONDS_PLUS_1,
    }

    /// <summary>Fires once, when the whole second has come down to <paramref name="time"/>.</summary>
    public readonly record struct TimeAction(int time, Action? action);

    private const int SECONDS_PER_MINUTE = 60;

    private static int s_actionTime;

    public Label? m_display;
    public Format m_displayFormat;
    public List<TimeAction> m_timeActions = [];

    private float m_timer;
    private bool m_running;
    private bool m_countDown;
    private float m_time;
    private int m_lastSecond = -1;
    private Action? m_countDownFinishedCallback;

    /// <summary>The second at which the last action of any timer fired.</summary>
    public static int ActionTime => s_actionTime;

    public void SetDisplay(Label? display) => m_display = display;

    public new bool IsRunning() => m_running;

    public float GetTime() => m_timer;

    public void StartTimer() => (m_timer, m_countDown, m_running) = (0, false, true);

    public void StartCountDown(float seconds, Action? callback = null)
    {
        m_timer = m_time = seconds;
        m_countDown = m_running = true;
        m_countDownFinishedCallback = callback;
    }

    public void PauseTimer() => m_running = false;

    public void ResumeTimer() => m_running = true;

    public void AddTime(float seconds) => m_timer += seconds;

    /// <summary>Runs a countdown out, and sets a rising timer to where the last countdown started.</summary>
    public void Reset() => m_timer = m_countDown ? 0 : m_time;

    protected override void OnCreate() => m_timeActions.Sort((a, b) => b.time.CompareTo(a.time));

    protected override void Update()
    {
        if (!m_running)
            return;

        m_timer += m_countDown ? -Time.Delta : Time.Delta;
        if (m_countDown && m_timer <= 0)
        {
            (m_running, m_timer) = (false, 0);
            m_countDownFinishedCallback?.Invoke();
        }

        int second = Maths.FloorToInt(m_timer);
        m_display?.Text = m_displayFormat switch
        {
            Format.MINUTES_SECONDS => $"{Maths.FloorToInt(m_timer / SECONDS_PER_MINUTE):00}:{second % SECONDS_PER_MINUTE:00}",
            Format.SECONDS_PLUS_1 => $"{second + 1}",
            _ => $"{second}",
        };
        FireActionDueAt(second);
    }

    private void FireActionDueAt(int second)
    {
        if (m_timeActions is not [var next, ..] || second == m_lastSecond)
            return;

        m_lastSecond = second;
        if (second > next.time)
            return;

        s_actionTime = second;
        m_timeActions.RemoveAt(0);
        next.action?.Invoke();
    }
}
