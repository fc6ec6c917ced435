namespace CVCore.Audio;

/// <summary>One source that feeds one mixer group.</summary>
public sealed class AudioChannel : BaseBehaviour
{
    private readonly AudioSource m_audioSource = new();
    private float m_baseVolume = 1;
    private Action? m_callback;
    private AudioMixerGroup? m_audioMixerGroup;
    private bool m_channelPaused;
    private Routine? m_pauseFn;

    public void Init(AudioMixerGroup mixerGroup) => Owner.Add(m_audioSource).Group = m_audioMixerGroup = mixerGroup;

    /// <param name="delay">In samples.</param>
    /// <param name="force">Whether to interrupt what is playing.</param>
    /// <param name="callback">Called after the clip's length in game time, unless a later play has replaced it.</param>
    public void Play(AudioClipReference? clipRef, ulong delay, bool force, bool looping, Action? callback, float pitch)
    {
        if (clipRef?.audioClip is not { } clip || (m_audioSource.IsPlaying && !force))
            return;

        m_audioSource.Clip = clip;
        m_audioSource.Pitch = pitch;
        m_audioSource.Volume = m_baseVolume * clipRef.volume;
        m_audioSource.Loop = looping;
        m_callback = callback;
        StartRoutine(CallBackAfter(clip.Length));
        m_audioSource.Play(delay);
    }

    /// <summary>Plays over whatever else the channel plays; the pitch then applies to all of it.</summary>
    public void PlayOneShot(AudioClipReference? clipRef, float volume, float pitch)
    {
        if (clipRef?.audioClip is not { } clip)
            return;

        m_audioSource.PlayOneShot(clip, clipRef.volume * volume);
        m_audioSource.Pitch = pitch;
    }

    public void Pause(float time)
    {
        m_channelPaused = true;
        if (Maths.Approximately(time, 0))
            m_audioSource.Pause();
        else
            StartFade(0, time);
    }

    public void Unpause(float time)
    {
        m_channelPaused = false;
        m_audioSource.Resume();
        if (!Maths.Approximately(time, 0))
            StartFade(m_baseVolume, time);
    }

    public void Stop() => m_audioSource.Stop();

    public void SetLooping(bool looping) => m_audioSource.Loop = looping;

    /// <summary>Applies from the next <see cref="Play"/> on.</summary>
    public void SetVolume(float volume) => m_baseVolume = volume;

    public float GetVolume() => m_baseVolume;

    public bool GetChannelPaused() => m_channelPaused;

    public AudioSource GetAudioSource() => m_audioSource;

    public AudioMixerGroup? GetAudioMixerGroup() => m_audioMixerGroup;

    /// <summary>Moves the playing volume to the target in a straight line, in game time.</summary>
    internal IEnumerator FadeVolume(float target, float time)
    {
        float start = m_audioSource.Volume;
        for (float timer = Time.Delta; timer < time; timer += Time.Delta)
        {
            m_audioSource.Volume = Maths.Lerp(start, target, timer / time);
            yield return null;
        }
        m_audioSource.Volume = target;
    }

    private void StartFade(float target, float time)
    {
        m_pauseFn?.Stop();
        m_pauseFn = StartRoutine(FadeAndPauseIfSilent(target, time));
    }

    private IEnumerator FadeAndPauseIfSilent(float target, float time)
    {
        yield return FadeVolume(target, time);
        if (target <= 0)
            m_audioSource.Pause();
    }

    private IEnumerator CallBackAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_callback?.Invoke();
    }
}
