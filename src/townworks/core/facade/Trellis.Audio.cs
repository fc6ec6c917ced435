/*
 * Wraps the AudioManager, which is required, so calls go straight to it without null checks.
 * Effects and music meet in the same Play method and differ in their default channel, and both
 * volume methods meet in SetChannelVolumeInTime. The switches and volumes live in the manager and
 * not here.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private AudioAccess? m_audioAccess;

    public static AudioAccess Audio => Instance.m_audioAccess!;

    public static void InitialiseAudioTrellis(AudioManager audioManager) => Instance.m_audioAccess ??= new(audioManager);

    /// <summary>Sounds, music and the player's switches for them.</summary>
    public sealed class AudioAccess(AudioManager audioManager)
    {
        private readonly AudioManager m_audioManager = audioManager;

        public AudioSoundList AudioSoundList => m_audioManager.AudioSoundList;

        /// <summary>
        /// Both accessors go to the manager and no copy is held, so a change made elsewhere shows
        /// at the next read.
        /// </summary>
        public bool SFXEnabled
        {
            get => m_audioManager.SFXEnabled;
            set => m_audioManager.SFXEnabled = value;
        }

        public bool MusicEnabled
        {
            get => m_audioManager.MusicEnabled;
            set => m_audioManager.MusicEnabled = value;
        }

        /// <summary>
        /// Channel moves from near the end of this list to second place, the order that Play takes.
        /// </summary>
        public void PlaySFX(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
            m_audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        public void PlayMusic(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = AudioManager.CHANNEL_MUSIC, float pitch = 1) =>
            m_audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        /// <summary>
        /// Channel goes before volume in the manager's call, the reverse of the order here.
        /// </summary>
        public void PlayOneShotSFX(
            AudioClipReference? clip, float volume = 1, int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
            m_audioManager.PlayOneShot(clip, channel, volume, pitch);

        /// <summary>
        /// An immediate change is a timed change with a time of 0, so both follow one path in the
        /// manager.
        /// </summary>
        public void SetChannelVolume(int channel, float volume) => m_audioManager.SetChannelVolumeInTime(channel, volume, 0);

        public void SetChannelVolumeInTime(int channel, float volume, float time) =>
            m_audioManager.SetChannelVolumeInTime(channel, volume, time);

        public void Stop(int channel) => m_audioManager.Stop(channel);
    }
}
