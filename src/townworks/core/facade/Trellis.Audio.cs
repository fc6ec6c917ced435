namespace CVCore;

public sealed partial class Trellis
{
    private AudioAccess? m_audioAccess;

    public static AudioAccess Audio => Instance.m_audioAccess!;

    public static void InitialiseAudioTrellis(AudioManager audioManager) =>
        Instance.m_audioAccess ??= new(audioManager);

    /// <summary>Sounds, music and the player's switches for them.</summary>
    public sealed class AudioAccess(AudioManager audioManager)
    {
        public AudioSoundList AudioSoundList => audioManager.AudioSoundList;

        public bool SFXEnabled
        {
            get => audioManager.SFXEnabled;
            set => audioManager.SFXEnabled = value;
        }

        public bool MusicEnabled
        {
            get => audioManager.MusicEnabled;
            set => audioManager.MusicEnabled = value;
        }

        public void PlaySFX(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
            audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        public void PlayMusic(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = AudioManager.CHANNEL_MUSIC, float pitch = 1) =>
            audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        public void PlayOneShotSFX(
            AudioClipReference? clip, float volume = 1, int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
            audioManager.PlayOneShot(clip, channel, volume, pitch);

        public void SetChannelVolume(int channel, float volume) => audioManager.SetChannelVolumeInTime(channel, volume, 0);

        public void SetChannelVolumeInTime(int channel, float volume, float time) =>
            audioManager.SetChannelVolumeInTime(channel, volume, time);

        public void Stop(int channel) => audioManager.Stop(channel);
    }
}
