namespace TownWorks.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> at a time, between routines and late update. The first clip is the default state, to which it
/// returns when its object is switched off. The poses that its targets have at construction are their rest poses.
/// </summary>
public sealed class Animator : Component
{
    private readonly Clip[] m_clips;
    private readonly PoseChannel[] m_channels;
    private float m_time;
    private float m_fadeLength;
    private float m_fadeTime;
    private bool m_justEntered;
    private int m_entries;

    public Animator(params Clip[] clips)
    {
        m_clips = clips;
        m_channels =
        [
            .. clips.SelectMany(clip => clip.PoseTracks)
                .DistinctBy(track => (track.Target, track.Kind))
                .Select(track => new PoseChannel(track.Target, track.Kind)),
        ];
        Current = clips[0];
        Enter(Current);
    }

    public IReadOnlyList<Clip> Clips => m_clips;

    /// <summary>
    /// Changes inside <see cref="Play(string, float)"/> and <see cref="CrossFade"/>; the pose follows in the same frame.
    /// </summary>
    public Clip Current { get; private set; }

    /// <summary>1 at the clip's end. It keeps growing, whether the clip loops or holds.</summary>
    public float NormalizedTime => m_time / Period;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game's time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>A clip without length counts its time in seconds.</summary>
    private float Period => Current.Length > 0 ? Current.Length : 1;

    public bool Has(string name) => Find(name) != null;

    /// <summary>
    /// Starts a state from the given point, also when it is already playing. An unknown name is logged and ignored.
    /// </summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Find(name) is not { } clip)
        {
            Log.Warning($"{this} has no state '{name}'.");
            return;
        }

        Enter(clip);
        m_time = normalizedTime * Period;
    }

    /// <summary>Starts a state and blends into it from the present pose.</summary>
    public void CrossFade(string name, float seconds)
    {
        Play(name);
        m_fadeLength = seconds;
    }

    /// <summary>Moves on by that much time and writes the pose, now.</summary>
    public void Advance(float seconds)
    {
        // The follow-on waits a frame, so whoever polls always gets to see a state and its end.
        if (!m_justEntered && m_time >= Current.Length && Current.Next is { } next)
            Play(next);

        float from = m_time;
        m_justEntered = false;
        m_time += seconds * Speed;
        m_fadeTime += seconds;

        WritePose();
        FireEvents(from, m_time);
    }

    internal override void Animate() => Advance(UsesRealTime ? Time.RealDelta : Time.Delta);

    protected override void OnDisable()
    {
        if (!Owner.IsActive && !IsDestroyed)
            Enter(m_clips[0]);
    }

    private Clip? Find(string name)
    {
        foreach (var clip in m_clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private void Enter(Clip clip)
    {
        Current = clip;
        (m_time, m_fadeTime, m_fadeLength, m_justEntered) = (0, 0, 0, true);
        m_entries++;
        foreach (var channel in m_channels)
            channel.Enter(clip);
    }

    private void WritePose()
    {
        float time = Current.Loops ? Maths.Repeat(m_time, Period) : MathF.Min(m_time, Current.Length);
        float fade = m_fadeTime < m_fadeLength ? Maths.SmoothStep(m_fadeTime / m_fadeLength) : 1;
        foreach (var channel in m_channels)
            channel.Write(time, fade);
        foreach (var track in Current.OtherTracks)
            track(time);
    }

    private void FireEvents(float from, float to)
    {
        int entry = m_entries;
        foreach (var (time, fire) in Current.Events)
        {
            float due = Current.Loops ? time + MathF.Max(0, MathF.Ceiling((from - time) / Period)) * Period : time;
            if (from <= due && due < to && entry == m_entries)
                fire();
        }
    }
}
