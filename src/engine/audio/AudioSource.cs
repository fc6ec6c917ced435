namespace TownWorks.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it, into a mixer group. It runs in real time.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Seconds into the clip; negative during a delay and null while stopped.</summary>
    private float? m_time;

    public AudioClip? Clip { get; set; }

    /// <summary>Without a group the source feeds the speakers directly.</summary>
    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => m_time.HasValue && !IsPaused;

    internal float Gain => Volume * (Group?.Gain ?? 1);

    /// <summary>Plays a clip once, at full volume, outside every mixer.</summary>
    public static void PlayFreeStanding(AudioClip clip) => Mixdown.Start(clip, null, 1, isOneShot: true);

    /// <summary>Starts <see cref="Clip"/> from its beginning, after <paramref name="delay"/> samples.</summary>
    public void Play(ulong delay = 0)
    {
        if (Clip is null)
            return;

        Mixdown.Stop(this, includeOneShots: false);
        Mixdown.Start(Clip, this, 1, isOneShot: false, delay);
        m_time = -(float)delay / AudioClip.SAMPLE_RATE;
        IsPaused = false;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixdown.Start(clip, this, volume, isOneShot: true);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        Mixdown.Stop(this, includeOneShots: true);
        m_time = null;
        IsPaused = false;
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;

        m_time += Time.RealDelta * (m_time < 0 ? 1 : Pitch);
        if (Clip is null || (m_time >= Clip.Length && !Loop))
            m_time = null;
    }

    protected override void OnDisable() => Stop();
}
