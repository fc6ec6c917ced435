namespace CVGameplay;

/// <summary>One button for music and sound effects together. It goes by the music's switch.</summary>
public class SoundToggleWidget : Component
{
    public required SceneObject m_on;
    public required SceneObject m_off;

    public void UpdateVisuals()
    {
        m_on.ActiveSelf = Trellis.Audio.MusicEnabled;
        m_off.ActiveSelf = !m_on.ActiveSelf;
    }

    public void OnMusicTooglePressed()
    {
        bool isOn = !Trellis.Audio.MusicEnabled;
        Trellis.Audio.MusicEnabled = isOn;
        Trellis.Audio.SFXEnabled = isOn;
        UpdateVisuals();
    }

    protected override void OnFirstFrame() => UpdateVisuals();
}
