namespace TownWorks.Content;

/// <summary>The mixer and its four snapshots. A group's place in the list is its channel number.</summary>
public static class GameMixer
{
    private static readonly AudioMixerGroup s_master = new("Master");

    /// <summary>The group that the sound switch silences.</summary>
    public static AudioMixerGroup Effects { get; } = new("SFX", s_master);

    public static AudioInterface CreateInterface()
    {
        var music = new AudioMixerGroup("Music", s_master);
        var mixer = new AudioMixer(s_master, music, Effects);
        return new AudioInterface
        {
            m_audioMixer = mixer,
            m_allSnapshot = mixer.Muting(),
            m_noneSnapshot = mixer.Muting(s_master),
            m_musicSnapshot = mixer.Muting(Effects),
            m_sfxSnapshot = mixer.Muting(music),
            m_audioSoundList = Sounds.Standard,
        };
    }
}
