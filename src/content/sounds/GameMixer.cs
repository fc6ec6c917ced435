namespace TownWorks.Content;

/// <summary>The mixer and its four snapshots. A group's place in the list is its channel number.</summary>
public static class GameMixer
{
    public static AudioInterface CreateInterface()
    {
        var master = new AudioMixerGroup("Master");
        var music = new AudioMixerGroup("Music", master);
        var effects = new AudioMixerGroup("SFX", master);
        var mixer = new AudioMixer(master, music, effects);
        return new AudioInterface
        {
            m_audioMixer = mixer,
            m_allSnapshot = mixer.Muting(),
            m_noneSnapshot = mixer.Muting(master),
            m_musicSnapshot = mixer.Muting(effects),
            m_sfxSnapshot = mixer.Muting(music),
            m_audioSoundList = Sounds.Standard,
        };
    }
}
