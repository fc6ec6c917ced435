/*
 * Routes play, pause, fade and stop requests to a list of channels, and applies mixer snapshots to
 * silence music or effects. Initialise must come before channels are used: it stores the delegate,
 * subscribes to the ad events, builds the channels and reads the two saved switches. A later
 * change of a switch goes through Switch, which applies the snapshot, saves and reports. The start
 * of an ad applies the none snapshot without touching the switches, so UpdateChannels can restore
 * the player's choice once the ad has been shown or has failed.
 */
namespace CVCore.Audio;

/// <summary>
/// The audio service: one channel for each mixer group, and the player's two switches, which choose the mixer's snapshot.
/// Everything is silent while an ad shows.
/// </summary>
public sealed class AudioManager
{
    /// <summary>
    /// Lies outside the list on purpose: -1 is no valid index, so Play and PlayOneShot take their
    /// free-standing branch.
    /// </summary>
    public const int CHANNEL_ONESHOT = -1;
    /// <summary>
    /// The numbers from here on are positions in m_channels, which follows the order of
    /// mixer.Groups. Reordering the mixer's groups therefore changes which group a constant
    /// reaches.
    /// </summary>
    public const int CHANNEL_MASTER = 0;
    public const int CHANNEL_MUSIC = 1;
    public const int CHANNEL_SFX = 2;

    private static readonly AudioSoundList s_noSounds = new();

    private readonly List<AudioChannel> m_channels = [];
    private IDelegate? m_delegate;
    private bool m_musicEnabled = true;
    private bool m_sfxEnabled = true;

    public interface IDelegate
    {
        AudioMixer GetAudioMixer();

        AudioMixerSnapshot GetAllSnapshot();

        AudioMixerSnapshot GetNoneSnapshot();

        AudioMixerSnapshot GetMusicSnapshot();

        AudioMixerSnapshot GetSFXSnapshot();

        AudioSoundList GetAudioSoundList();
    }

    public AudioSoundList AudioSoundList => m_delegate?.GetAudioSoundList() ?? s_noSounds;

    public bool MusicEnabled
    {
        get => m_musicEnabled;
        set => Switch(ref m_musicEnabled, value, "Audio Music");
    }

    public bool SFXEnabled
    {
        get => m_sfxEnabled;
        set => Switch(ref m_sfxEnabled, value, "Audio SFX");
    }

    /// <summary>
    /// Run this once, as each call subscribes the ad handlers and appends channels. With a null
    /// delegate the handlers are still subscribed, but there are no channels and both switches stay
    /// on.
    /// </summary>
    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        AdEvents.AdStartedShow += HandleAdStartedShow;
        AdEvents.AdShown += HandleAdShown;
        AdEvents.AdFailedShow += HandleAdFailedShow;
        if (del is null)
            return;

        PopulateChannels(del.GetAudioMixer());
        // Sets the fields rather than the properties, so that loading neither saves again nor
        // reports a toggle by the player.
        m_musicEnabled = Trellis.Core.GetBool(BucketAudio.MUSIC_ENABLED, true);
        m_sfxEnabled = Trellis.Core.GetBool(BucketAudio.SFX_ENABLED, true);
        UpdateChannels();
    }

    /// <summary>A number that names no channel plays the clip free-standing, ignoring all else.</summary>
    public void Play(
        AudioClipReference? clipRef, int channel, ulong delay, bool force, bool looping, Action? callback, float pitch)
    {
        if (m_channels.IsValidIndex(channel))
            m_channels[channel].Play(clipRef, delay, force, looping, callback, pitch);
        else
            PlayClipAtPoint(clipRef, Vector3.Zero);
    }

    /// <inheritdoc cref="Play"/>
    public void PlayOneShot(AudioClipReference? clip, int channel, float volume, float pitch)
    {
        if (m_channels.IsValidIndex(channel))
            m_channels[channel].PlayOneShot(clip, volume, pitch);
        else
            PlayClipAtPoint(clip, Vector3.Zero);
    }

    /// <summary>Plays once at full volume, past the mixer. Sound has no direction, so the position changes nothing.</summary>
    public void PlayClipAtPoint(AudioClipReference? clip, Vector3 position)
    {
        if (clip?.audioClip is { } audioClip)
            AudioSource.PlayFreeStanding(audioClip);
    }

    /// <summary>
    /// A number without a channel is ignored here, whereas the methods below index the list
    /// directly and throw for one.
    /// </summary>
    public void Stop(int channel) => m_channels.ElementAtOrDefault(channel)?.Stop();

    public void SetLooping(int channel, bool looping) => m_channels[channel].SetLooping(looping);

    public AudioChannel GetChannel(int channel) => m_channels[channel];

    public AudioSource GetAudioSourceForChannel(int channel) => m_channels[channel].GetAudioSource();

    public void PauseChannel(int channel, float time) => m_channels[channel].Pause(time);

    public void UnpauseChannel(int channel, float time) => m_channels[channel].Unpause(time);

    /// <summary>
    /// A time of zero or less sets the volume at once, without starting a coroutine.
    /// </summary>
    public void SetChannelVolumeInTime(int channel, float volume, float time)
    {
        if (time > 0)
            CoroutineHelper.Instance.Run(m_channels[channel].FadeVolume(volume, time));
        else
            GetAudioSourceForChannel(channel).Volume = volume;
    }

    public void UpdateChannels()
    {
        // With music on and effects off, for example, the pair is (true, false) and the music
        // snapshot applies. Without a delegate the result is null and the mixer is left as it is.
        AudioMixerSnapshot? snapshot = (m_musicEnabled, m_sfxEnabled) switch
        {
            (true, true) => m_delegate?.GetAllSnapshot(),
            (true, false) => m_delegate?.GetMusicSnapshot(),
            (false, true) => m_delegate?.GetSFXSnapshot(),
            (false, false) => m_delegate?.GetNoneSnapshot(),
        };
        snapshot?.Apply();
    }

    public void MuteForAds() => m_delegate?.GetNoneSnapshot().Apply();

    public void SaveAudioSettings()
    {
        Trellis.Core.SetBool(BucketAudio.MUSIC_ENABLED, m_musicEnabled);
        Trellis.Core.SetBool(BucketAudio.SFX_ENABLED, m_sfxEnabled);
    }

    private void PopulateChannels(AudioMixer mixer)
    {
        foreach ((int number, AudioMixerGroup group) in mixer.Groups.Index())
        {
            var channel = Scene.Create($"{group.Name} Channel ({number})").Add<AudioChannel>();
            Scene.MakePersistent(channel.Owner);
            channel.Init(group);
            m_channels.Add(channel);
        }
    }

    /// <summary>
    /// Takes the field by reference so that both properties share these steps. The field must be
    /// set first, because UpdateChannels and SaveAudioSettings read the fields and not the value
    /// passed in.
    /// </summary>
    private void Switch(ref bool setting, bool value, string elementName)
    {
        setting = value;
        UpdateChannels();
        SaveAudioSettings();
        Trellis.Analytics.AddEvent(
            new PlayerInteractionSchema(elementName, PlayerInteractionSchema.InteractionAction.TOGGLED, value ? 1 : 0));
    }

    private void HandleAdStartedShow() => MuteForAds();

    private void HandleAdShown(string? location) => UpdateChannels();

    private void HandleAdFailedShow() => UpdateChannels();
}
