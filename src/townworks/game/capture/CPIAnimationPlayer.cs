namespace TownWorks.Game;

/// <summary>
/// Runs the animators, timelines and videos of a capture scene while a finger is down, and lets them coast to a halt.
/// </summary>
public class CPIAnimationPlayer : Component
{
    /// <summary>Everything playable in and below these objects is driven.</summary>
    public SceneObject[] m_playables = [];

    /// <summary>The seconds of each change of speed.</summary>
    public float m_playStopTime;

    private readonly List<Animator> m_animators = [];
    private readonly List<TimelinePlayer> m_directors = [];
    private readonly List<VideoPlayer> m_videos = [];
    private bool m_enabled = true;
    private bool m_playing;

    /// <summary>
    /// A timeline has no speed of its own, so once one has started it is game time that speeds up and slows down.
    /// </summary>
    private bool RampsGameTime => m_playing && m_directors.Count > 0;

    public void Play(float time)
    {
        m_animators.ForEach(animator => StartRoutine(SpeedOnTime(animator, 0, 1, time)));
        if (RampsGameTime)
            StartRoutine(TimeScaleOnTime(0, 1, time));
        else
            m_directors.ForEach(director => director.Play());
        m_videos.ForEach(video => video.Play());
        m_playing = true;
    }

    public void Stop(float time)
    {
        m_animators.ForEach(animator => StartRoutine(SpeedOnTime(animator, 1, 0, time)));
        if (RampsGameTime)
            StartRoutine(TimeScaleOnTime(1, 0, time));
        m_videos.ForEach(video => video.Pause());
    }

    protected override void OnCreate()
    {
        TouchArea.Input += HandleTouch;
        CPICompletedEvent.CPILevelComplete += HandleLevelComplete;
        foreach (var playable in m_playables)
        {
            playable.CollectInChildren(m_animators);
            playable.CollectInChildren(m_directors);
            playable.CollectInChildren(m_videos);
        }

        Stop(0);
        Time.Scale = 1;
    }

    protected override void OnDestroy()
    {
        TouchArea.Input -= HandleTouch;
        CPICompletedEvent.CPILevelComplete -= HandleLevelComplete;
    }

    private static IEnumerator SpeedOnTime(Animator animator, float init, float end, float time) =>
        Ramp(speed => animator.Speed = speed, init, end, time);

    private static IEnumerator TimeScaleOnTime(float init, float end, float time) =>
        Ramp(scale => Time.Scale = scale, init, end, time);

    private static IEnumerator Ramp(Action<float> write, float init, float end, float time)
    {
        for (float elapsed = 0; elapsed < time;)
        {
            write(Maths.Lerp(init, end, elapsed / time));
            elapsed += Time.RealDelta;
            yield return null;
        }
        write(end);
    }

    private void HandleTouch(TouchArea.PressType press)
    {
        if (!m_enabled)
            return;

        if (press == TouchArea.PressType.DOWN)
            Play(m_playStopTime);
        else
            Stop(m_playStopTime);
    }

    private void HandleLevelComplete() => m_enabled = false;
}
