/*
 * Forwards sound, music and vibration requests to the audio and haptics access objects, supplying
 * the defaults callers may leave out. Nothing is kept here, so both initialisers must have run
 * before the first call.
 */
namespace CVCore;

public static partial class Corvane
{
    public static void PlaySFX(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
        int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
        Trellis.Audio.PlaySFX(clipRef, delay, force, looping, callback, channel, pitch);

    /// <summary>
    /// Differs from PlaySFX in its default channel alone: both end in the same AudioManager.Play,
    /// so an explicit channel decides where the clip plays, whichever method is called.
    /// </summary>
    public static void PlayMusic(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
        int channel = AudioManager.CHANNEL_MUSIC, float pitch = 1) =>
        Trellis.Audio.PlayMusic(clipRef, delay, force, looping, callback, channel, pitch);

    public static void PlayOneShotSFX(
        AudioClipReference? clip, float volume = 1, int channel = AudioManager.CHANNEL_SFX, float pitch = 1) =>
        Trellis.Audio.PlayOneShotSFX(clip, volume, channel, pitch);

    /// <summary>
    /// Stops the channel it is given, so passing CHANNEL_MUSIC stops music in spite of the method's
    /// name.
    /// </summary>
    public static void StopSFX(int channel = AudioManager.CHANNEL_SFX) => Trellis.Audio.Stop(channel);

    public static void SetChannelVolume(int channel, float volume) => Trellis.Audio.SetChannelVolume(channel, volume);

    public static void SetChannelVolumeInTime(int channel, float volume, float time) =>
        Trellis.Audio.SetChannelVolumeInTime(channel, volume, time);

    public static void TriggerHaptics(HapticsManager.HapticType type) => Trellis.Haptics.Trigger(type);

    /// <summary>
    /// The same four defaults are declared again on HapticsAccess.TriggerBurst. All four values are
    /// passed on, so the ones here decide for callers of this method.
    /// </summary>
    public static void TriggerHapticsBurst(
        int hapticBurstAmount = HapticsManager.DEFAULT_BURST_AMOUNT,
        float timeBetweenHapticsBurst = HapticsManager.DEFAULT_BURST_GAP,
        HapticsManager.HapticType hapticType = HapticsManager.HapticType.MEDIUM,
        bool useRealTime = false) =>
        Trellis.Haptics.TriggerBurst(hapticBurstAmount, timeBetweenHapticsBurst, hapticType, useRealTime);
}
