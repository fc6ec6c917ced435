/*
 * Gives AudioManager its scene-side half: a component whose required fields hold the mixer, four
 * snapshots and the sound list, and whose getters satisfy AudioManager.IDelegate. The manager
 * takes the mixer once, in Initialise, and asks for a snapshot again at each switch or ad event.
 */
namespace CVCore.Interface;

/// <summary>Hands the scene's mixer, snapshots and standard sounds to the audio service.</summary>
public sealed class AudioInterface : Component, AudioManager.IDelegate
{
    public required AudioMixer m_audioMixer;
    public required AudioMixerSnapshot m_allSnapshot;
    public required AudioMixerSnapshot m_noneSnapshot;
    public required AudioMixerSnapshot m_musicSnapshot;
    public required AudioMixerSnapshot m_sfxSnapshot;
    public required AudioSoundList m_audioSoundList;

    public AudioMixer GetAudioMixer() => m_audioMixer;

    public AudioMixerSnapshot GetAllSnapshot() => m_allSnapshot;

    public AudioMixerSnapshot GetNoneSnapshot() => m_noneSnapshot;

    public AudioMixerSnapshot GetMusicSnapshot() => m_musicSnapshot;

    public AudioMixerSnapshot GetSFXSnapshot() => m_sfxSnapshot;

    public AudioSoundList GetAudioSoundList() => m_audioSoundList;
}
